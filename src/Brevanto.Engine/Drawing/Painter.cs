using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>What a graphic draws with: the canvas, set to its object's units, and one reusable paint.</summary>
internal sealed class Painter : IDisposable
{
    private readonly SKPaint paint = new();

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>The opacity that the object and its ancestors give to all it draws.</summary>
    public float Alpha { get; set; }

    /// <summary>The size of the window being drawn, in pixels.</summary>
    public SKSizeI Window { get; set; }

    public RasterCache Rasters { get; } = new();

    /// <summary>Counts the frames painted, so that a graphic drawn in several areas of one frame draws alike in each.</summary>
    public long Frame { get; set; }

    public SKPaint Fill(Color color) => Fill(paint, color, Alpha);

    public SKPaint Stroke(Color color, float width, float dash = 0) => Stroke(paint, color, Alpha, width, dash);

    /// <summary>Sets a paint to fill with a colour at an opacity, as any graphic fills.</summary>
    public static SKPaint Fill(SKPaint paint, Color color, float alpha)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia(alpha);
        return paint;
    }

    /// <summary>Sets a paint to draw lines in a colour at an opacity, as any graphic draws its lines.</summary>
    public static SKPaint Stroke(SKPaint paint, Color color, float alpha, float width, float dash = 0)
    {
        Fill(paint, color, alpha);
        (paint.IsStroke, paint.StrokeWidth) = (true, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        if (dash > 0)
        {
            using var dashes = SKPathEffect.CreateDash([dash, dash + width], 0);
            paint.PathEffect = dashes;
        }

        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        Rasters.Clear();
    }
}
