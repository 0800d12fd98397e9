/*
 * Lays out the jigsaw board, its numbered slots and the button that shows the whole picture while
 * it is held down. Slots, placed pieces and loose pieces sit in sibling groups around one centre,
 * so the same local coordinates serve them all. A loose piece finds its slot through the core, tag
 * and name that Slot gives it, and then moves from the loose group to the placed one.
 */
namespace Brevanto.Game.Chapters.Cap8Space;

public sealed partial class Juego8_6
{
    public const string Picture = "Images/img_astronauta_puzzle";
    private const float TileSize = 102;
    private const float FrameMargin = 10;

    private static readonly Vector2 BoardAt = new(52, 0);

    private readonly Countdown timer = new();
    private readonly AudioSource puzzleSound = new("Sounds/puzzle");
    private readonly List<SceneObject> slots = [];
    private readonly SceneObject loose = new("Piezas");
    private readonly SceneObject placed = new("Colocadas");
    private readonly Image imgOrig = Widgets.Picture(Picture).Named("imgOrig").Hidden();

    protected override IReadOnlyList<RailCounter> Counters => [timer];

    protected override IEnumerable<ISceneNode> Scene()
    {
        Stage.Assets.Preload(Picture);
        var boardSize = new Vector2(Columns, Rows) * TileSize;
        // Slots must stay in row order from the top left, because Margins reads the board's
        // corners by index: 0, 6 and 21.
        slots.AddRange(Enumerable.Range(1, Columns * Rows).Select(Slot));
        var lupa = RoundButton("BtnLupa", "lupa").Sized(72);
        lupa.Icon.Sized(40);
        (lupa.Pressed, lupa.Released) = (() => mostrarImagenOrig(true), () => mostrarImagenOrig(false));
        return
        [
            Panel(Theme.Night, 18).Sized(boardSize + new Vector2(2 * FrameMargin)).At(BoardAt),
            Group("marcoJuego", Group("Posiciones", slots), placed, loose, imgOrig.Sized(boardSize).OnLayer(Layers.PagePanel))
                .Sized(boardSize).At(BoardAt),
            lupa.With(puzzleSound).At(-414, 0),
        ];
    }

    /// <summary>A slot shows only its outline; the piece that belongs there bears the same name.</summary>
    private static SceneObject Slot(int number)
    {
        var (row, column) = Math.DivRem(number - 1, Columns);
        // Centres the grid on the origin with y upwards: number 9 is row 1, column 1, which gives
        // (-2, 0.5) tiles, or (-204, 51).
        var at = new Vector2(column - ((Columns - 1) / 2f), ((Rows - 1) / 2f) - row) * TileSize;
        return new Box { Fill = Theme.Night.Lighter(0.06f), Edge = Color.White.WithAlpha(0.16f), EdgeWidth = 1.5f, Radius = 4 }
            .Named(NameOf(number)).Tagged("posicion").Sized(TileSize - 2).At(at)
            .Holding(MoverPiezaPuzzle.Core()).Owner;
    }
}
