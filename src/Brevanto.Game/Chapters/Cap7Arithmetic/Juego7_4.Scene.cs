namespace Brevanto.Game.Chapters.Cap7Arithmetic;

public sealed partial class Juego7_4
{
    private const int Columns = 10;
    private const int Rows = 8;
    private const float CellSide = 52;
    private const float CellGap = 3;

    private readonly Countdown timer = new();
    private readonly RailCounter txtPuntosValue = RailCounter.Score();
    private readonly Label txtNumBuscar = Text("", Theme.HugeText).Heavy().Colored(Color.White).Named("txtNumBuscar");
    private readonly Label txtAnimPts = PopWord(Theme.TitleText).Named("txtAnimPts");
    private readonly SceneObject marcoCuadradMaquina = new("marcoCuadradMaquina");

    protected override IReadOnlyList<RailCounter> Counters => [timer, txtPuntosValue];

    private static Vector2 GridSize => new((Columns * (CellSide + CellGap)) - CellGap, (Rows * (CellSide + CellGap)) - CellGap);

    protected override IEnumerable<ISceneNode> Scene() =>
    [
        Panel(Theme.Night, 18).Sized(GridSize + new Vector2(28, 28)).At(-110, 0).Holding(
            Panel(Theme.Night.Lighter(0.1f), 12).Sized(GridSize + new Vector2(12, 12)),
            marcoCuadradMaquina.Sized(GridSize)),
        Group(
            "Objetivo",
            Disc(Theme.Wrong.Darker(0.1f)).Sized(200),
            Disc(Color.White).Sized(164),
            Disc(Theme.Wrong).Sized(128),
            Disc(Color.White).Sized(108),
            Disc(Theme.Readable(Accent)).Sized(96),
            txtNumBuscar.Sized(84, 64))
            .At(345, 40),
        txtAnimPts.At(345, -140),
    ];

    private void crearPanel()
    {
        marcoCuadradMaquina.DestroyChildren();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var button = CardButton($"Cuadrado{row}_{column}").WithText($"{Random.Between(1, 9)}").WithTextSize(Theme.LargeText);
                button.Label.Heavy();
                var cell = new EstadCuadradMathMachine(button);
                button.Clicked = () => seleccionado(cell);
                var at = (new Vector2(column, row) * (CellSide + CellGap)) - (GridSize / 2) + new Vector2(CellSide / 2);
                marcoCuadradMaquina.AddChild(cell.Tagged("Carta").Sized(CellSide).At(at));
            }
        }
    }
}
