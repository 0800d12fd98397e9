/*
 * Lays out the bucket page: a landscape with a lake, a drain and a crate, the 4 and 9 buckets on
 * the ground and the goal bucket on the crate. Scene creates the buckets, passing each one this
 * page, and stores them in the order small, large, goal. The stream, the message and the solved
 * word stay outside the landscape group, so its clipping does not cut them.
 */
namespace Brevanto.Game.Chapters.Cap10Logic;

public sealed partial class Juego10_2
{
    /// <summary>
    /// Height of the ground's surface, which the strips of earth and the two loose buckets are
    /// placed from.
    /// </summary>
    private const float GroundTop = -100;

    private static readonly Vector2 Landscape = new(926, 508);
    private static readonly Color Wood = new(176, 118, 62);

    private readonly Countdown timer = new();
    private readonly SolvedWord txtCompletado = new();
    private readonly SceneObject textoInfo = new Box { Fill = Color.White, Edge = Theme.Wrong, EdgeWidth = 3, Radius = 16, Lip = 4 }
        .Named("textoInfo").Sized(430, 70).OnLayer(Layers.PagePanel).Owner;

    private readonly List<MoverCubo> buckets = [];
    /// <summary>
    /// Has no points yet, so there is no line to draw until some are set.
    /// </summary>
    private readonly Shape stream = Line(new(64, 156, 230), 9);

    protected override IReadOnlyList<RailCounter> Counters => [timer];

    protected override IEnumerable<ISceneNode> Scene()
    {
        var (small, large, goal) = (new MoverCubo("Cubo4L", 4, this), new MoverCubo("Cubo9L", 9, this), new MoverCubo("Cubo3L", Goal, this));
        buckets.AddRange([small, large, goal]);
        textoInfo.Holding(
            Picture("Images/Marks/wrong").Sized(34).At(-178, 0),
            Word("notThree", Theme.BodyText).Sized(340, 58).At(22, 0));
        // Positions are centres, so a bucket is raised by half its height to stand on a surface.
        // The crate is 160 high at -20, reaching from -100 to 60, hence the 60 under the goal
        // bucket. The lower strip of earth ends at -270, past the landscape's edge at -254, and
        // clipping trims it. The lake's trigger is smaller than its picture.
        return
        [
            Group(
                    "Paisaje",
                    new Box { Fill = new(120, 186, 236), FillBottom = new(206, 234, 250), Radius = 16 }.Filling(),
                    Disc(Theme.Gold.Lighter(0.3f)).Sized(84).At(-380, 170),
                    Cloud().At(250, 190),
                    Cloud().Scaled(0.7f).At(-180, 210),
                    Panel(new(99, 176, 108), 0).Sized(Landscape.X, 16).At(0, GroundTop - 8),
                    Panel(new(138, 90, 50), 0).Sized(Landscape.X, 154).At(0, GroundTop - 93),
                    Picture("Images/Cubos/lago").Sized(300, 206).At(-310, -165),
                    new SceneObject("lago").With(new BoxTrigger()).Sized(230, 110).At(-310, -175),
                    Picture("Images/Cubos/desague").Sized(160).At(370, -142),
                    new SceneObject("Vaciar").With(new BoxTrigger()).Sized(160, 60).At(370, -100),
                    Crate().At(30, -20),
                    goal.At(30, 60 + (goal.Owner.Size.Y / 2)),
                    small.At(-95, GroundTop + (small.Owner.Size.Y / 2)),
                    large.At(175, GroundTop + (large.Owner.Size.Y / 2)))
                .Sized(Landscape).Clipping(),
            stream.Owner.Named("Chorro").OnLayer(Layers.HeldPiece - 1),
            textoInfo.At(-110, 190),
            txtCompletado.At(0, 190),
        ];
    }

    /// <summary>
    /// The panel's lower edge, at -36, lies just below both discs, which gives the cloud a flat
    /// base.
    /// </summary>
    private static SceneObject Cloud() => Group(
        "Nube",
        Disc(Color.White).Sized(70).At(-30, 0),
        Disc(Color.White).Sized(90).At(10, 14),
        Panel(Color.White, Box.Round).Sized(150, 44).At(0, -14));

    private static SceneObject Crate() => Group(
        "Caja",
        new Box { Fill = Wood, Edge = Wood.Darker(0.35f), EdgeWidth = 3, Radius = 6 }.Filling(),
        Panel(Wood.Lighter(0.2f), 4).Sized(96, 10).At(-2, 66),
        Line(Wood.Darker(0.3f), 3, new(-52, 26), new(52, 26)),
        Line(Wood.Darker(0.3f), 3, new(-52, -26), new(52, -26)),
        Line(Wood.Darker(0.3f), 4, new(-46, -74), new(46, 74)))
        .Sized(110, 160);
}
