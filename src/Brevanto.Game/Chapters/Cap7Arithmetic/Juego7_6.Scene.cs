namespace Brevanto.Game.Chapters.Cap7Arithmetic;

public sealed partial class Juego7_6
{
    private const float CircleSize = 88;
    private const float NumberSize = 78;

    // Corners at the top, lower left and lower right; the circles of each side in between.
    private static readonly Vector2 Top = new(0, 190);
    private static readonly Vector2 LowerLeft = new(-225, -185);
    private static readonly Vector2 LowerRight = new(225, -185);

    private readonly Countdown timer = new();
    private readonly Label txtNumABuscar = Text("", Theme.HugeText).Heavy().Named("txtNumABuscar");
    private readonly Label txtAnimPts = PopWord(Theme.LargeText).Named("txtAnimPts");
    private readonly SceneObject marcoPiramide = new("marcoPiramide");
    private readonly List<EstadCuadradMathMachine> listaCirculosPiramide = [];
    private readonly List<KitButton> listaBotones = [];

    protected override IReadOnlyList<RailCounter> Counters => [timer];

    private static IReadOnlyList<Vector2> CirclePlaces =>
    [
        Top, Vector2.Lerp(Top, LowerLeft, 0.5f), Vector2.Lerp(Top, LowerRight, 0.5f),
        LowerLeft, Vector2.Lerp(LowerLeft, LowerRight, 0.5f), LowerRight,
    ];

    protected override IEnumerable<ISceneNode> Scene()
    {
        listaCirculosPiramide.AddRange(CirclePlaces.Select((place, index) => Circle(index + 1).At(place)));
        listaBotones.AddRange(Enumerable.Range(1, MagicTriangle.Circles).Select(NumberButton));
        var centre = (Top + LowerLeft + LowerRight) / 3;
        return
        [
            marcoPiramide.Holding(
                Polygon(Accent.Lighter(0.82f), Top, LowerLeft, LowerRight),
                Line(Accent, 12, Top, LowerLeft, LowerRight, Top),
                Disc(Color.White).Sized(120).At(centre).Holding(
                    new Box { Fill = Color.Clear, Edge = Theme.Readable(Accent), EdgeWidth = 4, Radius = Box.Round }.Sized(112),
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

    private EstadCuadradMathMachine Circle(int number)
    {
        var button = CardButton($"Circulo{number}").WithTextSize(Theme.TitleText);
        (button.Radius, button.IsRound) = (Box.Round, true);
        button.Label.Heavy();
        var circle = new EstadCuadradMathMachine(button);
        button.Clicked = () => seleccionado(circle);
        return circle.Sized(CircleSize);
    }

    private KitButton NumberButton(int number)
    {
        var button = new KitButton($"btnNum{number}", ButtonStyle.Filled).WithTextSize(Theme.TitleText).Sized(NumberSize);
        (button.Radius, button.IsRound) = (Box.Round, true);
        button.Clicked = () => buttonClicked(button);
        return button;
    }
}
