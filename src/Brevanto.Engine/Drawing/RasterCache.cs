using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>
/// Bitmaps of pictures at the sizes they are shown at, and of shapes as they stand. Bitmaps can be prepared on a worker thread before they are needed;
/// one that is asked for before it is ready is waited for or made at once, so what is drawn never depends on the worker. When the cache
/// is full, the longest unused go first, and what was prepared but is no longer asked for.
/// </summary>
internal sealed class RasterCache
{
    private const long BudgetBytes = 32 << 20;

    private readonly Dictionary<object, (Raster Raster, long UsedIn, bool Drawn, long AskedIn)> rasters = [];
    private readonly Dictionary<object, (RasterWorker.Job<Raster> Job, long Bytes)> preparing = [];
    private long bytes;
    private long bytesPreparing;
    private long frame;
    private long pass;

    public SKImage Get(Sprite sprite, Rect region, SKSizeI pixels, Sprite.Shown shown = default) =>
        Get(new Picture(sprite, region, pixels, shown), Picture.Rasterize).Image;

    /// <summary>The bitmap kept under a key, made by the given function if it is neither kept nor being made.</summary>
    public Raster Get(object key, Func<object, Raster> rasterize)
    {
        if (!rasters.TryGetValue(key, out var entry))
        {
            entry.Raster = preparing.Remove(key, out var job) ? Finish(job) : rasterize(key);
            bytes += entry.Raster.Bytes;
        }

        rasters[key] = entry with { UsedIn = frame, Drawn = true };
        return entry.Raster;
    }

    /// <summary>Starts a round of <see cref="Prepare(Sprite, Rect, SKSizeI, Sprite.Shown)"/> over all that may be shown soon.</summary>
    public void BeginPreparing() => pass++;

    /// <summary>Starts rasterising on a worker what is likely to be shown soon, as long as it fits beside what is kept.</summary>
    public void Prepare(Sprite sprite, Rect region, SKSizeI pixels, Sprite.Shown shown = default) =>
        Prepare(new Picture(sprite, region, pixels, shown), 4L * pixels.Width * pixels.Height, Picture.Rasterize);

    /// <summary>
    /// Starts making the bitmap kept under a key on a worker, as long as it fits beside what is kept; the size is the
    /// most that it can take.
    /// </summary>
    public void Prepare(object key, long size, Func<object, Raster> rasterize)
    {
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

                Drop(old, entry.Raster);
            }

            if (bytes + bytesPreparing + size > BudgetBytes)
            {
                return;
            }
        }

        bytesPreparing += size;
        preparing[key] = (RasterWorker.Start(() => rasterize(key)), size);
    }

    /// <summary>
    /// Lets go of a picture's bitmap that is no longer wanted, or of making it, unless it was drawn in this frame, as
    /// another picture in step with the one that moved on from it may still need it.
    /// </summary>
    public void Forget(Sprite sprite, Rect region, SKSizeI pixels, Sprite.Shown shown)
    {
        var key = new Picture(sprite, region, pixels, shown);
        if (preparing.Remove(key, out var job))
        {
            bytesPreparing -= job.Bytes;
            job.Job.Discard();
        }
        else if (rasters.TryGetValue(key, out var kept) && kept.UsedIn < frame)
        {
            Drop(key, kept.Raster);
        }
    }

    /// <summary>Takes in what the workers have finished, and makes room, but never at the cost of what the frame just drawn needed.</summary>
    public void EndFrame()
    {
        // A failed one stays, to be thrown where its picture is drawn.
        foreach (var (key, job) in preparing.Count == 0 ? [] : preparing.Where(pair => pair.Value.Job.Result.IsCompletedSuccessfully).ToList())
        {
            preparing.Remove(key);
            var raster = Finish(job);
            bytes += raster.Bytes;
            rasters[key] = (raster, frame, false, pass);
        }

        if (bytes > BudgetBytes)
        {
            foreach (var (key, entry) in rasters.OrderBy(pair => pair.Value.UsedIn).ToList())
            {
                if (bytes > BudgetBytes && entry.UsedIn < frame)
                {
                    Drop(key, entry.Raster);
                }
            }
        }

        frame++;
    }

    public void Clear()
    {
        foreach (var (job, _) in preparing.Values)
        {
            job.Discard();
        }

        preparing.Clear();
        bytesPreparing = 0;

        foreach (var (raster, _, _, _) in rasters.Values)
        {
            raster.Dispose();
        }

        rasters.Clear();
        bytes = 0;
    }

    private void Drop(object key, Raster raster)
    {
        bytes -= raster.Bytes;
        raster.Dispose();
        rasters.Remove(key);
    }

    /// <summary>Waits for a worker; a failure is thrown here, as if the picture had been rasterised on this thread.</summary>
    private Raster Finish((RasterWorker.Job<Raster> Job, long Bytes) job)
    {
        bytesPreparing -= job.Bytes;
        return job.Job.Take();
    }

    /// <summary>A picture's region at a size, as it is shown.</summary>
    private sealed record Picture(Sprite Sprite, Rect Region, SKSizeI Pixels, Sprite.Shown Shown)
    {
        public static Raster Rasterize(object key)
        {
            var (sprite, region, pixels, shown) = (Picture)key;
            return new Raster(sprite.Rasterize(region, pixels, shown));
        }
    }
}
