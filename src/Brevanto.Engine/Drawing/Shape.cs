using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>A line through points in the object's own units (y up); with a fill, the polygon that they enclose.</summary>
public sealed class Shape(params IReadOnlyList<Vector2> points) : Graphic
{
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
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. Points.Select(point => new SKPoint(point.X, -point.Y))], close: Fill.A > 0);
        using var path = builder.Detach();
        if (Fill.A > 0)
        {
            painter.Canvas.DrawPath(path, painter.Fill(Fill));
        }

        if (Stroke.A > 0)
        {
            painter.Canvas.DrawPath(path, painter.Stroke(Stroke, StrokeWidth, Dash));
        }
    }
}
