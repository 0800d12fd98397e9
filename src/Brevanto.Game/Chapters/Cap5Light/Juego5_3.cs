namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>Page 30: photons fired at a metal plate free electrons, and ten of them must land in the collector within a minute.</summary>
public sealed partial class Juego5_3 : PageGame
{
    private const float Seconds = 60;
    private const int PointsToPass = 10;

    /// <summary>How hard a freed electron is thrown, up and to the right, for each unit of the photon's strength.</summary>
    private const float ElectronThrow = 30;

    private static readonly string[] Flying = ["Foton", "Electron"];

    private SceneObject? fotonEnPantalla;

    /// <summary>How much larger than in the scene the frame is drawn; forces and gravity grow with it.</summary>
    private float FrameShare => marcoJuego2.Scale.X / FrameScale;

    public void actualizarMarcador()
    {
        if (juegoFinalizado)
        {
            return;
        }

        if (++contPuntos.Value == PointsToPass)
        {
            EndRound();
            Finish(true);
        }
    }

    /// <summary>A photon that reaches the plate frees an electron where it struck, thrown as hard as the photon was.</summary>
    public void crearYLanzarElectron(float posX)
    {
        var electron = Body(Electron(), posX, PlacaMetalica.Position.Y, drag: ElectronDrag);
        var push = ElectronThrow * panelTouch.fuerza * FrameShare;
        electron.Get<RigidBody>()!.AddForce(new Vector2(push, push));
    }

    public void crearFoton() => fotonEnPantalla = Body(Photon(), PhotonStart.X, PhotonStart.Y, falls: false);

    public void lanzarFoton(Vector2 impulse)
    {
        if (fotonEnPantalla is { IsDestroyed: false } photon)
        {
            photon.Get<Weight>()!.Falls = true;
            photon.Get<RigidBody>()!.AddImpulse(impulse * FrameShare);
        }

        fotonEnPantalla = null;
    }

    public override void reiniciarJuego()
    {
        marcoJuego.Active = true;
        foreach (var tag in Flying)
        {
            Stage.FindAllWithTag(tag).ToList().ForEach(body => body.Destroy());
        }

        panelTouch.crearOtroFoton();
        base.reiniciarJuego();
    }

    protected override void Start()
    {
        if (Stage.NeedsBannerRoom)
        {
            PlacaMetalica.Position += new Vector2(0, BannerRise);
        }

        panelTouch.crearOtroFoton();
        base.Start();
    }

    protected override void iniciarJuego()
    {
        timer.Set(Seconds);
        contPuntos.Value = 0;
        (timer.Owner.Active, contPuntos.Owner.Active, panelTouch.Owner.Active) = (true, true, true);
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            Finish(false);
            EndRound();
        }
    }

    private void EndRound() =>
        (marcoJuego.Active, timer.Owner.Active, contPuntos.Owner.Active, panelTouch.Owner.Active) = (false, false, false, false);

    private SceneObject Body(SceneObject body, float x, float y, bool falls = true, float drag = 0)
    {
        var rigid = new RigidBody { Mass = 1, UseGravity = false, Drag = drag, FreezeRotation = true };
        var weight = new Weight(rigid, Gravity * FrameShare) { Falls = falls };
        return marcoJuego.AddChild(body.At(x, y).With(rigid, weight));
    }
}
