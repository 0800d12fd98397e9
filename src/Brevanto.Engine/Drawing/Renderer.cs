using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>
/// Draws a stage into pixels that the host owns, with or without a window, repainting only what has changed.
/// Everything on a negative sorting order is the backdrop, which is kept as one bitmap. The pictures of what is hidden
/// are rasterised on workers meanwhile, so that the frame that shows them only copies them; so is all that lies under a
/// large opaque panel, such as a page under its explanation, so that the frame that puts the panel away only copies it.
/// </summary>
public sealed class Renderer(Stage stage, Color bars) : IDisposable
{
    internal const SKColorType PixelFormat = SKColorType.Bgra8888;

    /// <summary>The most areas that leaving still panels out of a repaint may cut it into.</summary>
    private const int MostPieces = 8;

    private readonly Painter painter = new();

    /// <summary>Copies pixels as they are, for bitmaps that hold whole parts of the window.</summary>
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly List<Placement> placements = [];
    private readonly List<DrawItem> backdropItems = [];
    private readonly List<DrawItem> items = [];
    private readonly List<(int Index, Rect Area)> covers = [];
    private readonly DamageTracker backdropDamage = new();
    private readonly DamageTracker damage = new();
    private readonly List<DrawItem> above = [];
    private readonly List<DrawItem> drawnBefore = [];
    private readonly List<DrawItem> overPanel = [];
    private readonly DamageTracker changesUnder = new();
    private readonly DamageTracker changesOver = new();
    private readonly List<DrawItem> soonItems = [];
    private readonly List<DrawItem> coveredNow = [];
    private readonly List<DrawItem> soonBackdropItems = [];
    private SKSurface? backdrop;
    private int backdropPaintings;
    private Under? under;
    private DrawItem[] coveredBefore = [];
    private DrawItem[]? backdropBefore;
    private bool isShownSoon;
    private bool isUnderPending;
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
        isShownSoon = CollectItems(items, backdropItems, asShownSoon: false);
        var areas = damage.Compare(items);
        var isTargetKept = target == (pixels, info.Width, info.Height);
        var whole = backdropDamage.Compare(backdropItems).Count > 0 || !isTargetKept;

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

        // What changes under a still panel is left out of the repaint, but may still make the bitmap of it out of date.
        var anyChange = areas.Count > 0;
        if (anyChange && isTargetKept)
        {
            areas = LeaveOutStillPanels(areas, info);
        }

        drawnBefore.Clear();
        drawnBefore.AddRange(items);

        if (areas.Count > 0)
        {
            painter.Frame++;
            using var surface = SKSurface.Create(info, pixels, rowBytes);
            using var backdropPixels = backdrop!.Snapshot();
            var changedUnder = ChangesUnder();
            foreach (var area in areas)
            {
                surface.Canvas.Save();
                surface.Canvas.ClipRect(ToSkia(area));

                // A large area over what lay under a panel starts from the bitmap of all that, made ahead, and paints
                // afresh only what is drawn over it and the few places that changed since.
                if (changedUnder is not null && AreaOf(area) >= LargeArea(info)
                    && changedUnder.Sum(changed => AreaOf(changed.Intersect(area))) < AreaOf(area) / 2)
                {
                    surface.Canvas.DrawImage(under!.Pixels.Take().Window, 0, 0, SKSamplingOptions.Default, copy);
                    Paint(surface.Canvas, above, area);
                    foreach (var changed in changedUnder.Select(changed => changed.Intersect(area)).Where(changed => !changed.IsEmpty))
                    {
                        surface.Canvas.Save();
                        surface.Canvas.ClipRect(ToSkia(changed));
                        surface.Canvas.DrawImage(backdropPixels, 0, 0, SKSamplingOptions.Default, copy);
                        Paint(surface.Canvas, items, changed);
                        surface.Canvas.Restore();
                    }
                }
                else
                {
                    surface.Canvas.DrawImage(backdropPixels, 0, 0, SKSamplingOptions.Default, copy);
                    Paint(surface.Canvas, items, area);
                }

                surface.Canvas.Restore();
            }
        }

        if (anyChange || isUnderPending)
        {
            isUnderPending = PrepareUnder(info);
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
        ForgetUnder();
        backdrop?.Dispose();
        copy.Dispose();
        painter.Dispose();
    }

    /// <summary>
    /// Leaves out of the areas to repaint the inside of every large opaque panel that, with all drawn over it there, is
    /// as it was in the last frame, whose pixels the window still holds: as a page fades in around its explanation.
    /// </summary>
    private List<Rect> LeaveOutStillPanels(List<Rect> areas, SKImageInfo info)
    {
        var pieces = areas;
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (CoveredBy(items[i]) is var inside && AreaOf(inside) >= LargeArea(info) / 2 && pieces.Any(inside.Overlaps)
                && ChangesOver(i, inside) is { } changed)
            {
                // What changed on the panel is still repainted there. Each area costs a pass over the pile, so only
                // a few pieces that spare much are worth it.
                List<Rect> fewer = [.. pieces.SelectMany(area => Without(area, inside).Concat(changed.Select(part => part.Intersect(area).Intersect(inside)).Where(part => !part.IsEmpty)))];
                if (fewer.Count <= MostPieces && fewer.Sum(AreaOf) <= 0.75f * pieces.Sum(AreaOf))
                {
                    pieces = fewer;
                }
            }
        }

        return pieces;
    }

    /// <summary>
    /// Where, within a rectangle, the item at that place in the pile and all drawn over it look otherwise than in the
    /// last frame; null if that item itself is new.
    /// </summary>
    private List<Rect>? ChangesOver(int index, Rect inside)
    {
        var before = drawnBefore.IndexOf(items[index]);
        if (before < 0)
        {
            return null;
        }

        var (was, now) = (drawnBefore.Skip(before).Where(item => item.Bounds.Overlaps(inside)), items.Skip(index).Where(item => item.Bounds.Overlaps(inside)));
        if (was.SequenceEqual(now))
        {
            return [];
        }

        overPanel.Clear();
        overPanel.AddRange(now);
        return changesOver.Between(was, overPanel);
    }

    /// <summary>The parts of an area outside a rectangle, in up to four rectangles.</summary>
    private static IEnumerable<Rect> Without(Rect area, Rect hole)
    {
        var cut = area.Intersect(hole);
        if (cut.IsEmpty)
        {
            yield return area;
            yield break;
        }

        foreach (var piece in new[]
        {
            new Rect(area.Min, new Vector2(area.Max.X, cut.Min.Y)),
            new Rect(new Vector2(area.Min.X, cut.Max.Y), area.Max),
            new Rect(new Vector2(area.Min.X, cut.Min.Y), new Vector2(cut.Min.X, cut.Max.Y)),
            new Rect(new Vector2(cut.Max.X, cut.Min.Y), new Vector2(area.Max.X, cut.Max.Y)),
        })
        {
            if (!piece.IsEmpty)
            {
                yield return piece;
            }
        }
    }

    /// <summary>A quarter of the window: a repaint at least this large is worth starting from a bitmap made ahead.</summary>
    private static float LargeArea(SKImageInfo window) => window.Width * window.Height / 4f;

    private static float AreaOf(Rect rect) => rect.IsEmpty ? 0 : rect.Size.X * rect.Size.Y;

    /// <summary>The window pixels that an item paints over whole with an opaque colour; empty for all but opaque boxes.</summary>
    private static Rect CoveredBy(DrawItem item) =>
        item is { Graphic: Box box, Alpha: >= 1 } ? box.Covers(CanvasMatrix(item.ToWindow)).Intersect(item.Clip) : default;

    /// <summary>How many items of a pile, sorted by order, lie on orders below the given one.</summary>
    private static int CountBelow(List<DrawItem> pile, int order) =>
        pile.FindIndex(item => item.Order >= order) is var first and >= 0 ? first : pile.Count;

    /// <summary>
    /// Where what lies under the panel whose bitmap was made ahead has changed since, on the window, and what is drawn
    /// over it, in <see cref="above"/>; null without such a bitmap.
    /// </summary>
    private List<Rect>? ChangesUnder()
    {
        above.Clear();
        if (under is not { } kept)
        {
            return null;
        }

        if (kept.Backdrop != backdropPaintings)
        {
            ForgetUnder();
            return null;
        }

        var below = CountBelow(items, kept.Order);
        above.AddRange(items.Skip(below));
        return CollectionsMarshal.AsSpan(items)[..below].SequenceEqual(kept.Items) ? [] : changesUnder.Between(kept.Items, items[..below]);
    }

    /// <summary>
    /// While a panel covers a large part of the window, as a page's explanation covers the page, has a bitmap of the
    /// window with all that lies under the panel made on the worker, once that has held still for a frame; the frame that
    /// puts the panel away then copies it instead of painting the page afresh. True while it waits for a still frame.
    /// </summary>
    private bool PrepareUnder(SKImageInfo info)
    {
        var cover = items.FindLastIndex(item => AreaOf(CoveredBy(item)) >= LargeArea(info));
        if (cover < 0)
        {
            // Once the panel has gone, the bitmap has had its use.
            ForgetUnder();
            (coveredBefore, backdropBefore) = ([], null);
            return false;
        }

        var order = items[cover].Order;
        if (under?.Order != order)
        {
            ForgetUnder();
        }

        // What is hidden now but shown once the panel goes, such as a board hidden while its page is paused, is drawn
        // too, and so is the backdrop as it will be, if that is to change with it.
        var (pile, nextBackdrop) = (items, (List<DrawItem>?)null);
        if (isShownSoon)
        {
            CollectItems(soonItems, soonBackdropItems, asShownSoon: true);
            (pile, nextBackdrop) = (soonItems, soonBackdropItems.SequenceEqual(backdropItems) ? null : soonBackdropItems);
        }

        var below = CountBelow(pile, order);
        if (below == 0)
        {
            return false;
        }

        // A few small things that go on moving under the panel, as a board's own little animations do, are painted afresh
        // over the bitmap when it is put to use; it is made again only once they have changed much of the window.
        var covered = CollectionsMarshal.AsSpan(pile)[..below];
        coveredNow.Clear();
        coveredNow.AddRange(covered);
        if (under is { } kept && kept.Order == order && kept.Backdrop == backdropPaintings && IsSame(kept.NextBackdrop, nextBackdrop)
            && (covered.SequenceEqual(kept.Items) || IsSmallChange(kept.Items, info)))
        {
            return false;
        }

        // Only once it has held still for a frame, or nearly, so that a page fading in under its explanation is not drawn
        // over and over.
        var isSettled = IsSame(backdropBefore, nextBackdrop) && (covered.SequenceEqual(coveredBefore) || IsSmallChange(coveredBefore, info));
        (coveredBefore, backdropBefore) = (covered.ToArray(), nextBackdrop?.ToArray());
        if (!isSettled)
        {
            return true;
        }

        ForgetUnder();
        var window = new Rect(Vector2.Zero, new Vector2(info.Width, info.Height));
        var backdropPicture = backdropBefore is null ? null : Record(info, canvas =>
        {
            canvas.Clear(bars.ToSkia());
            Paint(canvas, [.. backdropBefore], window);
        });
        using var backdropPixels = backdrop!.Snapshot();
        var coveredPicture = Record(info, canvas =>
        {
            if (backdropPicture is null)
            {
                canvas.DrawImage(backdropPixels, 0, 0, SKSamplingOptions.Default, copy);
            }

            Paint(canvas, [.. coveredBefore], window);
        });
        under = new Under(order, coveredBefore, backdropPaintings, backdropBefore, RasterWorker.Start(() => UnderPixels.Make(info, backdropPicture, coveredPicture)));
        return false;
    }

    /// <summary>Whether what lies under the panel now paints otherwise than the given items only over a small part of the window.</summary>
    private bool IsSmallChange(DrawItem[] before, SKImageInfo info) =>
        before.Length > 0 && changesUnder.Between(before, coveredNow).Sum(AreaOf) < LargeArea(info) / 2;

    private static bool IsSame(DrawItem[]? kept, List<DrawItem>? now) => kept is null ? now is null : now is not null && now.SequenceEqual(kept);

    private static SKPicture Record(SKImageInfo info, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(info.Width, info.Height)));
        return recorder.EndRecording();
    }

    private void ForgetUnder()
    {
        under?.Pixels.Discard();
        under = null;
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>Where a graphic placed so in the window draws: graphics draw with y down, so that glyphs and pictures come out upright.</summary>
    private static SKMatrix CanvasMatrix(Matrix3x2 toWindow)
    {
        var m = Matrix3x2.CreateScale(1, -1) * toWindow;
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    private static Rect WholePixels(Rect rect) => new(Vector2.Round(rect.Min), Vector2.Round(rect.Max));

    /// <summary>Finds what the stage draws, and whether something hidden is to be shown soon.</summary>
    private bool CollectItems(List<DrawItem> pile, List<DrawItem> backdropPile, bool asShownSoon)
    {
        pile.Clear();
        backdropPile.Clear();
        var metShownSoon = Placement.Collect(stage.Root, placements, asShownSoon);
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
                    (placement.Order < 0 ? backdropPile : pile).Add(
                        new DrawItem(graphic, graphic.Version, placement.Object.Size, toWindow, placement.Alpha, clip, bounds, placement.Order));
                }
            }
        }

        return metShownSoon;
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

    /// <summary>
    /// The largest part of a drawn rectangle that one opaque box later in the pile paints over whole, if it is most of
    /// the rectangle; empty otherwise.
    /// </summary>
    private Rect LargestCover(int index, Rect drawn)
    {
        var (largest, largestArea) = (default(Rect), AreaOf(drawn) / 2);
        foreach (var (above, cover) in covers)
        {
            if (above > index && cover.Intersect(drawn) is var hidden && AreaOf(hidden) > largestArea)
            {
                (largest, largestArea) = (hidden, AreaOf(hidden));
            }
        }

        return largest;
    }

    private void PaintBackdrop(SKImageInfo info, Rect window)
    {
        if (backdrop?.Canvas.DeviceClipBounds.Size != info.Size)
        {
            backdrop?.Dispose();
            backdrop = SKSurface.Create(info);
            painter.Rasters.Clear();
        }

        // A backdrop that changes as a panel goes, as it does with a page's own scenery, was drawn ahead with what is under it.
        if (under is { NextBackdrop: { } next } && backdropItems.SequenceEqual(next))
        {
            backdrop.Canvas.DrawImage(under.Pixels.Take().Backdrop!, 0, 0, SKSamplingOptions.Default, copy);
            under = under with { Backdrop = backdropPaintings + 1, NextBackdrop = null };
        }
        else
        {
            backdrop.Canvas.Clear(bars.ToSkia());
            Paint(backdrop.Canvas, backdropItems, window);
        }

        backdropPaintings++;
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
            if (pile[i].Bounds.Overlaps(area) && CoveredBy(pile[i]).Intersect(area) is { IsEmpty: false } covered)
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

            // Where most of it lies under one opaque box drawn later, as a frame lies under the board it holds, that part
            // is left out as well.
            if (LargestCover(i, item.Bounds.Intersect(area)) is { IsEmpty: false } hidden)
            {
                canvas.ClipRect(ToSkia(hidden), SKClipOperation.Difference);
            }

            canvas.SetMatrix(CanvasMatrix(item.ToWindow));
            painter.Alpha = item.Alpha;
            item.Graphic.Draw(painter);
            canvas.Restore();
        }
    }

    /// <summary>The pixels of the window with all that lay under a panel, on a sorting order below the panel's, when it was made.</summary>
    private sealed record Under(int Order, DrawItem[] Items, int Backdrop, DrawItem[]? NextBackdrop, RasterWorker.Job<UnderPixels> Pixels);

    /// <summary>The window as it will be once a panel goes, and the backdrop as it will be then, when that is to change too.</summary>
    private sealed class UnderPixels(SKImage window, SKImage? backdrop) : IDisposable
    {
        public SKImage Window => window;

        public SKImage? Backdrop => backdrop;

        /// <summary>Draws what was recorded on the thread that calls it.</summary>
        public static UnderPixels Make(SKImageInfo info, SKPicture? nextBackdrop, SKPicture covered)
        {
            using var surface = SKSurface.Create(info);
            SKImage? backdrop = null;
            if (nextBackdrop is not null)
            {
                surface.Canvas.DrawPicture(nextBackdrop);
                backdrop = surface.Snapshot();
                nextBackdrop.Dispose();
            }

            surface.Canvas.DrawPicture(covered);
            covered.Dispose();
            return new UnderPixels(surface.Snapshot(), backdrop);
        }

        public void Dispose()
        {
            window.Dispose();
            backdrop?.Dispose();
        }
    }
}
