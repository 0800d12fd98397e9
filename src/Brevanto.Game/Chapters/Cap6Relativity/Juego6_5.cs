/*
 * Runs the fission round: the fire button pushes the waiting neutron along the barrel, and a
 * routine loads the next one half a second later. Each Nucleo reports its own split through
 * nucleoDestruido, which wins the round at the last one, while Play loses it when the timer runs
 * out. Start must have stored the cannon's place before crearNeutron can use it.
 */
namespace Brevanto.Game.Chapters.Cap6Relativity;

/// <summary>Page 38: a sweeping cannon fires neutrons at ten patrolling nuclei, which split when hit.</summary>
public sealed partial class Juego6_5 : PageGame
{
    public const string NeutronTag = "Electron";

    private const int Nuclei = 10;
    private const float Seconds = 30;
    private const float ShotForce = 200000;
    private const float ReloadSeconds = 0.5f;

    private Vector2 posInicNeutron;
    private SceneObject? actualNeutron;

    public int contNucleos { get; private set; }

    /// <summary>The next neutron has been made since the last shot.</summary>
    public bool neutronCreado { get; private set; } = true;

    public override void pausarJuego(bool pausar)
    {
        // The nuclei read juegoPausado for themselves, but the cannon has to be told.
        base.pausarJuego(pausar);
        canion.mover = !pausar;
    }

    public override void reiniciarJuego()
    {
        marcoJuego.Active = true;
        DestroyNeutrons();
        crearNeutron();
        base.reiniciarJuego();
    }

    /// <summary>A nucleus has been split.</summary>
    public void nucleoDestruido()
    {
        // Compares the count before it drops, so only the step from 1 to 0 wins.
        if (contNucleos-- == 1)
        {
            Finish(true);
        }
    }

    protected override void Start()
    {
        posInicNeutron = canion.Owner.WorldPosition;
        neutronPantalla.WorldPosition = posInicNeutron;
        ObjetJuego6_5.Active = true;
        actualNeutron = neutronPantalla;
        base.Start();
    }

    protected override void iniciarJuego()
    {
        contNucleos = Nuclei;
        timer.Set(Seconds);
        marcoJuego.Active = true;
        crearNucleos();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            // Neutrons go first, as a nucleus ignores a destroyed one and so cannot split after
            // the time is up.
            DestroyNeutrons();
            Finish(false);
            marcoJuego.Active = false;
        }
    }

    private void btnDispararClicked()
    {
        canion.mover = false;
        if (actualNeutron is { IsDestroyed: false } neutron)
        {
            neutron.Get<RigidBody>()!.AddForce(canion.Right * ShotForce);
        }

        neutronCreado = false;
        StartRoutine(DoCrearNeutron());
    }

    private IEnumerable<Wait> DoCrearNeutron()
    {
        yield return Wait.Seconds(ReloadSeconds);
        // Presses at 0 and 0.2 seconds start two routines: the one at 0.5 loads a neutron, and the
        // one at 0.7 finds it there and does nothing.
        if (!neutronCreado)
        {
            crearNeutron();
            canion.mover = true;
        }
    }

    private void crearNeutron()
    {
        var start = posInicNeutron + new Vector2(Band == FissionBand.Narrowest ? 10 : 0, 0);
        actualNeutron = contenedorObjetos.AddChild(Neutron().At(start));
        neutronCreado = true;
    }

    private void crearNucleos()
    {
        for (var i = 0; i < Nuclei; i++)
        {
            // An even choice between starting above the middle, up to 399, and below it, down to
            // -299.
            var height = Random.Range(0, 1) > 0.5f ? Random.Between(0, 399) : -Random.Between(0, 299);
            contenedorObjetos.AddChild(Nucleus().At(Band.FirstX + (Band.Spacing * i), height));
        }
    }

    private void DestroyNeutrons() => Stage.FindAllWithTag(NeutronTag).ToList().ForEach(neutron => neutron.Destroy());
}
