using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>
/// Bitmaps kept to be drawn again: a picture's one, or the tiles of a shape that hold any of its pixels, each with the
/// place in the window where it goes.
/// </summary>
internal sealed class Raster(IReadOnlyList<(SKImage Image, SKPointI At)> tiles) : IDisposable
{
    public Raster(SKImage image)
        : this([(image, default)])
    {
    }

    /// <summary>A picture's bitmap.</summary>
    public SKImage Image => Tiles[0].Image;

    public IReadOnlyList<(SKImage Image, SKPointI At)> Tiles { get; } = tiles;

    public long Bytes => Tiles.Sum(tile => tile.Image.Info.BytesSize64);

    public void Dispose()
    {
        foreach (var (image, _) in Tiles)
        {
            image.Dispose();
        }
    }
}
