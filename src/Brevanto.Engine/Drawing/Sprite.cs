using SkiaSharp;
using Svg.Skia;

namespace Brevanto.Engine.Drawing;

/// <summary>A parsed SVG picture.</summary>
internal sealed class Sprite
{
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

    /// <summary>Draws a region of the picture, given in shares of its size from the top left, into a new bitmap.</summary>
    public SKImage Rasterize(Rect region, SKSizeI pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, Renderer.PixelFormat, SKAlphaType.Premul));
        var (origin, size) = (region.Min * Size, region.Size * Size);
        surface.Canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
        surface.Canvas.Translate(-origin.X, -origin.Y);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
