/*
 * Draws the desert scene, wires the keypad and OK button, and builds the cells of each pyramid.
 * crearPanel is called by crearPiramide with the indexes to reveal and reads the values from
 * numPiramidCompleta, which must be set beforehand. It fills listGameObjetCuadrPiram in the order
 * of those values, because comprobarPiramide later pairs the two lists by position.
 */
namespace Brevanto.Game.Chapters.Cap7Arithmetic;

public sealed partial class Juego7_3
{
    private static readonly Vector2 CellSize = new(70, 46);
    private static readonly Vector2 CellStep = CellSize + new Vector2(4, 4);
    private static readonly Vector2 PyramidAt = new(-150, -10);

    private static Color Sky => Color.Hex(0xbfe3ef);

    private static Color Sand => Color.Hex(0xe9c98a);

    private readonly Countdown timer = new();
    private readonly RailCounter txtNumPiramid = new("txtNumPiramid", Icon("pyramid", Theme.Ink)) { Goal = Pyramids };
    private readonly SceneObject marcoPiramid = new("marcoPiramid");
    private readonly KitButton btnOk;
    private readonly Keypad teclado;

    /// <summary>
    /// The button comes first because the keypad takes it as an argument. Both need instance
    /// methods as handlers, which field initializers cannot refer to.
    /// </summary>
    public Juego7_3()
    {
        btnOk = FilledButton("btnOk", comprobarPiramide).WithIcon("Images/Icons/check", 30);
        btnOk.Interactable = false;
        teclado = Keypad.Digits(btnTecladoClicked, btnOk);
    }

    protected override IReadOnlyList<RailCounter> Counters => [timer, txtNumPiramid];

    protected override IEnumerable<ISceneNode> Scene() =>
    [
        Group(
            "Desierto",
            new Box { Fill = Sky.Lighter(0.3f), FillBottom = Sky, Radius = 16 }.Sized(560, 420).At(0, 40),
            Disc(Theme.Gold.Lighter(0.2f)).Sized(70).At(-210, 185),
            new Box { Fill = Sand, FillBottom = Sand.Darker(0.12f), Radius = 16 }.Sized(560, 80).At(0, -190),
            Polygon(Sand.Darker(0.18f), new(-6 * CellStep.X / 2 - 30, -3 * CellStep.Y - 8), new(6 * CellStep.X / 2 + 30, -3 * CellStep.Y - 8), new(0, (3 * CellStep.Y) + 40)),
            Polygon(Sand.Darker(0.32f), new(0, (3 * CellStep.Y) + 40), new(6 * CellStep.X / 2 + 30, -3 * CellStep.Y - 8), new(6 * CellStep.X / 2 - 10, -3 * CellStep.Y - 8)),
            marcoPiramid)
            .At(PyramidAt),
        Panel(Theme.Shade, 18).Sized(Keypad.SizeOf(12, 3) + new Vector2(36, 36)).At(300, -10)
            .Holding(Panel(Accent.Lighter(0.75f), 12).Sized(Keypad.SizeOf(12, 3) + new Vector2(16, 16)), teclado),
    ];

    private void crearPanel(IReadOnlyList<int> shown)
    {
        marcoPiramid.DestroyChildren();
        // Emptied together with the scene children; cells left from the last pyramid would
        // otherwise be checked against the new solution.
        listGameObjetCuadrPiram.Clear();
        for (var row = 0; row < NumberPyramid.Rows; row++)
        {
            for (var i = 0; i <= row; i++)
            {
                var index = NumberPyramid.RowStart(row) + i;
                // Indexes in shown carry their solution from the start; the others begin blank for
                // the player to fill.
                var cell = new EstadoCuadradPiramid(index, shown.Contains(index) ? $"{numPiramidCompleta[index]}" : "", seleccionado);
                // Row r holds r + 1 cells centred on the middle, so row 2 sits at -1, 0 and 1
                // steps. The height falls as row grows, which puts the single cell on top.
                var at = new Vector2(i - (row / 2f), ((NumberPyramid.Rows - 1) / 2f) - row) * CellStep;
                marcoPiramid.AddChild(cell.Sized(CellSize).At(at));
                listGameObjetCuadrPiram.Add(cell);
            }
        }
    }
}
