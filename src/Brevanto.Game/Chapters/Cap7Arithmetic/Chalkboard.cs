/*
 * Draws a blackboard of any size from layered boxes, with the caller's writing added last so that
 * it lies over the slate. The frame stands out 14 on each side.
 */
namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>A school blackboard in a wooden frame, with its chalk tray, for what the page asks.</summary>
public static class Chalkboard
{
    public static Color Chalk => Color.Hex(0xf4f1e6);

    private static Color Slate => Color.Hex(0x2f5a46);

    private static Color Wood => Color.Hex(0xa8713a);

    public static SceneObject Draw(string name, Vector2 size, params IEnumerable<ISceneNode> writing)
    {
        // Just above the slate's lower edge: at a height of 300 it is -146. The ledge, 12 lower
        // and 14 high, then has its top at -151, right under the slate, and the chalks and the
        // eraser rest on it.
        var trayY = (-size.Y / 2) + 4;
        return Group(
            name,
            new Box { Fill = Wood.Lighter(0.12f), FillBottom = Wood.Darker(0.2f), Radius = 10, Lip = 5 }.Sized(size + new Vector2(28, 28)),
            new Box { Fill = Slate.Lighter(0.08f), FillBottom = Slate.Darker(0.18f), Radius = 4 }.Sized(size),
            new Box { Fill = Wood.Lighter(0.05f), FillBottom = Wood.Darker(0.3f), Radius = 4, Lip = 3 }.Sized(size.X * 0.7f, 14).At(0, trayY - 12),
            Panel(Chalk, 3).Sized(44, 9).At(size.X * 0.22f, trayY - 3).Rotated(4),
            Panel(Color.Hex(0xf2c0c7), 3).Sized(30, 9).At(size.X * 0.3f, trayY - 4).Rotated(-3),
            Group("Borrador", Panel(Color.Hex(0x6b4a2e), 3).Sized(72, 14).At(0, 7), Panel(Color.Hex(0xd9d4c4), 3).Sized(72, 10)).At(-size.X * 0.24f, trayY - 2))
            .Holding(writing);
    }
}
