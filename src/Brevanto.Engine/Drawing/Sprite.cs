using SkiaSharp;
using Svg.Skia;

namespace Brevanto.Engine.Drawing;

/// <summary>A parsed SVG picture.</summary>
internal sealed class Sprite
{
    /// <summary>A bitmap larger than this many pixels is drawn in bands side by side, at most so many.</summary>
    private const int BandPixels = 1 << 19;
    private const int MostBands = 8;

    private readonly SKPicture picture;

    private Sprite(string file)
    {
        using var svg = new SKSvg();
        var parsed = svg.Load(file) ?? throw new InvalidDataException("it is not an SVG picture");

        // A copy of the drawing commands lets the far larger document go.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        picture = recorder.EndRecording();
        Size = new Vector2(parsed.CullRect.Width, parsed.CullRect.Height);
    }

    public Vector2 Size { get; }

    public static string FileOf(string path) => path + ".svg";

    public static Sprite Load(AssetLibrary assets, string path) => assets.Load(FileOf(path), static file => new Sprite(file));

    /// <summary>
    /// Draws a region of the picture, given in shares of its size from the top left, into a new bitmap. A large one, such
    /// as a background that fills the window, is drawn in bands on several cores at once. Each band is the whole
    /// drawing clipped to its rows, so every pixel keeps its place; the number of bands depends on the size alone, so the
    /// pixels are the same on every run and every machine.
    /// </summary>
    public SKImage Rasterize(Rect region, SKSizeI pixels) => Rasterize(region, pixels, default);

    /// <summary>
    /// Draws a region of the picture as it is shown, turned or scaled by a canvas matrix without its move and tinted, so
    /// that drawing it is a copy: the matrix places the picture's centre at the bitmap's centre.
    /// </summary>
    public SKImage Rasterize(Rect region, SKSizeI pixels, Shown shown)
    {
        var info = new SKImageInfo(pixels.Width, pixels.Height, Renderer.PixelFormat, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var bands = Math.Clamp((int)((long)pixels.Width * pixels.Height / BandPixels), 1, MostBands);
        if (bands == 1)
        {
            Draw(surface.Canvas, region, pixels, shown);
            return surface.Snapshot();
        }

        using var whole = surface.PeekPixels();
        var (start, rowBytes) = (whole.GetPixels(), whole.RowBytes);
        var rows = (pixels.Height + bands - 1) / bands;
        Parallel.For(0, bands, band =>
        {
            using var part = SKSurface.Create(info, start, rowBytes);
            part.Canvas.ClipRect(SKRect.Create(0, band * rows, pixels.Width, rows));
            Draw(part.Canvas, region, pixels, shown);
        });
        return surface.Snapshot();
    }

    private void Draw(SKCanvas canvas, Rect region, SKSizeI pixels, Shown shown)
    {
        var (origin, size) = (region.Min * Size, region.Size * Size);
        if (shown == default)
        {
            canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
            canvas.Translate(-origin.X, -origin.Y);
            canvas.DrawPicture(picture);
            return;
        }

        canvas.Translate(pixels.Width / 2f, pixels.Height / 2f);
        canvas.Concat(new SKMatrix(shown.ScaleX, shown.SkewX, 0, shown.SkewY, shown.ScaleY, 0, 0, 0, 1));
        canvas.Scale(shown.Size.X / size.X, shown.Size.Y / size.Y);
        canvas.Translate(-origin.X - (size.X / 2), -origin.Y - (size.Y / 2));
        using var tint = shown.Tint == Color.White ? null : SKColorFilter.CreateBlendMode(shown.Tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint };
        canvas.DrawPicture(picture, paint);
    }

    /// <summary>How a picture is shown: its size in its object's units, the canvas's turn and scale, and an opaque tint.</summary>
    internal readonly record struct Shown(Vector2 Size, float ScaleX, float SkewX, float SkewY, float ScaleY, Color Tint);
}
