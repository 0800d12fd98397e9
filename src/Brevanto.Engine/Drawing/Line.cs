using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>A straight stroke with round ends between two points in the object's own units (y up), as a beam is drawn.</summary>
public sealed class Line : Graphic
{
    public Vector2 From { get; set => Set(ref field, value); }

    public Vector2 To { get; set => Set(ref field, value); }

    public Color Color { get; set => Set(ref field, value); } = Color.White;

    public float Width { get; set => Set(ref field, value); } = 10;

    public override Rect DrawnBounds => new Rect(Vector2.Min(From, To), Vector2.Max(From, To)).Grown(Width / 2);

    internal override void Draw(Painter painter) =>
        painter.Canvas.DrawLine(new SKPoint(From.X, -From.Y), new SKPoint(To.X, -To.Y), painter.Stroke(Color, Width));
}
