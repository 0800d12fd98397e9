/*
 * Lays out the magic triangle page: six round circles on the corners and side midpoints of a
 * framed triangle, the target number in the middle, and a panel with six number buttons and a
 * clear button. Scene fills the circle and button lists as it builds the tree, and the game logic
 * later rewrites their texts and visibility instead of making new ones. Clicks on circles, numbers
 * and the clear button go to seleccionado, buttonClicked and clearClicked. The position of a
 * circle in its list carries meaning, since the sums are checked by index.
 */
namespace Brevanto.Game.Chapters.Cap7Arithmetic;

public sealed partial class Juego7_6
{
    private const float CircleSize = 88;
    /// <summary>
    /// Six buttons in two columns on a pitch of 78 + 18 = 96 take 192 by 288, which just fits the
    /// 210 by 300 panel behind them.
    /// </summary>
    private const float NumberSize = 78;

    // Corners at the top, lower left and lower right; the circles of each side in between.
    private static readonly Vector2 Top = new(0, 190);
    private static readonly Vector2 LowerLeft = new(-225, -185);
    private static readonly Vector2 LowerRight = new(225, -185);

    private readonly Countdown timer = new();
    private readonly Label txtNumABuscar = Text("", Theme.HugeText).Heavy().Named("txtNumABuscar");
    private readonly Label txtAnimPts = PopWord(Theme.LargeText).Named("txtAnimPts");
    private readonly SceneObject marcoPiramide = new("marcoPiramide");
    /// <summary>
    /// Index i holds circle i + 1, the order in which MagicTriangle.IsSolvedBy expects the numbers.
    /// </summary>
    private readonly List<EstadCuadradMathMachine> listaCirculosPiramide = [];
    private readonly List<KitButton> listaBotones = [];

    protected override IReadOnlyList<RailCounter> Counters => [timer];

    /// <summary>
    /// Row by row from the top and left to right, so the corners land on circles 1, 4 and 6, as
    /// MagicTriangle.Sides assumes. Circle 2, halfway down the left side, comes out at (-112.5,
    /// 2.5). Reordering the places would make the check add up the wrong circles.
    /// </summary>
    private static IReadOnlyList<Vector2> CirclePlaces =>
    [
        Top, Vector2.Lerp(Top, LowerLeft, 0.5f), Vector2.Lerp(Top, LowerRight, 0.5f),
        LowerLeft, Vector2.Lerp(LowerLeft, LowerRight, 0.5f), LowerRight,
    ];

    protected override IEnumerable<ISceneNode> Scene()
    {
        // Both lists have to be filled before the tree below takes them as children. They are
        // appended to, so they hold six entries each only while this runs once per page.
        listaCirculosPiramide.AddRange(CirclePlaces.Select((place, index) => Circle(index + 1).At(place)));
        listaBotones.AddRange(Enumerable.Range(1, MagicTriangle.Circles).Select(NumberButton));
        // The mean of the corners is the centroid, here (0, -60), which keeps the target disc
        // clear of the circles.
        var centre = (Top + LowerLeft + LowerRight) / 3;
        return
        [
            Group(
                "Escenario",
                new Box { Fill = Velvet.Lighter(0.12f), FillBottom = Velvet.Darker(0.25f), Radius = 22, Lip = 6 }.Sized(600, 500),
                Group("Estrellas", Sparkles.Select(sparkle => Icon("star", Theme.Gold.Lighter(0.35f)).Sized(sparkle.Z).At(sparkle.X, sparkle.Y))),
                TopHat().At(-235, 150).Rotated(-8),
                Line(Theme.Night, 9, new(-185, 112), new(-120, 190)),
                Line(Color.White, 9, new(-128, 180), new(-120, 190)))
                .At(-150, 0),
            marcoPiramide.Holding(
                Polygon(Velvet.Lighter(0.3f), Top, LowerLeft, LowerRight),
                Line(Theme.Gold.Darker(0.15f), 16, Top, LowerLeft, LowerRight, Top),
                Line(Theme.Gold.Lighter(0.25f), 6, Top, LowerLeft, LowerRight, Top),
                Disc(Theme.Gold).Sized(128).At(centre).Holding(
                    Disc(Color.White).Sized(114),
                    txtNumABuscar.Sized(96, 70)),
                Group("Circulos", listaCirculosPiramide))
                .At(-150, 0),
            Panel(Theme.Shade, 24).Sized(230, 420).At(300, 0).Holding(
                Panel(Accent.Lighter(0.75f), 18).Sized(210, 300).At(0, 50),
                Grid("Numeros", columns: 2, new(NumberSize + 18, NumberSize + 18), listaBotones).At(0, 50),
                RoundButton("BtnBorrar", "backspace", clearClicked).Sized(64).At(0, -160)),
            txtAnimPts.At(-150, 0),
        ];
    }

    private static Color Velvet => Color.Hex(0x4b2a6b);

    // Where the stars twinkle on the cloth, and how large each one is.
    private static IReadOnlyList<Vector3> Sparkles =>
    [
        new(-250, 225, 20), new(-160, 100, 14), new(150, 220, 24), new(240, 150, 16), new(100, 90, 12),
        new(-265, -20, 18), new(265, -60, 22), new(-205, 45, 12), new(200, 20, 14), new(118, -228, 14),
    ];

    private static SceneObject TopHat() => Group(
        "Chistera",
        Panel(Theme.Night, 8).Sized(110, 16).At(0, -34),
        new Box { Fill = Theme.Night.Lighter(0.12f), FillBottom = Theme.Night, Radius = 6 }.Sized(72, 70),
        Panel(Theme.Wrong, 0).Sized(72, 12).At(0, -20));

    private EstadCuadradMathMachine Circle(int number)
    {
        var button = CardButton($"Circulo{number}").WithTextSize(Theme.TitleText);
        (button.Radius, button.IsRound) = (Box.Round, true);
        button.Label.Heavy();
        var circle = new EstadCuadradMathMachine(button);
        // The handler passes the wrapper, not the button, because the selection and the text are
        // kept through it. It can only be set once the circle exists.
        button.Clicked = () => seleccionado(circle);
        return circle.Sized(CircleSize);
    }

    /// <summary>
    /// The number only names the button. Its label is written by sigPiramide for each triangle, so
    /// btnNum1 shows the triangle's smallest number, which can be 0.
    /// </summary>
    private KitButton NumberButton(int number)
    {
        var button = new KitButton($"btnNum{number}", ButtonStyle.Filled).WithTextSize(Theme.TitleText).Sized(NumberSize);
        (button.Radius, button.IsRound) = (Box.Round, true);
        // Passing the button itself lets the handler read the label at the moment of the click,
        // after any relabelling.
        button.Clicked = () => buttonClicked(button);
        return button;
    }
}
