/*
 * Builds the picture of the fission page and makes the pieces that its play puts in later. Scene
 * lays out the frame, the barrel on its pivot, the container for the moving pieces and the fire
 * button, with a first neutron already in place. Neutron and Nucleus are also makers for the play
 * code, while Half and Explosion are handed to each Nucleo, which calls them when it splits. Band
 * ties the pieces' sizes to the screen's aspect.
 */
namespace Brevanto.Game.Chapters.Cap6Relativity;

public sealed partial class Juego6_5
{
    private const float NeutronRadius = 24;
    private const float NeutronMass = 12;
    private const float NucleusRadius = 52;
    private const float HalfMass = 2;
    /// <summary>
    /// Must equal HalfScale in Nucleo, which shrinks each half by it. Half divides by it to cancel
    /// that: the offset (20, -80) becomes (-33.3, 133.3) here, and times 0.6 it is (-20, 80), back
    /// at the nucleus.
    /// </summary>
    private const float HalfScale = 0.6f;

    private static readonly Vector2 FrameSize = new(1620, 1000);
    private static readonly Vector2 FrameCentre = new(40, 0);
    private static readonly Vector2 CannonPivot = new(-720, 100);
    private static readonly Vector2 FireButton = new(-380, -225);

    private readonly Countdown timer = new();
    private readonly MoverCanion canion = new();
    private readonly SceneObject marcoJuego = new SceneObject("marcoJuego") { InWorldSpace = true };
    private readonly SceneObject contenedorObjetos = new SceneObject("contenedorObjetos") { InWorldSpace = true };
    private readonly SceneObject ObjetJuego6_5 = new("ObjetJuego6_5");
    private SceneObject neutronPantalla = null!;

    public override SceneObject OwnBackground { get; } = Reactor();

    protected override IReadOnlyList<RailCounter> Counters => [timer];

    /// <summary>
    /// Looked up afresh on each read, so a piece made in mid-round takes the band of the screen as
    /// it is then.
    /// </summary>
    private FissionBand Band => FissionBand.For(Stage.Camera.Aspect);

    protected override IEnumerable<ISceneNode> Scene()
    {
        // Made before the tree that holds it, and kept in a field because Start moves it to the
        // cannon.
        neutronPantalla = Neutron();
        return
        [
            ObjetJuego6_5.Holding(
                marcoJuego.Sized(FrameSize).At(FrameCentre).Holding(
                    new Box { Fill = Theme.Night.WithAlpha(0.7f), Edge = Accent.WithAlpha(0.8f), EdgeWidth = 4, Radius = 28 }.Sized(FrameSize),
                    Picture("Images/Fision/base").Sized(150).At(CannonPivot + new Vector2(-20, 0)),
                    new SceneObject("Canion").At(CannonPivot).With(canion).Holding(Picture("Images/Fision/canion").Sized(200, 80).At(70, 0)),
                    contenedorObjetos.Holding(neutronPantalla))),
            RoundButton("BtnDisparar", "burst", btnDispararClicked).Sized(84).At(FireButton),
        ];
    }

    private static SceneObject Reactor() => new SceneObject("ImgFondo6_5") { InWorldSpace = true }.Sized(2520, 1080).Holding(
        new Box { Fill = Color.Hex(0x10262e), FillBottom = Color.Hex(0x0b1a22) }.Sized(3000, 1300),
        Picture("Images/Fision/fondo").Sized(2600, 1080));

    private SceneObject Neutron() => new SceneObject("Neutron").Tagged(NeutronTag).Scaled(Band.Scale)
        .With(new RigidBody { UseGravity = false, Mass = NeutronMass, FreezeRotation = true }, new CircleCollider(NeutronRadius))
        .Holding(Picture("Images/Fision/neutron").Sized(NeutronRadius * 2.5f));

    /// <summary>
    /// The collider is a trigger, so a neutron is reported to Nucleo.OnTriggerEnter instead of
    /// bouncing off.
    /// </summary>
    private SceneObject Nucleus() => new SceneObject("Nucleo").Scaled(Band.Scale)
        .With(new CircleCollider(NucleusRadius) { IsTrigger = true }, new Nucleo(this, Band.Scale, Half, Explosion))
        .Holding(Picture("Images/Fision/nucleo").Sized(NucleusRadius * 2.4f));

    /// <summary>One half of a split nucleus, drawn where the nucleus was although it starts at the split point.</summary>
    private SceneObject Half(bool upper) => new SceneObject(upper ? "MitadArriba" : "MitadAbajo")
        .With(new RigidBody { UseGravity = false, Mass = HalfMass })
        .Holding(Picture(upper ? "Images/Fision/mitad_arriba" : "Images/Fision/mitad_abajo")
            .Sized(NucleusRadius * 2.4f * Band.Scale / HalfScale).At(-Nucleo.SplitPoint / HalfScale));

    /// <summary>
    /// Origin takes back the split offset that spawnParticle adds, so the sparks start from the
    /// nucleus itself.
    /// </summary>
    private static SceneObject Explosion() => new SceneObject("Explosion").With(new ParticleBurst
    {
        Count = 48,
        Lifetime = 0.8f,
        Speed = 560,
        SparkSize = 15,
        Origin = -Nucleo.SplitPoint,
        Colors = [Color.Hex(0xfff3b0), Color.Hex(0xffc23d), Color.Hex(0xff7a2f), Color.Hex(0x7fe8ff)],
    });
}
