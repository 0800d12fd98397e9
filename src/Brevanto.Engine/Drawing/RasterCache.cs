using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>
/// Bitmaps of sprites at the sizes they are shown at. Bitmaps can be prepared on a worker thread before they are needed;
/// one that is asked for before it is ready is waited for or made at once, so what is drawn never depends on the worker. When the cache
/// is full, the longest unused go first, and what was prepared but is no longer asked for.
/// </summary>
internal sealed class RasterCache
{
    private const long BudgetBytes = 32 << 20;

    private readonly Dictionary<(Sprite, Rect, SKSizeI, Sprite.Shown), (SKImage Image, long UsedIn, bool Drawn, long AskedIn)> rasters = [];
    private readonly Dictionary<(Sprite, Rect, SKSizeI, Sprite.Shown), RasterWorker.Job> preparing = [];
    private long bytes;
    private long bytesPreparing;
    private long frame;
    private long pass;

    public SKImage Get(Sprite sprite, Rect region, SKSizeI pixels, Sprite.Shown shown = default)
    {
        var key = (sprite, region, pixels, shown);
        if (!rasters.TryGetValue(key, out var entry))
        {
            entry.Image = preparing.Remove(key, out var job) ? Finish(job, pixels) : sprite.Rasterize(region, pixels, shown);
            bytes += entry.Image.Info.BytesSize;
        }

        rasters[key] = entry with { UsedIn = frame, Drawn = true };
        return entry.Image;
    }

    /// <summary>Starts a round of <see cref="Prepare"/> over all that may be shown soon.</summary>
    public void BeginPreparing() => pass++;

    /// <summary>Starts rasterising on a worker what is likely to be shown soon, as long as it fits beside what is kept.</summary>
    public void Prepare(Sprite sprite, Rect region, SKSizeI pixels, Sprite.Shown shown = default)
    {
        var key = (sprite, region, pixels, shown);
        var size = BytesOf(pixels);
        if (rasters.TryGetValue(key, out var kept))
        {
            rasters[key] = kept with { AskedIn = pass };
            return;
        }

        if (preparing.ContainsKey(key))
        {
            return;
        }

        // Room is made from what was drawn a while ago, and from what was prepared but not asked for in this round or
        // the last, never from what is still asked for: so the pictures that are prepared cannot push one another out,
        // over and over.
        if (bytes + bytesPreparing + size > BudgetBytes)
        {
            foreach (var (old, entry) in rasters.Where(pair => pair.Value.Drawn ? pair.Value.UsedIn < frame - 1 : pair.Value.AskedIn < pass - 1).OrderBy(pair => pair.Value.UsedIn).ToList())
            {
                if (bytes + bytesPreparing + size <= BudgetBytes)
                {
                    break;
                }

                bytes -= entry.Image.Info.BytesSize;
                entry.Image.Dispose();
                rasters.Remove(old);
            }

            if (bytes + bytesPreparing + size > BudgetBytes)
            {
                return;
            }
        }

        bytesPreparing += size;
        preparing[key] = RasterWorker.Start(() => sprite.Rasterize(region, pixels, shown));
    }

    /// <summary>Takes in what the workers have finished, and makes room, but never at the cost of what the frame just drawn needed.</summary>
    public void EndFrame()
    {
        // A failed one stays, to be thrown where its picture is drawn.
        foreach (var (key, job) in preparing.Count == 0 ? [] : preparing.Where(pair => pair.Value.Result.IsCompletedSuccessfully).ToList())
        {
            preparing.Remove(key);
            var image = Finish(job, key.Item3);
            bytes += image.Info.BytesSize;
            rasters[key] = (image, frame, false, pass);
        }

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
        foreach (var job in preparing.Values)
        {
            job.Discard();
        }

        preparing.Clear();
        bytesPreparing = 0;

        foreach (var (image, _, _, _) in rasters.Values)
        {
            image.Dispose();
        }

        rasters.Clear();
        bytes = 0;
    }

    private static long BytesOf(SKSizeI pixels) => 4L * pixels.Width * pixels.Height;

    /// <summary>Waits for a worker; a failure is thrown here, as if the picture had been rasterised on this thread.</summary>
    private SKImage Finish(RasterWorker.Job job, SKSizeI pixels)
    {
        bytesPreparing -= BytesOf(pixels);
        return job.Take();
    }
}
