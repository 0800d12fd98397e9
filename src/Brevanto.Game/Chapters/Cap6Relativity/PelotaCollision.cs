namespace Brevanto.Game.Chapters.Cap6Relativity;

/// <summary>A hole of page 37, or its floor: takes the balls that fall in, and sends the next one.</summary>
public sealed class PelotaCollision(Func<SceneObject> pelotaPrefab, Image? mesh = null) : Component
{
    private const float NewBallDelay = 0.2f;

    private Vector2 posInicPelota;
    private SceneObject marcoJuego = null!;

    public Juego6_4 juego6_4 { get; private set; } = null!;

    public void setJuego6_4(Juego6_4 j6_4) => juego6_4 = j6_4;

    /// <summary>Shows the hole as a black hole, or hides it as an empty target.</summary>
    public void MakeEmpty(bool empty)
    {
        (mesh!.Owner.Visible, Owner.Tag) = (!empty, empty ? Juego6_4.EmptyTag : Juego6_4.BlackHoleTag);
    }

    public void convertirEnAgujNegro() => MakeEmpty(false);

    public void crearPelota() => StartRoutine(DoCrearPelota());

    public void crearOtraPelota() => marcoJuego.AddChild(pelotaPrefab().At(posInicPelota));

    protected override void Start()
    {
        juego6_4 ??= Owner.GetInParents<Juego6_4>()!;
        marcoJuego = juego6_4.Owner.Find("marcoJuego")!;
        posInicPelota = marcoJuego.Find("PosInicialPelota")!.Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A ball that touches two of these in one step counts once.
        if (other.Owner.IsDestroyed || other.Owner.Get<ScriptPelota>() is not { } ball)
        {
            return;
        }

        // A ball fills one hole only, even where it overlaps the catches of two neighbours.
        if (Owner.Tag == Juego6_4.EmptyTag)
        {
            if (ball.filled)
            {
                return;
            }

            ball.filled = true;
            juego6_4.restarAgujVacio();
            convertirEnAgujNegro();
            return;
        }

        other.Owner.Destroy();
        juego6_4.restarPelotas();
        if (juego6_4.numPelotas != 0)
        {
            crearPelota();
        }
    }

    private IEnumerable<Wait> DoCrearPelota()
    {
        yield return Wait.Seconds(NewBallDelay);
        crearOtraPelota();
    }
}
