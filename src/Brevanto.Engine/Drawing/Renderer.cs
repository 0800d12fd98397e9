using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>
/// Draws a stage into pixels that the host owns, with or without a window, repainting only what has changed.
/// Everything on a negative sorting order is the backdrop, which is kept as one bitmap. The pictures of what is hidden
/// are rasterised on workers meanwhile, so that the frame that shows them only copies them.
/// </summary>
public sealed class Renderer(Stage stage, Color bars) : IDisposable
{
    internal const SKColorType PixelFormat = SKColorType.Bgra8888;

    private readonly Painter painter = new();
    private readonly List<Placement> placements = [];
    private readonly List<DrawItem> backdropItems = [];
    private readonly List<DrawItem> items = [];
    private readonly List<(int Index, Rect Area)> covers = [];
    private readonly DamageTracker backdropDamage = new();
    private readonly DamageTracker damage = new();
    private SKSurface? backdrop;
    private bool preparedAll;
    private (nint Pixels, int Width, int Height) target;

    private SKSizeI WindowPixels => new((int)stage.Camera.WindowSize.X, (int)stage.Camera.WindowSize.Y);

    /// <summary>Makes the next frame a whole one, for when the host has lost the pixels of the last.</summary>
    public void Invalidate() => target = default;

    /// <summary>Brings 32-bit BGRA pixels of the window's size up to date and returns the rectangles that changed.</summary>
    public IReadOnlyList<Rect> Draw(nint pixels, int rowBytes)
    {
        var window = new Rect(Vector2.Zero, stage.Camera.WindowSize);
        var info = new SKImageInfo((int)window.Max.X, (int)window.Max.Y, PixelFormat, SKAlphaType.Premul);
        CollectItems();
        var areas = damage.Compare(items);
        var whole = backdropDamage.Compare(backdropItems).Count > 0 || target != (pixels, info.Width, info.Height);

        // A new scene's files are read side by side on other cores while this frame paints what it can.
        if (whole || !preparedAll)
        {
            preparedAll = PrepareHidden(stage.Root, Matrix3x2.Identity, stage.Camera.WorldToWindow);
        }

        if (whole)
        {
            target = (pixels, info.Width, info.Height);
            PaintBackdrop(info, window);
            areas = [window];
        }

        if (areas.Count > 0)
        {
            painter.Frame++;
            using var surface = SKSurface.Create(info, pixels, rowBytes);
            using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
            using var backdropPixels = backdrop!.Snapshot();
            foreach (var area in areas)
            {
                surface.Canvas.Save();
                surface.Canvas.ClipRect(ToSkia(area));
                surface.Canvas.DrawImage(backdropPixels, 0, 0, SKSamplingOptions.Default, copy);
                Paint(surface.Canvas, items, area);
                surface.Canvas.Restore();
            }

        }

        // An idle screen walks nothing, once every file that was asked for has been read.
        if (areas.Count > 0 || !preparedAll)
        {
            painter.Rasters.BeginPreparing();
            preparedAll = PrepareHidden(stage.Root, Matrix3x2.Identity, stage.Camera.WorldToWindow);
        }

        painter.Rasters.EndFrame();
        return areas;
    }

    /// <summary>
    /// Gives the worker that rasterises ahead the time that is left of a frame, as a window does between its frames;
    /// for measuring at full speed.
    /// </summary>
    public static void LetWorkerCatchUp(TimeSpan longest) => RasterWorker.WaitUntilIdle(longest);

    public void Dispose()
    {
        backdrop?.Dispose();
        painter.Dispose();
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>Where a graphic placed so in the window draws: graphics draw with y down, so that glyphs and pictures come out upright.</summary>
    private static SKMatrix CanvasMatrix(Matrix3x2 toWindow)
    {
        var m = Matrix3x2.CreateScale(1, -1) * toWindow;
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    private static Rect WholePixels(Rect rect) => new(Vector2.Round(rect.Min), Vector2.Round(rect.Max));

    private void CollectItems()
    {
        items.Clear();
        backdropItems.Clear();
        Placement.Collect(stage.Root, placements);
        var worldToWindow = stage.Camera.WorldToWindow;
        var screen = Rect.Around(Vector2.Zero, stage.Camera.ScreenSize);
        foreach (var placement in placements)
        {
            var components = placement.Object.Components;
            for (var i = 0; i < components.Count && placement.Alpha > 0; i++)
            {
                if (components[i] is not Graphic { Enabled: true } graphic || placement.ToWorld.GetDeterminant() == 0)
                {
                    continue;
                }

                var toWindow = placement.ToWorld * worldToWindow;
                var clip = WholePixels(placement.Clip.Intersect(screen).Transformed(worldToWindow));
                var bounds = WholePixels(graphic.DrawnBounds.Grown(graphic.Overhang).Transformed(toWindow).Grown(2)).Intersect(clip);
                if (!bounds.IsEmpty)
                {
                    (placement.Order < 0 ? backdropItems : items).Add(
                        new DrawItem(graphic, graphic.Version, placement.Object.Size, toWindow, placement.Alpha, clip, bounds, placement.Order));
                }
            }
        }
    }

    /// <summary>
    /// Walks every object, shown or not, active or not, as the pictures on it would be placed if it were shown. False
    /// while some picture's file has yet to be read.
    /// </summary>
    private bool PrepareHidden(SceneObject parent, Matrix3x2 toWorld, Matrix3x2 worldToWindow)
    {
        var settled = true;
        foreach (var child in parent.Children)
        {
            if (child.IsDestroyed)
            {
                continue;
            }

            var placed = child.Transform(toWorld);
            if (placed.GetDeterminant() != 0)
            {
                var onCanvas = CanvasMatrix(placed * worldToWindow);
                foreach (var component in child.Components)
                {
                    if (component is Image { Enabled: true } image)
                    {
                        settled &= image.Prepare(painter.Rasters, onCanvas);
                    }
                    else if (component is Box { Enabled: true, FillBottom: not null } box)
                    {
                        box.Prepare(onCanvas, WindowPixels);
                    }
                }
            }

            settled &= PrepareHidden(child, placed, worldToWindow);
        }

        return settled;
    }

    private bool IsCovered(int index, Rect drawn)
    {
        foreach (var (above, cover) in covers)
        {
            if (above > index && Vector2.Min(cover.Min, drawn.Min) == cover.Min && Vector2.Max(cover.Max, drawn.Max) == cover.Max)
            {
                return true;
            }
        }

        return false;
    }

    private void PaintBackdrop(SKImageInfo info, Rect window)
    {
        if (backdrop?.Canvas.DeviceClipBounds.Size != info.Size)
        {
            backdrop?.Dispose();
            backdrop = SKSurface.Create(info);
            painter.Rasters.Clear();
        }

        backdrop.Canvas.Clear(bars.ToSkia());
        Paint(backdrop.Canvas, backdropItems, window);
    }

    private void Paint(SKCanvas canvas, List<DrawItem> pile, Rect area)
    {
        painter.Canvas = canvas;
        painter.Window = WindowPixels;

        // What lies wholly under an opaque box that is drawn later would be painted over, pixel for pixel: it is left out,
        // all but pictures, whose drawing keeps their bitmaps for when they show again.
        covers.Clear();
        for (var i = 0; i < pile.Count; i++)
        {
            if (pile[i] is { Graphic: Box box, Alpha: >= 1 } cover && cover.Bounds.Overlaps(area)
                && box.Covers(CanvasMatrix(cover.ToWindow)).Intersect(cover.Clip).Intersect(area) is { IsEmpty: false } covered)
            {
                covers.Add((i, covered));
            }
        }

        for (var i = 0; i < pile.Count; i++)
        {
            var item = pile[i];
            if (!item.Bounds.Overlaps(area) || (item.Graphic is not Image && IsCovered(i, item.Bounds.Intersect(area))))
            {
                continue;
            }

            canvas.Save();
            canvas.ClipRect(ToSkia(item.Clip));
            canvas.SetMatrix(CanvasMatrix(item.ToWindow));
            painter.Alpha = item.Alpha;
            item.Graphic.Draw(painter);
            canvas.Restore();
        }
    }
}
