/*
 * Lays out the number memory page: a cork board with the number panel on the left and a keypad on
 * the right. The labels, the bar and the groups are fields because the game code writes to them
 * and switches them during play, while the board with its notes, specks and pencil is mere
 * decoration built by static helpers. The specks are scattered by arithmetic, not chance, so they
 * look the same each time: speck 1 lies at 137 - 270 = -133 across and 89 - 225 = -136 up.
 */
namespace Brevanto.Game.Chapters.Cap9Memory;

public sealed partial class Juego9_2
{
    private const float KeypadScale = 1.3f;
    /// <summary>
    /// Shared centre of the board and all that lies on it. The frame is 592 wide and so reaches
    /// from -466 to 126; a wider one comes closer to the keypad, which is centred at 290.
    /// </summary>
    private const float BoardX = -170;

    private static readonly Color Cork = Color.Hex(0xc99a62);
    private static readonly Color Frame = Color.Hex(0x8a5a2b);

    private static readonly Color WrongInk = new(223, 26, 0);

    private readonly Label txtNumCreado = Text("", Theme.HugeText).Heavy().Named("txtNumCreado");
    private readonly Label txtNumCorrecto = Text("", Theme.LargeText).Colored(Theme.Readable(Theme.Right)).Named("txtNumCorrecto");
    private readonly Label timerMemor = Text("", Theme.HugeText).Heavy().Named("timerMemor");
    private readonly Label timerSlider = Text("", Theme.LargeText).Heavy().Named("timerSlider");
    private readonly Image wrongMark = Picture("Images/Marks/wrong");
    /// <summary>
    /// This group and contenedorSlider take the same place on the board, so ShowNumber shows one
    /// and hides the other.
    /// </summary>
    private readonly SceneObject contenedorTIempoMem = Group("contenedorTIempoMem");
    private readonly SceneObject contenedorSlider = Group("contenedorSlider");
    /// <summary>
    /// PanelNum, slider and teclado are null until Scene has run, so nothing may start a round
    /// before that.
    /// </summary>
    private SceneObject PanelNum = null!;
    private Slider slider = null!;
    private Keypad teclado = null!;

    protected override IEnumerable<ISceneNode> Scene()
    {
        // Built here because a field initialiser cannot refer to the instance methods btnClicked
        // and validar.
        teclado = Keypad.Digits(btnClicked, FilledButton("BtnValidar", validar).WithIcon("Images/Icons/check", 30));
        // Number, line and wrong mark are children of one object, so the shake in validar moves
        // them together. The mark's right edge is at 226 + 28 = 254, inside the panel's half width
        // of 270.
        PanelNum = new Box { Fill = Color.White, Edge = Theme.CardEdge, EdgeWidth = 3, Radius = 20, Lip = 6 }.Named("PanelNum").Sized(540, 150)
            .Holding(
                Line(Theme.CardEdge, 2, new(-240, -44), new(240, -44)),
                txtNumCreado.Sized(440, 96).At(0, 8),
                wrongMark.Sized(56).At(226, 8).Hidden()).Owner;
        // The bar is this panel inside the slider, whose value Play lowers as the answering time
        // runs out.
        var fill = Panel(Accent, 14);
        slider = new Slider(fill);
        // The enter key is not among Keys, hence the one added to the count. The size is unscaled,
        // so the backing panel multiplies it by KeypadScale itself and adds 44, a margin of 22 on
        // each side.
        var size = Keypad.SizeOf(teclado.Keys.Count + 1, 3);
        // Three things share the place at -85: the looking time, the answering bar and the right
        // number. Whoever shows one must hide the others, as ShowNumber, validar and
        // reiniciarJuego do between them.
        return
        [
            MemoBoard().At(BoardX, 0),
            PanelNum.At(BoardX, 85),
            Panel(Theme.Paper, 14).Sized(540, 112).At(BoardX, -85).Holding(Disc(Theme.Accents[7]).Sized(16).At(0, 44)),
            contenedorTIempoMem.At(BoardX, -85).Holding(
                Icon("clock", Theme.SoftInk).Sized(64).At(-70, 0),
                timerMemor.Sized(100, 80).At(30, 0)),
            contenedorSlider.At(BoardX, -85).Hidden().Holding(
                Panel(Theme.Shade, 16).Sized(420, 36).At(-52, 0).Holding(slider.Filling(4, 4)),
                Icon("clock", Theme.SoftInk).Sized(34).At(196, 0),
                timerSlider.Sized(60, 44).At(240, 0)),
            txtNumCorrecto.Sized(540, 50).At(BoardX, -85).Hidden(),
            Panel(Theme.Shade, 22).Sized((size * KeypadScale) + new Vector2(44)).At(290, 0),
            teclado.Scaled(KeypadScale).At(290, 0),
        ];
    }

    /// <summary>A cork memo board in its wooden frame, with notes of earlier numbers pinned all about it.</summary>
    private static SceneObject MemoBoard() => Group(
        "Corcho",
        new Box { Fill = Frame, FillBottom = Frame.Darker(0.15f), Radius = 14, Lip = 5 }.Sized(592, 500),
        new Box { Fill = Cork.Lighter(0.06f), FillBottom = Cork.Darker(0.06f), Radius = 6 }.Sized(564, 472),
        Group("Motas", Enumerable.Range(0, 40).Select(speck =>
            Disc(Cork.Darker(0.18f)).Sized(3 + (speck % 3)).At(((speck * 137) % 540) - 270, ((speck * 89) % 450) - 225))),
        Note(Theme.Gold.Lighter(0.35f), -205, 198, -4, Theme.Wrong),
        Note(Theme.Accents[0].Lighter(0.6f), 2, 200, 2, Theme.Accents[7]),
        Note(Theme.Accents[1].Lighter(0.62f), 205, 196, 5, Theme.Right),
        Note(Theme.Accents[2].Lighter(0.6f), -200, -200, 3, Theme.Accents[7]),
        Note(Theme.Gold.Lighter(0.35f), 200, -202, -3, Theme.Wrong),
        Pencil().At(10, -205));

    /// <summary>A small pinned note scribbled full, turned a little.</summary>
    private static SceneObject Note(Color paper, float x, float y, float degrees, Color pin) => Group(
        "Nota",
        new Box { Fill = paper, Radius = 3, Lip = 2 }.Sized(118, 52),
        Line(Theme.SoftInk.WithAlpha(0.55f), 3, new(-42, 4), new(-20, 7), new(2, 2), new(30, 6)),
        Line(Theme.SoftInk.WithAlpha(0.55f), 3, new(-42, -10), new(-12, -7), new(14, -12)),
        Disc(pin).Sized(14).At(0, 20))
        .Rotated(degrees).At(x, y);

    /// <summary>A pencil lying along the bottom of the board.</summary>
    private static SceneObject Pencil() => Group(
        "Lapiz",
        Panel(Theme.Gold, 2).Sized(150, 16),
        Panel(Theme.Gold.Darker(0.2f), 0).Sized(150, 5).At(0, -5),
        Panel(Theme.Wrong.Lighter(0.3f), 3).Sized(18, 16).At(-84, 0),
        Panel(Color.Hex(0xb8b8b8), 0).Sized(10, 16).At(-71, 0),
        Polygon(Color.Hex(0xf1d3a1), new(75, 8), new(75, -8), new(97, 0)),
        Polygon(Theme.Ink, new(91, 2.5f), new(91, -2.5f), new(97, 0)))
        .Rotated(-2);
}
