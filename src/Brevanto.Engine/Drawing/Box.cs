using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>A rectangle with round corners, or a disc.</summary>
public sealed class Box : Graphic
{
    /// <summary>A radius that rounds a square to a disc and an oblong to a pill.</summary>
    public const float Round = float.MaxValue;

    public Color Fill { get; set => Set(ref field, value); }

    /// <summary>When set, the fill shades from <see cref="Fill"/> at the top to this at the bottom.</summary>
    public Color? FillBottom { get; set => Set(ref field, value); }

    public Color Edge { get; set => Set(ref field, value); }

    public float EdgeWidth { get; set => Set(ref field, value); } = 1.5f;

    /// <summary>The length of the edge's dashes; zero for a solid edge.</summary>
    public float Dash { get; set => Set(ref field, value); }

    public float Radius { get; set => Set(ref field, value); }

    /// <summary>How far a lip in the edge's colour shows under the box, which makes it look raised.</summary>
    public float Lip { get; set => Set(ref field, value); }

    public override Rect DrawnBounds => base.DrawnBounds with { Min = base.DrawnBounds.Min - new Vector2(0, Lip) };

    internal override void Draw(Painter painter)
    {
        var half = Owner.Size / 2;
        var radius = Math.Min(Radius, Math.Min(half.X, half.Y));
        var rect = new SKRect(-half.X, -half.Y, half.X, half.Y);
        if (Lip > 0)
        {
            // Only the strip that shows: the rest would be painted over, and would shine through during a fade.
            var top = Math.Max(rect.Top + Lip, rect.Bottom + Lip - (2 * Math.Max(radius, Lip)));
            painter.Canvas.DrawRoundRect(rect with { Top = top, Bottom = rect.Bottom + Lip }, radius, radius, painter.Fill(Edge));
        }

        if (FillBottom is { } bottom)
        {
            using var shade = SKShader.CreateLinearGradient(
                new(0, rect.Top), new(0, rect.Bottom), [Fill.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
            var paint = painter.Fill(Color.White);
            paint.Shader = shade;
            painter.Canvas.DrawRoundRect(rect, radius, radius, paint);
        }
        else if (Fill.A > 0)
        {
            painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Fill(Fill));
        }

        if (Edge.A > 0 && EdgeWidth > 0)
        {
            var inset = EdgeWidth / 2;
            rect.Inflate(-inset, -inset);
            painter.Canvas.DrawRoundRect(rect, radius - inset, radius - inset, painter.Stroke(Edge, EdgeWidth, Dash));
        }
    }
}
