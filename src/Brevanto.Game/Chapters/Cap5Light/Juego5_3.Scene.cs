namespace Brevanto.Game.Chapters.Cap5Light;

public sealed partial class Juego5_3
{
    /// <summary>The frame's scale on a screen of 16:9 or wider; narrower screens draw it smaller.</summary>
    public const float FrameScale = 1.6f;

    // Frame units, which are world units at the frame's own scale.
    private const float Gravity = 981;
    /// <summary>
    /// The air slows a freed electron, so that its flight grows more gently with the shot's strength than its square and a
    /// hand's error in a drag still lands it near the collector. A photon flies too fast and too short to feel it.
    /// </summary>
    public const float ElectronDrag = 1;
    private const float BannerRise = 25;
    private const float FloorY = -300;
    private const float PhotonRadius = 13;
    private const float ElectronRadius = 11;
    private const float Wall = 14;
    private const float BackRise = 0;

    private static readonly Vector2 WidestScreen = new(2520, 1418);
    private static readonly Vector2 PhotonStart = new(-352, 64);
    private static readonly Vector2 PlateSize = new(300, 60);
    private static readonly Vector2 CupCentre = new(500, -222);
    private static readonly Vector2 CupInside = new(60, 136);
    private static readonly Vector2 PlayArea = new(1500, 900);

    private readonly Countdown timer = new();
    private readonly RailCounter contPuntos = RailCounter.Score(goal: PointsToPass);
    private readonly SceneObject contenedorFlecha = Group("contenedorFlecha").At(PhotonStart);
    private PanelTouch panelTouch = null!;

    /// <summary>The frame that the chapter scales to the screen, in world units.</summary>
    public SceneObject marcoJuego2 { get; } = new("marcoJuego2") { InWorldSpace = true, Scale = new(FrameScale) };

    /// <summary>In world units. The chapter narrows it on narrower screens; the wall behind the picture always reaches the edges.</summary>
    public override SceneObject? OwnBackground { get; } = new SceneObject("ImgFondo5_3") { InWorldSpace = true }.Holding(
        Panel(Color.Hex(0x2b3a4f), 0).Sized(WidestScreen * 2),
        Picture("Images/Fotoelectrico/laboratorio").Filling());

    private SceneObject marcoJuego { get; } = new("marcoJuego");

    private SceneObject PlacaMetalica { get; } = new("PlacaMetalica");

    protected override IReadOnlyList<RailCounter> Counters => [timer, contPuntos];

    protected override IEnumerable<ISceneNode> Scene()
    {
        // As wide as the screen; the chapter sets it anew on the narrower ones.
        OwnBackground!.Size = new Vector2(Stage.Camera.ScreenSize.X, Stage.Camera.ScreenSize.X / 1.777778f);
        panelTouch = new PanelTouch(this, contenedorFlecha);
        PlacaMetalica.At(-150, -240).Sized(PlateSize).With(new BoxCollider { IsTrigger = true }, new placaMetalica(this))
            .Holding(Picture("Images/Fotoelectrico/placa").Sized(PlateSize.X + 20, 44).At(0, 12));
        marcoJuego.Holding(
            panelTouch.Owner.Named("PanelTouch").Sized(PlayArea),
            Picture("Images/Fotoelectrico/mesa").Sized(1300, 120).At(40, FloorY - 30),
            Picture("Images/Fotoelectrico/lampara").Sized(190).At(PhotonStart.X - 84, PhotonStart.Y + 3),
            PlacaMetalica,
            Cup(),
            Bound(0, -PlayArea.Y / 2, PlayArea.X, 40),
            Bound(-PlayArea.X / 2, 0, 40, PlayArea.Y),
            Bound(PlayArea.X / 2, 0, 40, PlayArea.Y),
            contenedorFlecha.Holding(Arrow()));
        return [marcoJuego2.Holding(marcoJuego)];
    }

    /// <summary>A cup as deep as three electrons are wide, so that one that falls in stays in.</summary>
    private SceneObject Cup()
    {
        var (half, depth) = (CupInside / 2, CupInside.Y);
        return Group(
            "Canasta",
            Panel(Theme.Night.Lighter(0.2f), 4).Sized(CupInside).Holding(Mesh()),
            Solid(-half.X - (Wall / 2), 0, Wall, depth),
            Solid(half.X + (Wall / 2), 0, Wall, depth),
            Solid(0, -half.Y - (Wall / 2), CupInside.X + (2 * Wall), Wall),
            Panel(Theme.Gold, 3).Sized(Wall + 8, 8).At(-half.X - (Wall / 2), half.Y),
            Panel(Theme.Gold, 3).Sized(Wall + 8, 8).At(half.X + (Wall / 2), half.Y),
            Panel(Color.Hex(0x374151), 3).Sized(CupInside.X, 40).At(0, -half.Y - Wall - 20),
            new SceneObject("Fondo").At(0, -half.Y + 24).Sized(CupInside.X - 8, 40)
                .With(new BoxCollider { IsTrigger = true }, new Basketball(this))).At(CupCentre);

        static IEnumerable<ISceneNode> Mesh() =>
            from step in Enumerable.Range(1, 5)
            select Line(Color.Hex(0x7f93ab), 2, new(-CupInside.X / 2, (step * CupInside.Y / 6) - (CupInside.Y / 2)), new(CupInside.X / 2, (step * CupInside.Y / 6) - (CupInside.Y / 2)));
    }

    private static SceneObject Solid(float x, float y, float width, float height) =>
        new SceneObject("Pared").At(x, y).Sized(width, height).With(new BoxCollider { Bounciness = 0.2f })
            .Holding(new Box { Fill = Color.Hex(0x8a95a5), Edge = Color.Hex(0x4b5563), EdgeWidth = 3, Radius = 3 }.Filling());

    private static SceneObject Bound(float x, float y, float width, float height) =>
        new SceneObject("Limite").At(x, y).Sized(width, height).With(new BoxCollider { IsTrigger = true }, new FotonFueraLimites());

    private static SceneObject Photon() => Picture("Images/Fotoelectrico/foton").Sized(2 * PhotonRadius + 14).Owner
        .Named("Foton").Tagged("Foton").With(new CircleCollider(PhotonRadius));

    private static SceneObject Electron() => Picture("Images/Fotoelectrico/electron").Sized(2 * ElectronRadius).Owner
        .Named("Electron").Tagged("Electron").With(new CircleCollider(ElectronRadius) { Bounciness = 0.5f });

    /// <summary>An arrow a unit of strength long, pointing right from the photon; its container turns and stretches it.</summary>
    private static IEnumerable<ISceneNode> Arrow()
    {
        var (length, shaft, head) = (110f, 7f, 18f);
        return
        [
            Polygon(Theme.Gold.Darker(0.3f), new(0, -shaft - 2), new(length - head, -shaft - 2), new(length - head, -head - 2), new(length + 4, 0),
                new(length - head, head + 2), new(length - head, shaft + 2), new(0, shaft + 2)),
            Polygon(Theme.Gold, new(0, -shaft), new(length - head, -shaft), new(length - head, -head), new(length, 0),
                new(length - head, head), new(length - head, shaft), new(0, shaft)),
        ];
    }
}
