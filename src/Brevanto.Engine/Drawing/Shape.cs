using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>A line through points in the object's own units (y up); with a fill, the polygon that they enclose.</summary>
public sealed class Shape(params IReadOnlyList<Vector2> points) : Graphic
{
    /// <summary>
    /// A shape of so many points, such as a smooth curve, takes long enough to draw that once it holds still it is kept
    /// as a bitmap, made on the worker, and copied.
    /// </summary>
    private const int ManyPoints = 64;

    /// <summary>The side of the squares that a kept shape is cut into, of which only those it touches are kept.</summary>
    private const int Tile = 64;

    private Outline? outline;
    private (long Frame, Kept? Key, bool Copied) drawn;
    private Kept? prepared;

    public IReadOnlyList<Vector2> Points { get; set => Set(ref field, value); } = points;

    public Color Fill { get; set => Set(ref field, value); }

    public Color Stroke { get; set => Set(ref field, value); }

    public float StrokeWidth { get; set => Set(ref field, value); } = 2;

    /// <summary>The length of the line's dashes; zero for a solid line.</summary>
    public float Dash { get; set => Set(ref field, value); }

    public override Rect DrawnBounds
    {
        get
        {
            if (Points.Count == 0)
            {
                return default;
            }

            var (min, max) = (Points[0], Points[0]);
            for (var i = 1; i < Points.Count; i++)
            {
                (min, max) = (Vector2.Min(min, Points[i]), Vector2.Max(max, Points[i]));
            }

            return new Rect(min, max).Grown(StrokeWidth / 2);
        }
    }

    internal override void Draw(Painter painter)
    {
        if (outline?.Version != Version)
        {
            outline = new Outline(Version, [.. Points.Select(point => new SKPoint(point.X, -point.Y))], Fill, Stroke, StrokeWidth, Dash, DrawnBounds);
        }

        if (Points.Count < ManyPoints)
        {
            outline.Paint(painter.Canvas, painter.Fill(Fill), painter.Alpha);
            return;
        }

        // Whether it is copied is settled once a frame, so that every area of one frame draws it alike, and by what was
        // drawn before alone, never by how far the worker has got: a shape is copied once a bitmap was asked for as it
        // stands, which is asked for the first time it is drawn, and whenever it is drawn where it was drawn last.
        var key = new Kept(outline, painter.Canvas.TotalMatrix, painter.Alpha, painter.Window);
        if (drawn.Frame != painter.Frame)
        {
            var copied = prepared == key;
            if (!copied && (drawn.Key is not { } last || (last.Matrix == key.Matrix && last.Alpha == key.Alpha && last.Window == key.Window)))
            {
                prepared = key;
                var area = AreaOf(key);
                painter.Rasters.Prepare(key, 4L * area.Width * area.Height, Rasterize);
            }

            drawn = (painter.Frame, key, copied);
        }

        if (!drawn.Copied)
        {
            outline.Paint(painter.Canvas, painter.Fill(Fill), painter.Alpha);
            return;
        }

        var raster = painter.Rasters.Get(key, Rasterize);
        var clip = painter.Canvas.DeviceClipBounds;
        // The bitmap holds the shape's opacity already.
        var paint = painter.Fill(Color.White);
        (paint.IsAntialias, paint.Color) = (false, SKColors.White);
        painter.Canvas.ResetMatrix();
        foreach (var (image, at) in raster.Tiles)
        {
            if (SKRectI.Create(at, image.Info.Size).IntersectsWith(clip))
            {
                painter.Canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default, paint);
            }
        }
    }

    /// <summary>The pixels of the window that a shape placed so can touch.</summary>
    private static SKRectI AreaOf(Kept key)
    {
        var bounds = key.Outline.Bounds;
        var drawn = key.Matrix.MapRect(new SKRect(bounds.Min.X, -bounds.Max.Y, bounds.Max.X, -bounds.Min.Y));
        drawn.Inflate(2, 2);
        var area = new SKRectI((int)MathF.Floor(drawn.Left), (int)MathF.Floor(drawn.Top), (int)MathF.Ceiling(drawn.Right), (int)MathF.Ceiling(drawn.Bottom));
        return area.IntersectsWith(new SKRectI(0, 0, key.Window.Width, key.Window.Height))
            ? SKRectI.Intersect(area, new SKRectI(0, 0, key.Window.Width, key.Window.Height))
            : SKRectI.Empty;
    }

    /// <summary>Draws a shape as it stands into a bitmap of the pixels that it can touch, and keeps the tiles that it touched.</summary>
    private static Raster Rasterize(object placed)
    {
        var key = (Kept)placed;
        var area = AreaOf(key);
        if (area.IsEmpty)
        {
            return new Raster([]);
        }

        using var whole = SKSurface.Create(new SKImageInfo(area.Width, area.Height, Renderer.PixelFormat, SKAlphaType.Premul));
        whole.Canvas.Clear(SKColors.Transparent);
        whole.Canvas.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(key.Matrix));
        using (var paint = new SKPaint())
        {
            key.Outline.Paint(whole.Canvas, paint, key.Alpha);
        }

        using var pixels = whole.PeekPixels();
        var span = pixels.GetPixelSpan<uint>();
        var stride = pixels.RowBytes / 4;
        List<SKRectI> touched = [];
        for (var top = 0; top < area.Height; top += Tile)
        {
            for (var left = 0; left < area.Width; left += Tile)
            {
                var tile = new SKRectI(left, top, Math.Min(left + Tile, area.Width), Math.Min(top + Tile, area.Height));
                if (Touches(span, stride, tile))
                {
                    touched.Add(tile);
                }
            }
        }

        // Each tile is a bitmap of its own, so that drawing it is a plain copy.
        using var drawn = whole.Snapshot();
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        List<(SKImage, SKPointI)> tiles = [];
        foreach (var tile in touched)
        {
            using var part = SKSurface.Create(new SKImageInfo(tile.Width, tile.Height, Renderer.PixelFormat, SKAlphaType.Premul));
            part.Canvas.DrawImage(drawn, -tile.Left, -tile.Top, SKSamplingOptions.Default, copy);
            tiles.Add((part.Snapshot(), new SKPointI(area.Left + tile.Left, area.Top + tile.Top)));
        }

        return new Raster(tiles);
    }

    private static bool Touches(ReadOnlySpan<uint> pixels, int stride, SKRectI tile)
    {
        for (var y = tile.Top; y < tile.Bottom; y++)
        {
            if (pixels.Slice((y * stride) + tile.Left, tile.Width).IndexOfAnyExcept(0u) >= 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The look of a shape at one version, which a bitmap made on the worker is drawn from.</summary>
    private sealed record Outline(int Version, SKPoint[] Corners, Color Fill, Color Stroke, float StrokeWidth, float Dash, Rect Bounds)
    {
        public void Paint(SKCanvas canvas, SKPaint paint, float alpha)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly(Corners, close: Fill.A > 0);
            using var path = builder.Detach();
            if (Fill.A > 0)
            {
                canvas.DrawPath(path, Painter.Fill(paint, Fill, alpha));
            }

            if (Stroke.A > 0)
            {
                canvas.DrawPath(path, Painter.Stroke(paint, Stroke, alpha, StrokeWidth, Dash));
            }
        }
    }

    /// <summary>A shape at one version, placed so in a window of that size.</summary>
    private readonly record struct Kept(Outline Outline, SKMatrix Matrix, float Alpha, SKSizeI Window);
}
