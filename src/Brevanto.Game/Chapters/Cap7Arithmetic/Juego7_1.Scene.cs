/*
 * Draws the arithmetic page: a classroom behind a chalkboard that shows the sum, a card for the
 * answer and a keypad on the teacher's desk. Scene lists the pieces from back to front, and the
 * private methods draw the furniture from plain shapes. The labels, counters, wall and floor are
 * fields because they are reached after the scene is built; Start, for one, reshapes the wall and
 * the floor. Furniture that stands on the ground is drawn upwards from a y of 0 and then placed at
 * FloorY.
 */
namespace Brevanto.Game.Chapters.Cap7Arithmetic;

public sealed partial class Juego7_1
{
    /// <summary>
    /// Heights from the middle of the room: the floor's far edge, and below it the top of the
    /// wooden panelling, 86 higher.
    /// </summary>
    private const float FloorY = -206;
    private const float DadoY = -120;
    private const float ClockSize = 84;

    private static readonly Vector2 BoardSize = new(500, 300);
    /// <summary>
    /// Leaves 12 of paper showing on each side.
    /// </summary>
    private static readonly Vector2 RoomSize = Notebook.PaperSize - new Vector2(24);
    private static readonly Vector2 KeypadPlace = new(300, 0);
    private static readonly Color Wall = Color.Hex(0xd7e6d3);
    private static readonly Color Panelling = Color.Hex(0xb98a55);
    private static readonly Color Floor = Color.Hex(0x8d6238);
    private static readonly Color Leaf = Color.Hex(0x3f8f4a);

    private readonly Countdown timer = new();
    private readonly RailCounter txtPuntosValue = RailCounter.Score();
    private readonly Label txtEcuacion = Text("", Theme.HugeText).Heavy().Colored(Chalkboard.Chalk).Named("txtEcuacion");
    private readonly Label txtResp = Text("", Theme.HugeText).Heavy().Named("txtResp");
    private readonly Label txtAnimPts = PopWord(Theme.TitleText).Named("txtAnimPts");
    private readonly SceneObject PanelResp = new("PanelResp");
    private readonly Box wall = new() { Fill = Wall.Lighter(0.1f), FillBottom = Wall.Darker(0.06f), Radius = 16 };
    private readonly Box floor = new() { Fill = Floor.Lighter(0.08f), FillBottom = Floor.Darker(0.2f), Radius = 16 };
    private readonly Keypad teclado;

    /// <summary>
    /// Set here because a field initializer cannot refer to btnClicked, an instance method.
    /// </summary>
    public Juego7_1() => teclado = Keypad.Digits(btnClicked);

    protected override IReadOnlyList<RailCounter> Counters => [timer, txtPuntosValue];

    /// <summary>
    /// The equals sign lies at (-110, -40) on a board placed at (-165, 40), which makes it (-275,
    /// 0) on the page, level with the answer card at (-125, 0). The board's frame ends at 40 + 150
    /// + 14 = 204, so the sign cards, 36 high and centred at 212, overlap its top edge.
    /// </summary>
    protected override IEnumerable<ISceneNode> Scene() =>
    [
        Classroom(),
        Chalkboard.Draw("Pizarra", BoardSize, txtEcuacion.Sized(BoardSize.X - 40, 90).At(0, 70), Text("=", Theme.HugeText).Heavy().Colored(Chalkboard.Chalk).Sized(60, 70).At(-110, -40))
            .At(-165, 40),
        Group("Signos", Sign(0), Sign(1), Sign(2), Sign(3)).At(-165, 212),
        PanelResp.Holding(Card().Sized(200, 86), txtResp.Sized(180, 70)).At(-125, 0),
        TeachersDesk().At(KeypadPlace.X, FloorY),
        Panel(Theme.Shade, 18).Sized(Keypad.SizeOf(11, 3) + new Vector2(36, 36)).At(KeypadPlace)
            .Holding(Panel(Accent.Lighter(0.75f), 12).Sized(Keypad.SizeOf(11, 3) + new Vector2(16, 16)), teclado),
        txtAnimPts.At(-165, -190),
    ];

    // Where the board is raised to make room for the banner, the wall stops short of the paper's top and the floor reaches down to the bottom.
    protected override void Start()
    {
        base.Start();
        // Dividing by the scale turns the board's shift into its own units: 30 up at a scale of
        // 0.75 gives 40. The wall then loses 40 in height and its centre drops 20, so only its top
        // comes down; the floor gains 40 and drops 20, so only its bottom does. A board on the
        // paper's centre gives 0 and changes nothing.
        var raised = new Vector2(0, (Board.Position.Y - Notebook.PaperCenter.Y) / Board.Scale.Y);
        (wall.Owner.Size, wall.Owner.Position) = (wall.Owner.Size - raised, wall.Owner.Position - (raised / 2));
        (floor.Owner.Size, floor.Owner.Position) = (floor.Owner.Size + raised, floor.Owner.Position - (raised / 2));
    }

    /// <summary>The corner of a classroom: a painted wall over wooden panelling, a floor, a clock and a plant.</summary>
    private SceneObject Classroom()
    {
        // FloorY is negative, so this is what remains between the floor's edge and the bottom of
        // the room. The floor box is centred half of it below FloorY, which puts its top edge
        // exactly there.
        var floorHeight = (RoomSize.Y / 2) + FloorY;
        // -120 + 206 = 86. The seven panels are 60 high and 132 apart, from -396 to 396, so they
        // lie evenly about the middle.
        var panelHeight = DadoY - FloorY;
        return Group(
            "Aula",
            wall.Sized(RoomSize),
            new Box { Fill = Panelling, FillBottom = Panelling.Darker(0.12f) }.Sized(RoomSize.X, panelHeight).At(0, (DadoY + FloorY) / 2),
            Group("Paneles", Enumerable.Range(0, 7).Select(slot => new Box { Fill = Panelling.Darker(0.08f), Edge = Panelling.Darker(0.25f), EdgeWidth = 2, Radius = 4 }
                .Sized(104, panelHeight - 26).At(-396 + (slot * 132), (DadoY + FloorY) / 2))),
            new Box { Fill = Panelling.Lighter(0.2f), FillBottom = Panelling.Darker(0.2f), Radius = 2 }.Sized(RoomSize.X, 10).At(0, DadoY),
            floor.Sized(RoomSize.X, floorHeight).At(0, FloorY - (floorHeight / 2)),
            Group("Tablas", Enumerable.Range(1, 7).Select(slot => Line(Floor.Darker(0.3f), 2, new(-463 + (slot * 118), FloorY), new(-463 + (slot * 118) - 30, -RoomSize.Y / 2)))),
            Panel(Floor.Darker(0.35f), 0).Sized(RoomSize.X, 8).At(0, FloorY),
            Clock().At(KeypadPlace.X, 190),
            Plant().At(132, FloorY));
    }

    /// <summary>A card with the sign of one of the four operations, pinned to the top of the board's frame.</summary>
    private static Box Sign(int operation)
    {
        // Takes every second accent, 1, 3, 5 and 7, so that the four signs differ in colour.
        var ink = Theme.Accents[(operation * 2) + 1];
        var card = new Box { Fill = Color.White, Edge = Theme.CardEdge, Radius = 6, Lip = 3 }.Sized(36);
        // 0 is plus, 1 minus, 2 times and the rest division, in the order Scene passes them.
        var sign = Group("Signo").Holding(operation switch
        {
            0 => [Line(ink, 5, new(-11, 0), new(11, 0)), Line(ink, 5, new(0, -11), new(0, 11))],
            1 => [Line(ink, 5, new(-11, 0), new(11, 0))],
            2 => [Line(ink, 5, new(-9, -9), new(9, 9)), Line(ink, 5, new(-9, 9), new(9, -9))],
            _ => [Line(ink, 5, new(-11, 0), new(11, 0)), Disc(ink).Sized(7).At(0, 9), Disc(ink).Sized(7).At(0, -9)],
        });
        // The red disc is the pin. Steps of 60 from -90 to 90 centre the row over the board, and
        // even and odd cards lean opposite ways.
        return card.Holding(sign, Disc(Theme.Wrong).Sized(8).At(0, 14)).At(-90 + (operation * 60), 0).Rotated(operation % 2 == 0 ? -4 : 3);
    }

    private static SceneObject Clock()
    {
        // Sine for x and cosine for y put mark 0 at the top and run clockwise: mark 3 falls at
        // (26, 0), as the radius is 42 - 16. Every third mark is larger and darker. The hands are
        // fixed lines, so the clock does not run.
        var rim = Theme.Accents[7];
        return Group(
            "Reloj",
            Disc(Color.Black.WithAlpha(0.15f)).Sized(ClockSize).At(3, -4),
            Disc(rim).Sized(ClockSize),
            Disc(rim.Darker(0.2f)).Sized(ClockSize - 6).At(1, -1),
            Disc(Color.White).Sized(ClockSize - 16),
            Group("Horas", Enumerable.Range(0, 12).Select(hour => Disc(hour % 3 == 0 ? Theme.Ink : Theme.SoftInk).Sized(hour % 3 == 0 ? 7 : 4)
                .At(new Vector2(MathF.Sin(hour * MathF.PI / 6), MathF.Cos(hour * MathF.PI / 6)) * ((ClockSize / 2) - 16)))),
            Line(Theme.Ink, 5, Vector2.Zero, new(16, 14)),
            Line(Theme.Ink, 3, Vector2.Zero, new(-4, 32)),
            Line(Theme.Wrong, 2, new(4, 8), new(-10, -24)),
            Disc(Theme.Ink).Sized(8));
    }

    /// <summary>The teacher's desk that the keypad stands on.</summary>
    private static SceneObject TeachersDesk()
    {
        // The legs reach from 0 to 60, and the top, centred at 58, covers their upper ends.
        var wood = Panelling.Darker(0.15f);
        return Group(
            "Mesa",
            new Box { Fill = wood, FillBottom = wood.Darker(0.25f), Radius = 4 }.Sized(24, 60).At(-116, 30),
            new Box { Fill = wood, FillBottom = wood.Darker(0.25f), Radius = 4 }.Sized(24, 60).At(116, 30),
            new Box { Fill = wood.Darker(0.1f), FillBottom = wood.Darker(0.3f), Radius = 4 }.Sized(220, 30).At(0, 46),
            new Box { Fill = wood.Lighter(0.25f), FillBottom = wood, Radius = 6, Lip = 5 }.Sized(280, 16).At(0, 58));
    }

    private static SceneObject Plant()
    {
        // The leaves all grow from (0, 60), below the pot's upper edge at 64, and are drawn first
        // so that the pot and its rim hide where they meet. The darker polygon shades the pot's
        // right side.
        var pot = Theme.Accents[9];
        return Group(
            "Planta",
            Polygon(Leaf.Darker(0.2f), new(0, 60), new(-34, 150), new(-6, 112)),
            Polygon(Leaf, new(0, 60), new(30, 164), new(8, 110)),
            Polygon(Leaf.Lighter(0.15f), new(0, 60), new(-48, 118), new(-14, 92)),
            Polygon(Leaf.Darker(0.1f), new(0, 60), new(46, 124), new(14, 88)),
            Polygon(Leaf.Lighter(0.25f), new(0, 60), new(4, 180), new(-8, 120)),
            Polygon(pot, new(-28, 64), new(28, 64), new(20, 0), new(-20, 0)),
            Polygon(pot.Darker(0.2f), new(8, 64), new(28, 64), new(20, 0), new(6, 0)),
            new Box { Fill = pot.Lighter(0.15f), FillBottom = pot.Darker(0.1f), Radius = 3 }.Sized(64, 12).At(0, 64));
    }
}
