/*
 * Holds a window's size and converts it to and from text; Parse admits only sizes from Smallest to
 * Largest, both included, while the constructor checks nothing.
 */
namespace Brevanto.Desktop;

public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Usual => new(1280, 720);

    public static WindowSize Smallest => new(480, 270);

    public static WindowSize Largest => new(7680, 4320);

    /// <summary>Reads "1280x720"; null for anything else, and for a size out of range.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second] && int.TryParse(first, out var width) && int.TryParse(second, out var height)
        && width >= Smallest.Width && width <= Largest.Width && height >= Smallest.Height && height <= Largest.Height
            ? new WindowSize(width, height)
            : null;

    /// <summary>
    /// Parse reads this form back, provided the size is within its range.
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";
}
