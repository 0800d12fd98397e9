/*
 * Builds the picture of the neighbours' puzzle: a street of houses above a grid of drop cells, a
 * tray of word pieces beside it, and a clue panel that starts hidden. Scene assembles the nodes,
 * and RowY and RowColor give the cells, icon and tray of a row the same height and colour.
 * Building the houses also fills walls, which PaintHouses recolours whenever the page reports a
 * change in the grid. Cells take their names from NombreCelda and pieces from Respuestas, the same
 * sources that the page uses to judge the answers.
 */
namespace Brevanto.Game.Chapters.Cap11Finale;

public sealed partial class Juego11_1
{
    /// <summary>
    /// The height of the middle row; RowY spreads the others around it.
    /// </summary>
    private const float RowsY = -92;
    private const float GridX = -238;
    /// <summary>
    /// An icon 34 wide covers -7 to 27, which just fits between the grid, ending at -8, and the
    /// tray, starting at 28.
    /// </summary>
    private const float IconX = 10;
    private const float TrayX = 248;
    private const float HousesY = 150;
    private const int CluesPerColumn = 8;
    private const float ClueText = Theme.SmallText + 1;

    private static readonly Vector2 CellStep = new(92, 60);
    private static readonly Vector2 TrayStep = new(88, 60);
    /// <summary>
    /// Narrower than a tray step of 88 and lower than a cell of 56, so neighbouring words do not
    /// overlap and a dropped word fits its cell.
    /// </summary>
    private static readonly Vector2 WordSize = new(86, 48);
    private static readonly Vector2 PanelSize = new(930, 490);
    private static readonly Vector2 ClueSize = new(400, 42);

    // Each tray row in an order that gives nothing away.
    private static readonly int[][] TrayOrder = [[3, 0, 4, 1, 2], [4, 2, 0, 3, 1], [1, 3, 4, 0, 2], [2, 4, 1, 3, 0], [0, 3, 1, 4, 2]];

    /// <summary>
    /// Indexed by row, so the order must follow the rows of Respuestas: colour, nationality, drink,
    /// cigarettes, pet.
    /// </summary>
    private static readonly string[] RowIcons = ["palette", "flag", "cup", "cigarette", "paw"];

    /// <summary>
    /// Index 0 is house 1. House appends to this list each time it runs, so building the scene
    /// twice on one page would break the match between index and house.
    /// </summary>
    private readonly List<Box> walls = [];
    private readonly SceneObject instrucciones = new("Instrucciones");

    /// <summary>The paint of each colour, for the house that gets it.</summary>
    private static readonly Dictionary<string, Color> Paints = new()
    {
        ["Amarillo"] = Theme.Gold,
        ["Azul"] = Theme.Accents[7],
        ["Rojo"] = Theme.Wrong,
        ["Verde"] = Theme.Right,
        ["Blanco"] = Color.White,
    };

    private static Color RowColor(int row) => Theme.Accents[row];

    protected override IEnumerable<ISceneNode> Scene() =>
    [
        Street().At(GridX, HousesY + 20),
        Grid("Casas", Houses, new(CellStep.X, 0), [.. Enumerable.Range(1, Houses).Select(House)]).At(GridX, HousesY),
        Group("Celdas", Enumerable.Range(0, Rows).Select(CellRow)),
        Group("Iconos", Enumerable.Range(0, Rows).Select(row =>
            Disc(RowColor(row)).Sized(34).At(IconX, RowY(row)).Holding(Icon(RowIcons[row], Color.White).Sized(24)))),
        Group("Bandeja", Enumerable.Range(0, Rows).Select(row => Panel(Theme.Shade, 12).Sized(Houses * TrayStep.X, TrayStep.Y - 4).At(TrayX, RowY(row)))),
        ClueNote(),
        Group("Palabras", Enumerable.Range(0, Rows).SelectMany(row => TrayOrder[row].Select((house, slot) => WordPiece(row, house, slot)))).With(new OneTextSize()),
        txtCompletado.At(TrayX - 70, RowsY),
        instrucciones.Holding(CluePanel()).Hidden().OnLayer(Layers.PagePanel),
    ];

    /// <summary>The note pinned beside the houses, which opens the clues.</summary>
    private SceneObject ClueNote() => Group(
        "Nota",
        new Box { Fill = Color.White, Edge = Theme.CardEdge, Radius = 6, Lip = 3 }.Sized(420, 150).Rotated(-1.5f),
        Disc(Theme.Wrong.Darker(0.1f)).Sized(18).At(0, 64),
        Disc(Theme.Readable(Accent)).Sized(64).At(-150, 0).Holding(Icon("question", Color.White).Sized(40)),
        FilledButton("BtnInstrucciones", mostrarInstrucciones).WithText(Texts["clues_open"]).Sized(270, 60).At(46, 0))
        .At(TrayX, HousesY + 6);

    /// <summary>The street of the five houses: a sky with its sun and clouds, far hills and the lawn they stand on.</summary>
    private static SceneObject Street()
    {
        var sky = Color.Hex(0xbfe0ee);
        var hills = Theme.Right.Lighter(0.45f);
        // The shapes share a frame 470 wide, from -235 to 235. The lawn covers -86 to -64, from
        // the bottom edge of the sky up to the foot of both hills.
        return Group(
            "Calle",
            new Box { Fill = sky, FillBottom = sky.Lighter(0.55f), Radius = 14 }.Sized(470, 172),
            Disc(Theme.Gold.Lighter(0.25f)).Sized(56).At(-138, 54),
            Disc(Theme.Gold).Sized(40).At(-138, 54),
            Cloud().At(-14, 58),
            Cloud().Scaled(0.8f).At(150, 48),
            Polygon(hills, new(-235, -64), new(-235, -20), new(-150, 6), new(-60, -26), new(40, 10), new(150, -18), new(235, 0), new(235, -64)),
            Polygon(hills.Darker(0.12f), new(-235, -64), new(-235, -42), new(-110, -24), new(10, -44), new(120, -30), new(235, -46), new(235, -64)),
            Panel(Theme.Right.Lighter(0.2f), 0).Sized(470, 22).At(0, -75));
    }

    private static SceneObject Cloud() => Group(
        "Nube",
        Disc(Color.White).Sized(56, 34),
        Disc(Color.White).Sized(40, 30).At(-30, -4),
        Disc(Color.White).Sized(44, 32).At(28, -4));

    /// <summary>
    /// Row 0 is the highest: with five rows the offsets run from 2 to -2 steps of 60, so row 0 lies
    /// at 28, row 2 at -92 and row 4 at -212.
    /// </summary>
    private static float RowY(int row) => RowsY + ((((Rows - 1) / 2f) - row) * CellStep.Y);

    private static SceneObject CellRow(int row) =>
        Grid($"Fila{row + 1}", Houses, CellStep, [.. Enumerable.Range(1, Houses).Select(house => Cell(row, house))]).At(GridX, RowY(row));

    /// <summary>
    /// The row counts from 0 but the house from 1, and NombreCelda wants both from 1, hence the
    /// single added one. Taking 4 off the step leaves a cell of 88 by 56 with a gap of 4 to the
    /// next.
    /// </summary>
    private static DropTarget Cell(int row, int house) =>
        new DropTarget(NombreCelda(row + 1, house)).Sized(CellStep - new Vector2(4)).Holding(
            new Box { Fill = RowColor(row).Lighter(0.88f), Edge = RowColor(row).Lighter(0.55f), EdgeWidth = 1.5f, Radius = 10 }.Filling());

    /// <summary>
    /// The house says which answer the piece carries, the slot only where it lies in the tray.
    /// TrayOrder starts row 0 with 3, so Verde gets slot 0, at x 248 - 2 * 88 = 72.
    /// </summary>
    private SceneObject WordPiece(int row, int house, int slot)
    {
        var name = Respuestas[row][house];
        // Text keys have no spaces: Pall Mall is looked up as PallMall, while the piece keeps the
        // spaced name found in Respuestas.
        var card = DragPiece.Tag(name, Texts[name.Replace(" ", "", StringComparison.Ordinal)], Theme.SmallText).Sized(WordSize);
        card.Fill = RowColor(row).Lighter(0.72f);
        card.Label.Filling(3, 1);
        // The reference need not be kept, since reiniciarJuego finds each MoverPalabra again
        // through its piece.
        _ = new MoverPalabra(card, this);
        return card.At(TrayX + ((slot - ((Houses - 1) / 2f)) * TrayStep.X), RowY(row)).Owner;
    }

    /// <summary>A house with its number on the door. Its walls take the colour that the grid gives it.</summary>
    private SceneObject House(int house)
    {
        var wall = new Box { Fill = Theme.Paper, Edge = Theme.Ink, EdgeWidth = 2.5f, Radius = 3 };
        walls.Add(wall);
        return Group(
            $"Casa{house}",
            Polygon(Theme.Ink, new(-42, 14), new(42, 14), new(0, 58)),
            Polygon(Theme.Wrong.Darker(0.2f), new(-36, 16), new(36, 16), new(0, 52)),
            Panel(Theme.Wrong.Darker(0.35f), 2).Sized(12, 22).At(22, 44),
            wall.Sized(70, 76).At(0, -22),
            Panel(Theme.Night.Lighter(0.35f), 3).Sized(20, 20).At(-18, -6).Holding(Line(Theme.Paper, 2, new(0, -10), new(0, 10)), Line(Theme.Paper, 2, new(-10, 0), new(10, 0))),
            Panel(Theme.Ink.Lighter(0.2f), 4).Sized(24, 40).At(14, -40),
            Disc(Color.White).Sized(30).At(14, -36).Holding(Text($"{house}", Theme.CompactText).Heavy().Filling()),
            Panel(Theme.Right.Darker(0.3f), 4).Sized(96, 8).At(0, -62));
    }

    /// <summary>
    /// The function takes a house number from 1 and returns the word in its colour cell, or null
    /// when that is empty. Every wall is set on each call, so one whose colour was taken away turns
    /// back to paper.
    /// </summary>
    private void PaintHouses(Func<int, string?> colourOf)
    {
        foreach (var (index, wall) in walls.Index())
        {
            // Any word may be dropped in the colour row, and only a colour paints the wall.
            wall.Fill = colourOf(index + 1) is { } word && Paints.TryGetValue(word, out var paint) ? paint : Theme.Paper;
        }
    }

    private IEnumerable<ISceneNode> CluePanel()
    {
        // Only the number of entries is used here; Clue fetches each text by its own key, clue1
        // onwards.
        var clues = Texts.List("clue");
        return
        [
            Panel(Theme.Desk.Darker(0.3f).WithAlpha(0.55f), 0).Sized(Notebook.WholeScreen).With(new PointerTarget()),
            new Box { Fill = Theme.Paper, Edge = Theme.CardEdge, Radius = 20, Lip = 6 }.Sized(PanelSize).Holding(
                Word("clues_title", Theme.LargeText).Heavy().Colored(Accent.Darker(0.3f)).Sized(600, 40).At(0, 214),
                RoundButton("BtnCerrarInstrucciones", "close", cerrarInstrucciones).At(424, 204),
                Word("intro", Theme.SmallText).Sized(790, 68).At(0, 158),
                Group("TextoInstrucciones", clues.Select((_, index) => Clue(index))).At(0, 98)),
        ];
    }

    private SceneObject Clue(int index)
    {
        var (column, line) = Math.DivRem(index, CluesPerColumn);
        return Group(
            $"Pista{index + 1}",
            Disc(Theme.Readable(Accent)).Sized(30).At(-(ClueSize.X / 2) - 4, 0).Holding(Text($"{index + 1}", Theme.SmallText).Heavy().Colored(Color.White).Filling()),
            Word($"clue{index + 1}", ClueText, TextAlignment.Left).Named("TextoPista").Sized(ClueSize).At(20, 0))
            .At((column - 0.5f) * (PanelSize.X / 2), -line * (ClueSize.Y + 3));
    }
}
