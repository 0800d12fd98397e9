/*
 * Draws a calculating machine around a grid of digit buttons and the dial that shows the target.
 * Scene assembles the fixed parts from small local helpers and Gear, with marcoCuadradMaquina as
 * the empty holder of the grid. crearPanel fills that holder at the start of a game, and each
 * button reports its own cell to seleccionado.
 */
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

    /// <summary>
    /// Every cell brings a gap except the last in each direction, hence the subtraction: 10 * 55 -
    /// 3 = 547 wide and 8 * 55 - 3 = 437 high.
    /// </summary>
    private static Vector2 GridSize => new((Columns * (CellSide + CellGap)) - CellGap, (Rows * (CellSide + CellGap)) - CellGap);

    private static Color Steel => Color.Hex(0x6f8ea3);

    private static Color Brass => Color.Hex(0xc9953f);

    // The grid sits in the hopper of a calculating machine; the target glows on the dial of its tower.
    protected override IEnumerable<ISceneNode> Scene()
    {
        var body = GridSize + new Vector2(60, 36);
        // The rivets' offset from the centre, 12 units in from each edge. A body of 607 by 473
        // gives (291.5, 224.5), and the four sign combinations reach the four corners.
        var corner = (body / 2) - new Vector2(12, 12);
        return
        [
            Group(
                "Maquina",
                Gear(Brass.Darker(0.1f), 11, 56).At(-110 - (body.X / 2) + 14, 150),
                Gear(Brass, 8, 40).At(-110 - (body.X / 2) + 10, 66).Rotated(12),
                Line(Steel.Darker(0.35f), 30, new(150, -150), new(250, -150)),
                Line(Steel.Lighter(0.2f), 8, new(150, -150), new(250, -150)),
                new Box { Fill = Steel.Lighter(0.1f), FillBottom = Steel.Darker(0.22f), Radius = 22, Lip = 7 }.Sized(body).At(-110, 0).Holding(
                    Rivet(-corner.X, corner.Y), Rivet(corner.X, corner.Y), Rivet(-corner.X, -corner.Y), Rivet(corner.X, -corner.Y)),
                new Box { Fill = Steel.Lighter(0.05f), FillBottom = Steel.Darker(0.25f), Radius = 26, Lip = 7 }.Sized(230, 460).At(345, 0).Holding(
                    Rivet(-95, 212), Rivet(95, 212), Rivet(-95, -212), Rivet(95, -212),
                    Lamp(Theme.Wrong, -1), Lamp(Theme.Gold, 0), Lamp(Theme.Right, 1),
                    new Box { Fill = Theme.Night, Edge = Steel.Darker(0.4f), EdgeWidth = 3, Radius = 12 }.Sized(180, 64).At(0, -140),
                    Vent(-1), Vent(0), Vent(1))),
            Panel(Theme.Night, 18).Sized(GridSize + new Vector2(28, 28)).At(-110, 0).Holding(
                Panel(Theme.Night.Lighter(0.1f), 12).Sized(GridSize + new Vector2(12, 12)),
                marcoCuadradMaquina.Sized(GridSize)),
            Group(
                "Objetivo",
                Disc(Brass.Darker(0.25f)).Sized(200),
                Disc(Brass.Lighter(0.15f)).Sized(184),
                Disc(Theme.Night).Sized(160),
                Group("Marcas", Enumerable.Range(0, 12).Select(Tick)),
                Line(Theme.Wrong, 4, new(0, 0), new(46, 46)),
                Disc(Theme.Night.Lighter(0.15f)).Sized(100),
                txtNumBuscar.Sized(84, 64))
                .At(345, 40),
            txtAnimPts.At(345, -140),
        ];

        static ISceneNode Rivet(float x, float y) => Disc(Steel.Darker(0.4f)).Sized(12).At(x, y).Holding(Disc(Steel.Lighter(0.35f)).Sized(6).At(-1, 1));

        // Index -1, 0 or 1 places the lamp left of, on or right of the middle, 36 units apart.
        static ISceneNode Lamp(Color color, int index) =>
            Disc(color.Darker(0.35f)).Sized(24).At(index * 36, 184).Holding(Disc(color).Sized(16), Disc(color.Lighter(0.6f)).Sized(5).At(-3, 3));

        // The index moves the slot up or down around -196, giving heights of -212, -196 and -180.
        static ISceneNode Vent(int index) => Panel(Steel.Darker(0.38f), 4).Sized(150, 9).At(0, -196 + (index * 16));

        static ISceneNode Tick(int index)
        {
            // Twelve marks share the full turn, 30 degrees apart.
            var angle = index * MathF.Tau / 12;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Marks 0, 3, 6 and 9 are thicker and run from 62 to 76 units from the centre; the
            // rest stop at 72.
            return Line(Theme.Gold.Lighter(0.3f), index % 3 == 0 ? 5 : 3, direction * 62, direction * (index % 3 == 0 ? 76 : 72));
        }
    }

    /// <summary>A cog of so many teeth, drawn round its centre.</summary>
    private static SceneObject Gear(Color color, int teeth, float radius)
    {
        List<Vector2> outline = [];
        // Four outline points make one tooth, so 11 teeth need 44 points.
        for (var i = 0; i < teeth * 4; i++)
        {
            var angle = i * MathF.Tau / (teeth * 4);
            // In each group of four, points 1 and 2 lie on the full radius and points 0 and 3 at
            // 80 percent of it, which gives a flat tip with sloping sides. For radius 56 the
            // valleys lie at 44.8.
            var r = (i % 4) is 1 or 2 ? radius : radius * 0.8f;
            outline.Add(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r);
        }

        return Group("Engranaje", Polygon(color, outline), Disc(color.Darker(0.3f)).Sized(radius * 0.7f), Disc(color.Lighter(0.2f)).Sized(radius * 0.3f));
    }

    private void crearPanel()
    {
        // Cells of the previous game go first, or the new grid would be added on top of them.
        marcoCuadradMaquina.DestroyChildren();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                // Each digit is drawn on its own, so the same one can appear many times.
                var button = CardButton($"Cuadrado{row}_{column}").WithText($"{Random.Between(1, 9)}").WithTextSize(Theme.LargeText);
                button.Label.Heavy();
                var cell = new EstadCuadradMathMachine(button);
                // The cell is declared inside the loop, so each handler captures its own one and
                // not the last one made.
                button.Clicked = () => seleccionado(cell);
                // Moves the grid's origin to its centre and then half a cell inward, because
                // positions are cell centres: columns run from -247.5 to 247.5 and rows from
                // -192.5 to 192.5.
                var at = (new Vector2(column, row) * (CellSide + CellGap)) - (GridSize / 2) + new Vector2(CellSide / 2);
                marcoCuadradMaquina.AddChild(cell.Tagged("Carta").Sized(CellSide).At(at));
            }
        }
    }
}
