/*
 * Builds the sliding puzzle's tray and the small goal card beside it. The tiles are kept in order
 * of their home cell, and the hole is one of them, so a move is a swap of two cells made by
 * calling PlaceIn twice. A numbered tile is a button that hands itself to moverCuadrado, while
 * CellPosition turns cell numbers into places for the tray and, scaled down, for the card.
 */
namespace Brevanto.Game.Chapters.Cap10Logic;

public sealed partial class Juego10_5
{
    private const float TileStep = 108;
    private const float TileSize = 102;
    private const float GoalStep = 38;
    private const string Table = "Images/Puzle/mesa";

    // The tray lies on the left of the table and the box's lid on its right, with the goal card on it.
    private static readonly Vector2 TrayAt = new(-100, 0);
    private static readonly Vector2 LidAt = new(305, 30);

    private static readonly Color Wood = new(214, 160, 96);
    private static readonly Color DarkWood = new(122, 78, 40);

    private readonly Countdown timer = new();
    private readonly SolvedWord txtCompletado = new();
    /// <summary>
    /// Laid over the tiles once the puzzle is solved, and switched off again by iniciarJuego.
    /// </summary>
    private readonly SceneObject panelBloqueador = Panel(Color.Clear).Named("panelBloqueador").Sized(470).With(new PointerTarget()).Owner;
    /// <summary>
    /// The index is the home cell: iniciarJuego and cuadradoNegro rely on it, so the list must not
    /// be reordered.
    /// </summary>
    private readonly List<CuadradoPuzle> tiles = [];

    protected override IReadOnlyList<RailCounter> Counters => [timer];

    protected override IEnumerable<ISceneNode> Scene()
    {
        tiles.AddRange(Enumerable.Range(0, TilePuzzle.Cells).Select(home => new CuadradoPuzle(home)));
        Stage.Assets.Preload(Table);
        return
        [
            Picture(Table).Sized(934, 516),
            new Box { Fill = DarkWood.Lighter(0.15f), FillBottom = DarkWood.Darker(0.1f), Edge = DarkWood.Darker(0.35f), EdgeWidth = 3, Radius = 22, Lip = 8 }
                .Sized(500).At(TrayAt),
            Panel(Theme.Night, 10).Sized(4 * TileStep).At(TrayAt),
            Group("marcoCuadrados", tiles.Select(Tile)).At(TrayAt),
            panelBloqueador.At(TrayAt),
            Goal().At(LidAt),
            txtCompletado.At(TrayAt),
        ];
    }

    /// <summary>
    /// Cells count from the top left, row by row, around the tray's centre: cell 0 is at (-162,
    /// 162) and cell 5 at (-54, 54).
    /// </summary>
    private static Vector2 CellPosition(int cell) =>
        new Vector2((cell % TilePuzzle.Side) - 1.5f, 1.5f - (cell / TilePuzzle.Side)) * TileStep;

    private static Vector2 GoalCell(int cell) => CellPosition(cell) * (GoalStep / TileStep);

    /// <summary>
    /// Sets number and position together, since moves are judged by posActual and the player sees
    /// only the position.
    /// </summary>
    private static void PlaceIn(CuadradoPuzle tile, int cell) => (tile.posActual, tile.Owner.Position) = (cell, CellPosition(cell));

    private ISceneNode Tile(CuadradoPuzle tile)
    {
        var name = CuadradoPuzle.NameOf(tile.posInicial);
        // The hole gets no button or face, but it still needs an object to carry its current cell.
        if (tile.posInicial == TilePuzzle.Hole)
        {
            return tile.Owner.Named(name).Tagged("pieza").Sized(TileSize);
        }

        // Homes count from 0 and the labels from 1.
        var button = CardButton(name, () => moverCuadrado(tile)).WithText($"{tile.posInicial + 1}").WithTextSize(Theme.HugeText);
        (button.Fill, button.Ink, button.Label.Weight) = (Wood, DarkWood.Darker(0.3f), FontWeight.ExtraBold);
        return button.With(tile).Tagged("pieza").Sized(TileSize);
    }

    /// <summary>The order to reach, drawn small on the card that comes in the box's lid.</summary>
    private static SceneObject Goal() => Group(
        "Objetivo",
        Card().Sized(200, 240).At(0, -14),
        Icon("flag", Theme.Solved).Sized(30).At(0, 72),
        Group("Casillas", Enumerable.Range(0, TilePuzzle.Hole).Select(cell =>
            Panel(Wood, 5).Sized(GoalStep - 4).At(GoalCell(cell)).Holding(Text($"{cell + 1}", Theme.SmallText).Heavy().Colored(DarkWood.Darker(0.3f)).Filling(1, 1)))).At(0, -40));
}
