/*
 * Builds the black hole page: a clipped frame with the hole at its centre, and the astronauts that
 * are added to it during play. The hole's trigger reports catches, while its gravity component
 * finds the astronauts by their tag and pulls them. crearObjeto takes each newcomer from
 * astronautaPrefab, adds it to the frame and then sets its scale and position.
 */
namespace Brevanto.Game.Chapters.Cap6Relativity;

public sealed partial class Juego6_3
{
    // The difficulty: how hard the black hole pulls, and how wide its mouth and the astronauts are, on the paper.
    private const float GravitationalPull = 5.6e8f;
    /// <summary>
    /// Well inside the reach of the mouth: a full-sized astronaut, with a radius of 36, touches it
    /// at 76 from the centre, long before the pull would stop.
    /// </summary>
    private const float MinRadius = 20;
    /// <summary>
    /// At 1 the pull falls with the plain square of the distance: at 100 the divisor is 10001.
    /// </summary>
    private const float DistanceMultiplier = 1;
    private const float AstronautDrag = 3f;
    private const float HoleMouth = 40;
    private const float HoleSize = 170;

    /// <summary>
    /// Start takes the edges for newcomers from this size, 463 to each side and 254 up and down.
    /// </summary>
    private static readonly Vector2 FrameSize = new(926, 508);
    private static readonly Vector2 AstronautSize = new(80, 100);

    private readonly Countdown timer = new();
    private readonly RailCounter numVidas = RailCounter.Lives();
    private readonly Image agujeroNegro = Picture("Images/Relatividad/agujero_negro").Named("agujeroNegro");
    private readonly SceneObject marcoJuego = new SceneObject("marcoJuego").Sized(FrameSize).Clipping();

    protected override IReadOnlyList<RailCounter> Counters => [timer, numVidas];

    protected override IEnumerable<ISceneNode> Scene() =>
    [
        Panel(Theme.Night, 16).Sized(FrameSize),
        marcoJuego.Holding(
            new Image("Images/Relatividad/nebulosa") { Stretch = true }.Filling(),
            new SceneObject("AgujeroNegro")
                .With(
                    new CircleCollider(HoleMouth) { IsTrigger = true },
                    new GravityAgujNegro(this) { GravitationalPull = GravitationalPull, MinRadius = MinRadius, DistanceMultiplier = DistanceMultiplier })
                .Holding(agujeroNegro.Sized(HoleSize))),
    ];

    /// <summary>A twinkle where an astronaut was tapped to safety.</summary>
    public void ShowRescue(SceneObject astronaut) => marcoJuego.AddChild(
        new ParticleBurst { Count = 14, Lifetime = 0.45f, Speed = 170, SparkSize = 5, Colors = [Color.White, Theme.Gold, Color.Hex(0x9fd4ff)] }
            .At(astronaut.Position));

    /// <summary>A new astronaut, not yet placed.</summary>
    private SceneObject astronautaPrefab()
    {
        // Made first, since the button needs its Rescue method. World gravity is off because the
        // hole alone pulls the body.
        var drifter = new Astronauta(this);
        return new SceneObject("Astronauta").Tagged(AstronautTag).Sized(AstronautSize)
            .With(
                drifter,
                new Button { Clicked = drifter.Rescue, IsRound = true },
                new RigidBody { UseGravity = false, FreezeRotation = true, Drag = AstronautDrag },
                new CircleCollider(AstronautSize.X * 0.45f))
            .Holding(Picture("Images/Relatividad/astronauta").Filling());
    }
}
