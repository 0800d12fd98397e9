using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>Shows a picture, as large as fits its object's rectangle.</summary>
public sealed class Image(string sprite = "") : Graphic
{
    private const int LargestRaster = 6000;

    private static readonly Rect WholePicture = new(Vector2.Zero, Vector2.One);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private (Vector2 Window, Sprite? Sprite, Vector2 Pixels) rastered;
    private (long Frame, Sprite.Shown Shown, bool AsShown, bool Asked, Sprite.Shown? From, Sprite.Shown? Ahead) drawn;
    private Sprite.Shown seen;

    /// <summary>The resource path, such as "Images/Banderas/7"; the empty text shows nothing.</summary>
    public string Sprite
    {
        get;
        set
        {
            if (field != value)
            {
                Set(ref field, value);
                RequireFile();
            }
        }
    } = sprite;

    /// <summary>Multiplies the picture's colours, so a white glyph takes this colour.</summary>
    public Color Tint { get; set => Set(ref field, value); } = Color.White;

    /// <summary>The part of the picture to show, in shares of its size from the top left.</summary>
    public Rect Region { get; set => Set(ref field, value); } = WholePicture;

    /// <summary>Fills the rectangle even if that distorts the picture.</summary>
    public bool Stretch { get; set => Set(ref field, value); }

    /// <summary>
    /// Pictures that this image will show next, such as the following questions' pictures, so that they are rasterised
    /// for its size before they are needed. It changes nothing that is drawn.
    /// </summary>
    public IReadOnlyList<string> Upcoming { get; set; } = [];

    internal override void Draw(Painter painter)
    {
        if (Sprite.Length == 0)
        {
            return;
        }

        var sprite = Drawing.Sprite.Load(Stage.Assets, Sprite);
        var size = ShownSize(sprite);
        var matrix = painter.Canvas.TotalMatrix;
        var scale = ScaleOf(matrix);
        var pixels = RasterSize(sprite, size * Math.Max(scale.X, scale.Y));
        SKImage Upright() => painter.Rasters.Get(sprite, Region, new SKSizeI((int)pixels.X, (int)pixels.Y));

        var paint = painter.Fill(Color.White with { A = Tint.A });
        using var tint = Tint with { A = 255 } == Color.White
            ? null
            : SKColorFilter.CreateBlendMode((Tint with { A = 255 }).ToSkia(), SKBlendMode.Modulate);
        paint.ColorFilter = tint;

        var isUpright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        if (isUpright && WholePixels(size * scale) == pixels)
        {
            // Pixel for pixel: sharper than sampling, and several times faster.
            drawn = (painter.Frame, ShownAs(matrix, size), true, false, null, null);
            painter.Canvas.ResetMatrix();
            var corner = Vector2.Round(new Vector2(matrix.TransX, matrix.TransY) - (pixels / 2));
            painter.Canvas.DrawImage(Upright(), corner.X, corner.Y, SKSamplingOptions.Default, paint);
            return;
        }

        // A picture turned or scaled that stands still is rasterised as it is shown, so that drawing it is a copy; one
        // that is turning or growing is sampled from its upright bitmap, which it keeps, and drawn again in the next
        // frame. Once it stands still, or in the frame that moves one that stood still, its bitmap as it is now shown
        // is made on the worker, and it is drawn from that bitmap in the next frame if it has held still.
        var shown = ShownAs(matrix, size);
        if (drawn.Frame != painter.Frame)
        {
            var still = drawn.Frame == 0 || drawn.Shown == shown;
            var asShown = drawn.Frame == 0 || (still && (drawn.AsShown || drawn.Asked));

            // One that turns at an even pace, or grows by the same share, frame after frame, is drawn from the bitmap
            // that the worker made meanwhile for where it was to be next, once it has come there, or so near that not a
            // pixel tells them apart; so is it while it then holds still.
            var from = asShown ? null : still ? drawn.From : drawn.Ahead is { } guessed && IsNear(guessed, shown) ? guessed : null;
            var asked = false;
            if (!asShown && from is null && AsShownPixels(shown) is { } next)
            {
                if (still || drawn.AsShown)
                {
                    painter.Rasters.Prepare(sprite, Region, new SKSizeI((int)next.X, (int)next.Y), shown);
                    asked = true;
                }

                Invalidate();
            }

            Sprite.Shown? ahead = null;
            if (!still && drawn.Shown.Size == shown.Size && drawn.Shown.Tint == shown.Tint && Onwards(drawn.Shown, shown) is { } coming
                && AsShownPixels(coming) is { } comingPixels)
            {
                painter.Rasters.Prepare(sprite, Region, new SKSizeI((int)comingPixels.X, (int)comingPixels.Y), coming);
                ahead = coming;
            }

            // The bitmaps that it has moved on from are not kept waiting for a budget to push them out.
            foreach (var passed in new[] { drawn.From, drawn.Ahead })
            {
                if (passed is { } old && old != from && AsShownPixels(old) is { } oldPixels)
                {
                    painter.Rasters.Forget(sprite, Region, new SKSizeI((int)oldPixels.X, (int)oldPixels.Y), old);
                }
            }

            drawn = (painter.Frame, shown, asShown, asked, from, ahead);
        }

        // Drawn from a bitmap as shown: its own, or the one made ahead for where it has come.
        if ((drawn.From ?? (drawn.AsShown ? shown : null)) is { } bitmap && AsShownPixels(bitmap) is { } turned)
        {
            paint.ColorFilter = null;
            painter.Canvas.ResetMatrix();
            var corner = Vector2.Round(new Vector2(matrix.TransX, matrix.TransY)) - (turned / 2);
            var image = painter.Rasters.Get(sprite, Region, new SKSizeI((int)turned.X, (int)turned.Y), bitmap);
            painter.Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        }
        else
        {
            painter.Canvas.DrawImage(Upright(), SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), Smooth, paint);
        }
    }

    /// <summary>
    /// Has the bitmaps of this picture and of the upcoming ones made ahead, for an object placed as given. False while a
    /// file has yet to be read, so that it is tried again.
    /// </summary>
    internal bool Prepare(RasterCache rasters, SKMatrix placed)
    {
        var settled = true;
        var scale = Math.Max(ScaleOf(placed).X, ScaleOf(placed).Y);
        foreach (var path in Upcoming.Prepend(Sprite))
        {
            if (path.Length == 0)
            {
                continue;
            }

            if (Stage.Assets.Loaded<Sprite>(Drawing.Sprite.FileOf(path)) is not { } sprite)
            {
                // What is switched off may never be shown, so its file is read only once something else needed it.
                if (Owner.IsLive || path != Sprite)
                {
                    // A file that failed is settled too: drawing it reports the fault.
                    Stage.Assets.Preload(path);
                    settled &= !Stage.Assets.IsReading(path);
                }

                continue;
            }

            // The size that its first drawing will take, or the one that this image has settled on.
            var pixels = rastered.Sprite == sprite && rastered.Window == Stage.Camera.WindowSize
                ? rastered.Pixels
                : WholePixels(ShownSize(sprite) * scale);
            rasters.Prepare(sprite, Region, new SKSizeI((int)pixels.X, (int)pixels.Y));
            if (path == Sprite)
            {
                PrepareAsShown(rasters, sprite, placed);
            }
        }

        return settled;
    }

    protected override void OnEnable() => RequireFile();

    /// <summary>Has the bitmap of a turned or scaled picture made as it is shown, once it has held still since it was last seen.</summary>
    private void PrepareAsShown(RasterCache rasters, Sprite sprite, SKMatrix placed)
    {
        var size = ShownSize(sprite);
        var scale = ScaleOf(placed);
        var isUpright = placed is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        if (isUpright && WholePixels(size * scale) == WholePixels(size * Math.Max(scale.X, scale.Y)))
        {
            return;
        }

        var shown = ShownAs(placed, size);
        var still = seen == shown;
        seen = shown;
        if ((drawn.Frame == 0 || (still && drawn.Shown == shown && drawn.From is null)) && AsShownPixels(shown) is { } pixels)
        {
            rasters.Prepare(sprite, Region, new SKSizeI((int)pixels.X, (int)pixels.Y), shown);
        }
    }

    /// <summary>
    /// Where a picture shown so, and then so, is shown next if it goes on turning and growing as it did: the step from the
    /// one to the other taken again.
    /// </summary>
    private static Sprite.Shown? Onwards(Sprite.Shown before, Sprite.Shown now)
    {
        var (was, nowMatrix) = (new Matrix3x2(before.ScaleX, before.SkewY, before.SkewX, before.ScaleY, 0, 0), new Matrix3x2(now.ScaleX, now.SkewY, now.SkewX, now.ScaleY, 0, 0));
        if (!Matrix3x2.Invert(was, out var undo))
        {
            return null;
        }

        // A jump in size, as when the window is resized, is not a pace to go on at.
        var step = undo * nowMatrix;
        if (Math.Abs(step.GetDeterminant() - 1) > 0.1f)
        {
            return null;
        }

        var next = nowMatrix * step;
        return now with { ScaleX = next.M11, SkewY = next.M12, SkewX = next.M21, ScaleY = next.M22 };
    }

    /// <summary>Whether two placements of a picture put each of its corners within a twentieth of a pixel of the other.</summary>
    private static bool IsNear(Sprite.Shown one, Sprite.Shown other) =>
        one.Size == other.Size && one.Tint == other.Tint
        && (Math.Abs(one.ScaleX - other.ScaleX) + Math.Abs(one.SkewX - other.SkewX) + Math.Abs(one.SkewY - other.SkewY) + Math.Abs(one.ScaleY - other.ScaleY))
            * Math.Max(one.Size.X, one.Size.Y) / 2 < 0.05f;

    private Sprite.Shown ShownAs(SKMatrix matrix, Vector2 size) =>
        new(size, matrix.ScaleX, matrix.SkewX, matrix.SkewY, matrix.ScaleY, Tint with { A = 255 });

    /// <summary>The even size of a bitmap that holds the picture as shown, with a pixel to spare on each side; none if too large.</summary>
    private static Vector2? AsShownPixels(Sprite.Shown shown)
    {
        var reach = new Vector2(
            (Math.Abs(shown.ScaleX) * shown.Size.X) + (Math.Abs(shown.SkewX) * shown.Size.Y),
            (Math.Abs(shown.SkewY) * shown.Size.X) + (Math.Abs(shown.ScaleY) * shown.Size.Y)) / 2;
        var pixels = 2 * (new Vector2(MathF.Ceiling(reach.X), MathF.Ceiling(reach.Y)) + Vector2.One);
        return pixels.X > LargestRaster || pixels.Y > LargestRaster ? null : pixels;
    }

    private static Vector2 ScaleOf(SKMatrix matrix) =>
        new(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));

    private Vector2 ShownSize(Sprite sprite)
    {
        var natural = sprite.Size * Region.Size;
        return Stretch ? Owner.Size : natural * Math.Min(Owner.Size.X / natural.X, Owner.Size.Y / natural.Y);
    }

    private static Vector2 WholePixels(Vector2 size) =>
        Vector2.Clamp(Vector2.Round(size, MidpointRounding.ToPositiveInfinity), Vector2.One, new Vector2(LargestRaster));

    /// <summary>A picture that shrinks keeps its bitmap and one that grows gets room to spare, so animations rarely rasterise.</summary>
    private Vector2 RasterSize(Sprite sprite, Vector2 shown)
    {
        var wanted = WholePixels(shown);
        if (rastered.Sprite != sprite || rastered.Window != Stage.Camera.WindowSize)
        {
            rastered = (Stage.Camera.WindowSize, sprite, wanted);
        }
        else if (wanted.X > rastered.Pixels.X + 1 || wanted.Y > rastered.Pixels.Y + 1)
        {
            rastered.Pixels = WholePixels(shown * 1.4f);
        }

        return rastered.Pixels;
    }

    /// <summary>Reports a missing file even in a game that is never drawn.</summary>
    private void RequireFile()
    {
        if (IsRunning && Sprite.Length > 0)
        {
            Stage.Assets.Locate(Drawing.Sprite.FileOf(Sprite));
        }
    }
}
