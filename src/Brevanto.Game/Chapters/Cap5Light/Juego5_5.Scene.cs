namespace Brevanto.Game.Chapters.Cap5Light;

public sealed partial class Juego5_5
{
    /// <summary>The height that a panel's rows share, gaps and all, and on a screen that leaves room for the banner.</summary>
    private const float Panel = 470;
    private const float NarrowPanel = 430;
    private const float FrameMargin = 18;
    private const float WoodRim = 7;
    private const float FloorY = -196;
    private const float LegSpread = 36;
    private const float LegWidth = 14;
    private const float SideX = 414;

    private static readonly Vector2 StudioSize = Notebook.PaperSize - new Vector2(24);
    private static readonly Color Wall = Color.Hex(0xe6d8bd);
    private static readonly Color Boards = Color.Hex(0x9c6b3c);
    private static readonly Color Pine = Color.Hex(0xc58a4a);

    private readonly Countdown timer = new();
    private readonly RailCounter txtPuntosTot = RailCounter.Score();
    private readonly Label txtPuntos = PopWord(Theme.LargeText).Colored(Theme.Loss).Named("txtPenalizacion");
    private readonly SceneObject marcoCuadrados = new("marcoCuadrados");
    private readonly Box marcoMadera = new() { Fill = Pine.Lighter(0.1f), FillBottom = Pine.Darker(0.2f), Radius = 22, Lip = 6, Edge = Pine.Darker(0.45f) };
    private readonly Box marcoSombra = new() { Fill = Theme.Night, Radius = 18, Edge = Theme.Night.Darker(0.3f) };
    private readonly Shape leftLeg = Line(Pine.Darker(0.15f), LegWidth);
    private readonly Shape rightLeg = Line(Pine.Darker(0.25f), LegWidth);
    private readonly List<ShadeSquare> listaBotones = [];

    protected override IReadOnlyList<RailCounter> Counters => [timer, txtPuntosTot];

    protected override IEnumerable<ISceneNode> Scene() =>
    [
        Studio(),
        Group("Caballete", leftLeg, rightLeg),
        marcoMadera,
        marcoSombra,
        marcoCuadrados,
        txtPuntos.At(0, 0),
    ];

    /// <summary>Stands the panel on the easel: a board of the panel's size, and legs that spread from behind it to the floor.</summary>
    private void FitEasel(Vector2 size)
    {
        var board = size + new Vector2(2 * FrameMargin);
        (marcoSombra.Owner.Size, marcoMadera.Owner.Size) = (board, board + new Vector2(2 * WoodRim));
        var (top, floor) = ((board.Y / 2) - LegSpread, -StudioSize.Y / 2);
        SetLeg(leftLeg, [new(-(board.X / 2) + LegSpread, top), new(-(board.X / 2) - LegSpread, floor)]);
        SetLeg(rightLeg, [new((board.X / 2) - LegSpread, top), new((board.X / 2) + LegSpread, floor)]);
    }

    /// <summary>Moves a leg only when the board has changed its size: a new panel of the same size repaints only the squares.</summary>
    private static void SetLeg(Shape leg, Vector2[] points)
    {
        if (!leg.Points.SequenceEqual(points))
        {
            leg.Points = points;
        }
    }

    /// <summary>A painter's studio: a wall over a plank floor, a window, a palette and a colour wheel on the wall, brushes and canvases below.</summary>
    private static SceneObject Studio()
    {
        var floorHeight = (StudioSize.Y / 2) + FloorY;
        // The room never changes, so it is painted with the paper, and a new panel repaints only the easel.
        return Group(
            "Estudio",
            new Box { Fill = Wall.Lighter(0.12f), FillBottom = Wall.Darker(0.08f), Radius = 16 }.Sized(StudioSize),
            Window().At(-300, 120),
            Window().At(300, 120),
            new Box { Fill = Boards.Lighter(0.1f), FillBottom = Boards.Darker(0.2f), Radius = 16 }.Sized(StudioSize.X, floorHeight).At(0, FloorY - (floorHeight / 2)),
            Group("Tablas", Enumerable.Range(1, 6).Select(slot => Line(Boards.Darker(0.3f), 2, new(-463 + (slot * 132), FloorY), new(-463 + (slot * 132) - 26, -StudioSize.Y / 2)))),
            Widgets.Panel(Boards.Darker(0.4f), 0).Sized(StudioSize.X, 7).At(0, FloorY),
            Palette().At(-SideX, 150),
            ColourWheel().At(SideX, 160),
            BrushJar().At(-SideX, FloorY),
            Canvases().At(SideX, FloorY)).OnLayer(Layers.Backdrop);
    }

    private static SceneObject Window()
    {
        var sky = Color.Hex(0xa9d6ef);
        return Group(
            "Ventana",
            new Box { Fill = Color.White, FillBottom = Theme.CardEdge, Radius = 6, Lip = 4 }.Sized(180, 210),
            Grid("Cristales", columns: 2, new(78, 92), [.. Enumerable.Range(0, 4).Select(_ => new Box { Fill = sky.Lighter(0.2f), FillBottom = sky }.Sized(70, 84))]),
            Polygon(Color.White.WithAlpha(0.45f), new(-74, 40), new(-50, 84), new(-36, 84), new(-60, 40)));
    }

    /// <summary>A wooden palette with its thumb hole and dabs of paint.</summary>
    private static SceneObject Palette()
    {
        var wood = Pine.Lighter(0.15f);
        int[] dabs = [0xd6453d, 0xf0b343, 0x3f8f4a, 0x2f7fc1, 0x7a4fa3];
        return Group(
            "Paleta",
            Disc(wood.Darker(0.3f)).Sized(78, 60).At(2, -4),
            Disc(wood).Sized(78, 60),
            Disc(Wall).Sized(14).At(18, -12),
            Group("Pintura", dabs.Select((dab, slot) => Disc(Color.Hex(dab)).Sized(12).At(new Vector2(MathF.Cos(1.2f + (slot * 0.75f)), MathF.Sin(1.2f + (slot * 0.75f))) * 22))));
    }

    /// <summary>A colour wheel pinned to the wall: the primaries and the colours that lie between them.</summary>
    private static SceneObject ColourWheel()
    {
        int[] hues = [0xd6453d, 0xe68a20, 0xf0d040, 0x3f9a4f, 0x2f7fc1, 0x7a4fa3];
        const float radius = 34;
        return Group(
            "Circulo",
            Disc(Color.Black.WithAlpha(0.15f)).Sized((2 * radius) + 8).At(3, -4),
            Disc(Color.White).Sized((2 * radius) + 8),
            Group("Tonos", hues.Select((hue, slot) => Polygon(
                Color.Hex(hue),
                [Vector2.Zero, .. Enumerable.Range(0, 5).Select(step => Spoke((slot * 60) + (step * 15), radius))]))),
            Disc(Color.White).Sized(18),
            Disc(Theme.Wrong).Sized(8).At(0, radius + 2));
    }

    private static Vector2 Spoke(float degrees, float radius) => new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180)) * radius;

    /// <summary>A stool with a tin of brushes on it.</summary>
    private static SceneObject BrushJar()
    {
        var tin = Color.Hex(0x8fa3b0);
        int[] tips = [0xd6453d, 0x2f7fc1, 0xf0b343, 0x3f8f4a];
        return Group(
            "Pinceles",
            Line(Boards.Darker(0.3f), 8, new(-22, 70), new(-30, 0)),
            Line(Boards.Darker(0.3f), 8, new(22, 70), new(30, 0)),
            new Box { Fill = Pine, FillBottom = Pine.Darker(0.2f), Radius = 4, Lip = 4 }.Sized(76, 14).At(0, 76),
            Group("Mangos", tips.Select((tip, slot) => Group(
                "Pincel",
                Line(Pine.Darker(0.35f), 5, new(0, 0), new(0, 62)),
                Widgets.Panel(Color.Hex(tip), 3).Sized(7, 14).At(0, 66)).At(-15 + (slot * 10), 112).Rotated(12 - (slot * 8)))),
            new Box { Fill = tin.Lighter(0.2f), FillBottom = tin.Darker(0.2f), Radius = 4 }.Sized(40, 52).At(0, 110),
            Widgets.Panel(tin.Darker(0.3f), 2).Sized(40, 5).At(0, 128));
    }

    /// <summary>Two blank canvases leaning against the wall, their stretchers to the room.</summary>
    private static SceneObject Canvases()
    {
        var linen = Color.Hex(0xf4ecd8);
        return Group(
            "Lienzos",
            new Box { Fill = linen, FillBottom = linen.Darker(0.12f), Edge = Pine.Darker(0.3f), EdgeWidth = 3, Radius = 3 }.Sized(64, 150).At(6, 74).Rotated(-6),
            new Box { Fill = Pine.Lighter(0.1f), FillBottom = Pine.Darker(0.2f), Radius = 3 }.Sized(56, 110).At(-10, 54).Rotated(4).Holding(
                Widgets.Panel(Pine.Darker(0.35f), 2).Sized(8, 110),
                Widgets.Panel(Pine.Darker(0.35f), 2).Sized(56, 8)));
    }
}
