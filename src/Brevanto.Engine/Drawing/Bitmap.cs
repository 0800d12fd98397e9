using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>Pixels in memory, in the renderer's format: what is drawn into when there is no window.</summary>
public sealed class Bitmap(int width, int height) : IDisposable
{
    private readonly SKBitmap bitmap = new(width, height, Renderer.PixelFormat, SKAlphaType.Premul);

    public int Width => width;

    public int Height => height;

    public nint Pixels => bitmap.GetPixels();

    public int RowBytes => bitmap.RowBytes;

    public ReadOnlySpan<byte> Bytes => bitmap.GetPixelSpan();

    /// <summary>A square picture at that many pixels a side.</summary>
    public static Bitmap Of(AssetLibrary assets, string sprite, int side)
    {
        var result = new Bitmap(side, side);
        using var raster = Sprite.Load(assets, sprite).Rasterize(new Rect(Vector2.Zero, Vector2.One), new SKSizeI(side, side));
        raster.ReadPixels(result.bitmap.Info, result.Pixels);
        return result;
    }

    public void SavePng(string file)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.AsSpan());
    }

    public void Dispose() => bitmap.Dispose();
}
