/*
 * Draws the marble scenery of the page from plain shapes. Temple measures everything outwards from
 * the centre of the tablet, so one size settles the whole front, and the inscription is added as
 * children of the finished group. Block and Column supply the repeated pieces, and Plinth makes a
 * matching slab 40 units larger than its keypad each way.
 */
namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>The marble of a Roman temple front, on which page 43 carves its numbers.</summary>
public static class Stone
{
    private const float ColumnWidth = 34;

    public static Color Carving => Color.Hex(0x5a4a3a);

    /// <summary>
    /// The faces of the stone are lighter or darker shades of this one colour, so changing it
    /// recolours the temple and the plinth together.
    /// </summary>
    private static Color Marble => Color.Hex(0xe9e2d2);

    private static Color Vein => Color.Hex(0xcfc4ae);

    /// <summary>A pediment over an inscribed tablet between two fluted columns.</summary>
    public static SceneObject Temple(string name, Vector2 tablet, params IEnumerable<ISceneNode> inscription)
    {
        var (halfWidth, halfHeight) = (tablet.X / 2, tablet.Y / 2);
        // Half the width, out to the far edge of the columns: a tablet 400 wide gives 200 + 68 =
        // 268. The beams and steps double it and add their overhang.
        var roofWidth = halfWidth + (ColumnWidth * 2);
        // Heights build up from the tablet's edges. For a tablet 300 high the upper beam is
        // centred at 156 and the pediment runs from 162 to 228; below, the beam and two steps sit
        // at -156, -172 and -186, each step wider than the one above.
        return Group(
            name,
            Polygon(Marble.Darker(0.08f), new(-roofWidth, halfHeight + 12), new(roofWidth, halfHeight + 12), new(0, halfHeight + 78)),
            Polygon(Marble.Lighter(0.3f), new(-roofWidth + 36, halfHeight + 22), new(roofWidth - 36, halfHeight + 22), new(0, halfHeight + 62)),
            Block(new(2 * (roofWidth + 8), 18)).At(0, halfHeight + 6),
            Column(tablet.Y).At(-halfWidth - ColumnWidth, 0),
            Column(tablet.Y).At(halfWidth + ColumnWidth, 0),
            new Box { Fill = Marble.Lighter(0.2f), FillBottom = Marble.Darker(0.06f), Edge = Vein, EdgeWidth = 3, Radius = 4 }.Sized(tablet),
            new Box { Fill = Color.Clear, Edge = Vein, EdgeWidth = 2, Radius = 2 }.Sized(tablet - new Vector2(24, 24)),
            Block(new(2 * (roofWidth + 8), 18)).At(0, -halfHeight - 6),
            Block(new(2 * (roofWidth + 14), 14)).At(0, -halfHeight - 22),
            Block(new(2 * (roofWidth + 24), 14)).At(0, -halfHeight - 36))
            .Holding(inscription);
    }

    /// <summary>The stone slab that a keypad of that size stands on.</summary>
    public static Box Plinth(Vector2 keypad) =>
        new Box { Fill = Marble, FillBottom = Marble.Darker(0.12f), Edge = Vein, EdgeWidth = 2, Radius = 10, Lip = 6 }.Sized(keypad + new Vector2(40, 40));

    private static Box Block(Vector2 size) => new Box { Fill = Marble.Lighter(0.1f), FillBottom = Marble.Darker(0.15f), Radius = 3 }.Sized(size);

    /// <summary>
    /// The blocks at both ends are 12 high and set in by 6, so they finish flush with the shaft and
    /// the column is no taller than the height asked for.
    /// </summary>
    private static SceneObject Column(float height) => Group(
        "Columna",
        new Box { Fill = Marble.Lighter(0.25f), FillBottom = Marble.Darker(0.1f) }.Sized(ColumnWidth, height),
        Line(Vein, 2, new(-8, -height / 2), new(-8, height / 2)),
        Line(Vein, 2, new(0, -height / 2), new(0, height / 2)),
        Line(Vein, 2, new(8, -height / 2), new(8, height / 2)),
        Block(new(ColumnWidth + 14, 12)).At(0, (height / 2) - 6),
        Block(new(ColumnWidth + 14, 12)).At(0, (-height / 2) + 6));
}
