using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>Bitmaps of sprites at the sizes they are shown at. When it is full, the longest unused go first.</summary>
internal sealed class RasterCache
{
    private const long BudgetBytes = 32 << 20;

    private readonly Dictionary<(Sprite, Rect, SKSizeI), (SKImage Image, long UsedIn)> rasters = [];
    private long bytes;
    private long frame;

    public SKImage Get(Sprite sprite, Rect region, SKSizeI pixels)
    {
        var key = (sprite, region, pixels);
        if (!rasters.TryGetValue(key, out var entry))
        {
            entry.Image = sprite.Rasterize(region, pixels);
            bytes += entry.Image.Info.BytesSize;
        }

        rasters[key] = (entry.Image, frame);
        return entry.Image;
    }

    /// <summary>Makes room, but never at the cost of what the frame just drawn needed.</summary>
    public void EndFrame()
    {
        if (bytes > BudgetBytes)
        {
            foreach (var (key, entry) in rasters.OrderBy(pair => pair.Value.UsedIn).ToList())
            {
                if (bytes > BudgetBytes && entry.UsedIn < frame)
                {
                    bytes -= entry.Image.Info.BytesSize;
                    entry.Image.Dispose();
                    rasters.Remove(key);
                }
            }
        }

        frame++;
    }

    public void Clear()
    {
        foreach (var (image, _) in rasters.Values)
        {
            image.Dispose();
        }

        rasters.Clear();
        bytes = 0;
    }
}
