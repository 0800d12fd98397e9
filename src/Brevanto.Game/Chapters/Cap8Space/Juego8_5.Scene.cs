namespace Brevanto.Game.Chapters.Cap8Space;

public sealed partial class Juego8_5
{
    // The sky is laid out in world units, around the middle of the paper.
    private const float AsteroidRadius = 80;
    // A light asteroid in thick drag: its first push dies away within seconds, after which it only homes, so the missile's
    // and the planes' slowing tells, and the laser's blow throws it back.
    private const float AsteroidMass = 0.1f;
    private const float AsteroidDrag = 0.95f;
    private const float EarthRadius = 285;
    private const float SkyEdge = 560;
    private const float FarEdge = 1000;
    private const float EdgeDepth = 400;
    private const float BannerRise = 20;

    // The craft fly over the asteroid and under the Earth, which they set out from.
    private const int CraftLayer = 40;
    private const int EarthLayer = 41;

    private static readonly Vector2 AsteroidStart = new(-900, 0);
    private static readonly Vector2 EarthAt = new(650, 0);
    private static readonly Vector2 MissileStart = new(330, 0);
    private static readonly Vector2 ShipHome = new(900, 0);
    private static readonly Vector2 LaserAt = new(354, 40);
    private static readonly Vector2[] PlaneHomes = [new(350, 210), new(420, 280), new(350, -230)];

    private readonly SceneObject marcoJuego = new("marcoJuego") { InWorldSpace = true };
    private readonly KitButton btnMisil = Weapon("BtnMisil", "misil");
    private readonly KitButton btnAviones = Weapon("BtnAviones", "avion");
    private readonly KitButton btnTavren = Weapon("BtnTavren", "nave");
    private readonly KitButton btnLaser = Weapon("BtnLaser", "laser");
    private readonly List<Avion> planes = [];
    private readonly SceneObject laser = new("Laser");
    private readonly SceneObject imgTierra = Widgets.Picture("Images/Planetas/tierra").Named("imgTierra").Sized(4 * EarthRadius).Owner;
    private Nave? nave;

    /// <summary>Stars from edge to edge; it is larger than any screen, whatever size its frame is given.</summary>
    public override SceneObject OwnBackground { get; } =
        new SceneObject("ImgFondo8_5") { InWorldSpace = true }.Holding(Widgets.Picture("Images/Asteroide/fondo").Sized(2600, 1400));

    protected override IEnumerable<ISceneNode> Scene()
    {
        (btnMisil.Clicked, btnAviones.Clicked, btnTavren.Clicked, btnLaser.Clicked) = (lanzarMisil, lanzarAviones, lanzarNave, laserClicked);
        foreach (var (button, key) in new[] { (btnMisil, "missile"), (btnAviones, "planes"), (btnTavren, "ship"), (btnLaser, "laser") })
        {
            button.Label.Text = Texts[key];
        }

        var label = Text("", 30).Colored(Color.White).Sized(420, 48).At(0, 96);
        label.Outline = Theme.Night;
        var flame = Widgets.Picture("Images/Asteroide/fuego").Named("FuegoNave").Sized(46, 60).At(0, -74).Owner;
        var ship = Widgets.Picture("Images/Asteroide/nave").Named("Nave").Sized(140).At(ShipHome).Rotated(Avion.NoseLeft)
            .Holding(flame, label).OnLayer(CraftLayer)
            .With(new CircleCollider(46) { IsTrigger = true }, new RigidBody { IsKinematic = true, UseGravity = false });
        nave = ship.Owner.Add(new Nave(label, flame) { PlacingText = Texts["placing"] });
        planes.AddRange(PlaneHomes.Select(home => new Avion()));

        var earth = Group("SphereTierra", imgTierra).At(EarthAt).OnLayer(EarthLayer)
            .With(new CircleCollider(EarthRadius), new Explosion(this, imgTierra));
        marcoJuego.Holding(
            ship.Owner.Inactive(),
            earth,
            Widgets.Picture("Images/Asteroide/laser").Named("Canion").Sized(96).At(LaserAt + new Vector2(34, 0)).OnLayer(EarthLayer),
            laser.At(LaserAt).Rotated(180).With(new Laser()).Inactive(),
            Group("Aviones", planes.Zip(PlaneHomes).Select(pair => Widgets.Picture("Images/Asteroide/avion").Named("Avion").Sized(96)
                .At(pair.Second).Rotated(Avion.NoseLeft).OnLayer(CraftLayer).With(pair.First).Inactive())),
            Edge(new(0, SkyEdge + (EdgeDepth / 2)), new(4 * FarEdge, EdgeDepth)),
            Edge(new(0, -SkyEdge - (EdgeDepth / 2)), new(4 * FarEdge, EdgeDepth)),
            Edge(new(FarEdge + (EdgeDepth / 2), 0), new(EdgeDepth, 4 * SkyEdge)));
        return
        [
            marcoJuego,
            Grid("Armas", columns: 4, new(176, 0), [btnMisil, btnAviones, btnTavren, btnLaser]).With(new OneTextSize()).At(-148, -228),
        ];
    }

    protected override void Start()
    {
        // The sky keeps its world units; only narrow screens shrink it, and wide ones lift it clear of the banner.
        var aspect = Stage.Camera.Aspect;
        marcoJuego.Scale = new Vector2(aspect <= 1.5f ? 0.75f : aspect <= 1.7f ? 0.85f : 1);
        marcoJuego.Position = Board.WorldPosition + new Vector2(0, Stage.NeedsBannerRoom ? BannerRise : 0);
        base.Start();
    }

    private static KitButton Weapon(string name, string picture)
    {
        var button = CardButton(name).Sized(164, 62).WithTextSize(Theme.CompactText)
            .Showing(Widgets.Picture($"Images/Asteroide/{picture}").Sized(40).At(-56, 0));
        button.Label.Sized(100, 52).At(24, 0);
        return button;
    }

    private SceneObject Edge(Vector2 at, Vector2 size) =>
        new SceneObject("FueraLimites").Sized(size).At(at).With(new BoxCollider(size) { IsTrigger = true }, new AsteroideFueraLimites(this));
}
