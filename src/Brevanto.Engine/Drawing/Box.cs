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

    private LayerBitmap? layer;
    private ShadedRows? rows;

    public override Rect DrawnBounds => base.DrawnBounds with { Min = base.DrawnBounds.Min - new Vector2(0, Lip) };

    internal override void Draw(Painter painter)
    {
        var matrix = painter.Canvas.TotalMatrix;
        if (Layer(matrix, painter.Window) is not { } bitmap)
        {
            DrawLip(painter);
            if (!DrawShadedInside(painter, matrix))
            {
                DrawFace(painter);
            }

            return;
        }

        // Its bitmap's pixels are those that drawing would give, as its rim lies beyond the window.
        painter.Canvas.Save();
        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawImage(bitmap.Job.Take(), 0, 0, SKSamplingOptions.Default, painter.Fill(Color.White));
        painter.Canvas.Restore();
    }

    /// <summary>Starts rasterising a shaded box that fills the window ahead on the worker, for an object placed as given.</summary>
    internal void Prepare(SKMatrix placed, SKSizeI window)
    {
        // A placement worked out along another path may differ in the last digits; the bitmap that drawing made stays.
        if (layer is not { } kept || kept.Version != Version || kept.Window != window || !Near(kept.Matrix, placed))
        {
            Layer(placed, window);
        }
    }

    private static bool Near(SKMatrix a, SKMatrix b) =>
        Math.Abs(a.ScaleX - b.ScaleX) + Math.Abs(a.ScaleY - b.ScaleY) + Math.Abs(a.TransX - b.TransX) + Math.Abs(a.TransY - b.TransY) < 1e-3f;

    /// <summary>
    /// A shaded box that fills the window, such as a page's sky, is kept as a bitmap of itself, so that fading it in
    /// or repainting over it only copies pixels. Null for any other box, which is drawn as it is.
    /// </summary>
    private LayerBitmap? Layer(SKMatrix matrix, SKSizeI window)
    {
        if (FillBottom is not { A: 255 } || Fill.A < 255 || Lip > 0 || window.Width <= 0 || matrix is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 })
        {
            return null;
        }

        if (layer is { } kept && kept.Version == Version && kept.Matrix == matrix && kept.Window == window)
        {
            return kept;
        }

        // Only a box whose rim lies beyond the window: a rim drawn apart blends a shade differently with what is below.
        var (rect, radius) = Shape();
        var rim = radius + (Edge.A > 0 ? EdgeWidth : 0);
        var whole = matrix.MapRect(rect with { Left = rect.Left + rim, Top = rect.Top + rim, Right = rect.Right - rim, Bottom = rect.Bottom - rim });
        const float Slack = 0.001f;
        if (whole.Left > Slack || whole.Top > Slack || whole.Right < window.Width - Slack || whole.Bottom < window.Height - Slack)
        {
            return null;
        }

        Release();
        var info = new SKImageInfo(window.Width, window.Height, Renderer.PixelFormat, SKAlphaType.Premul);
        layer = new LayerBitmap(Version, matrix, window, RasterWorker.Start(() =>
        {
            using var surface = SKSurface.Create(info);
            using var painter = new Painter { Canvas = surface.Canvas, Alpha = 1 };
            surface.Canvas.SetMatrix(matrix);
            DrawFace(painter);
            return surface.Snapshot();
        }));
        return layer;
    }

    protected override void OnDestroy()
    {
        Release();
        rows?.Image.Dispose();
        rows = null;
    }

    /// <summary>Frees the bitmap that is no longer wanted now, or once the worker has made it.</summary>
    private void Release()
    {
        if (layer is { } old)
        {
            layer = null;
            old.Job.Discard();
        }
    }

    /// <summary>
    /// A large shaded box costs a shading of every pixel each time it is painted. Its colour changes only from row to
    /// row, so the rows of the part that it covers whole are shaded once, as a column of one pixel, and stretched there;
    /// only its rim is shaded where it is drawn. False for a box that this cannot copy exactly, which is drawn as it is.
    /// </summary>
    private bool DrawShadedInside(Painter painter, SKMatrix matrix)
    {
        const float SmallestInside = 20_000;
        const float TallestWindow = 20_000;
        if (FillBottom is not { A: 255 } bottom || Fill.A < 255 || painter.Alpha < 1 || matrix is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 })
        {
            return false;
        }

        // The whole pixels inside both bands of the rounded shape, a pixel short of its rim.
        var (rect, radius) = Shape();
        var outer = matrix.MapRect(rect);
        var round = radius * Math.Max(matrix.ScaleX, matrix.ScaleY);
        var top = Math.Max(0, MathF.Ceiling(outer.Top) + 1);
        var lastRow = MathF.Floor(outer.Bottom) - 1;
        var tall = new SKRect(MathF.Ceiling(outer.Left + round) + 1, top, MathF.Floor(outer.Right - round) - 1, lastRow);
        var wide = new SKRect(MathF.Ceiling(outer.Left) + 1, Math.Max(0, MathF.Ceiling(outer.Top + round) + 1), MathF.Floor(outer.Right) - 1, MathF.Floor(outer.Bottom - round) - 1);
        if (tall.Width * tall.Height < SmallestInside || wide.Width <= 0 || wide.Height <= 0 || lastRow > TallestWindow)
        {
            return false;
        }

        var shading = Rows(matrix, (int)lastRow, bottom);
        painter.Canvas.Save();
        painter.Canvas.ResetMatrix();
        foreach (var band in (ReadOnlySpan<SKRect>)[tall, wide])
        {
            painter.Canvas.DrawImage(shading, SKRect.Create(0, band.Top, 1, band.Height), band, SKSamplingOptions.Default, painter.Fill(Color.White));
        }

        painter.Canvas.ClipRect(tall, SKClipOperation.Difference);
        painter.Canvas.ClipRect(wide, SKClipOperation.Difference);
        painter.Canvas.SetMatrix(matrix);
        DrawFill(painter);
        painter.Canvas.Restore();
        DrawEdge(painter);
        return true;
    }

    /// <summary>The shading's colour of each row of the window down to the one given, for a box placed so.</summary>
    private SKImage Rows(SKMatrix matrix, int lastRow, Color bottom)
    {
        if (rows is { } kept && kept.Version == Version && kept.ScaleY == matrix.ScaleY && kept.TransY == matrix.TransY && kept.Image.Height > lastRow)
        {
            return kept.Image;
        }

        rows?.Image.Dispose();
        var (rect, radius) = Shape();
        using var surface = SKSurface.Create(new SKImageInfo(1, lastRow + 1, Renderer.PixelFormat, SKAlphaType.Premul));

        // Only rows are wanted: the column is the box's middle, and the shading does not change along a row.
        surface.Canvas.SetMatrix(matrix with { TransX = 0.5f });
        using var shade = SKShader.CreateLinearGradient(
            new(0, rect.Top), new(0, rect.Bottom), [Fill.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Shader = shade };
        surface.Canvas.DrawRoundRect(rect, radius, radius, paint);
        rows = new ShadedRows(Version, matrix.ScaleY, matrix.TransY, surface.Snapshot());
        return rows.Image;
    }

    private (SKRect Rect, float Radius) Shape()
    {
        var half = Owner.Size / 2;
        return (new SKRect(-half.X, -half.Y, half.X, half.Y), Math.Min(Radius, Math.Min(half.X, half.Y)));
    }

    private void DrawLip(Painter painter)
    {
        var (rect, radius) = Shape();
        if (Lip > 0)
        {
            // Only the strip that shows: the rest would be painted over, and would shine through during a fade.
            var top = Math.Max(rect.Top + Lip, rect.Bottom + Lip - (2 * Math.Max(radius, Lip)));
            painter.Canvas.DrawRoundRect(rect with { Top = top, Bottom = rect.Bottom + Lip }, radius, radius, painter.Fill(Edge));
        }
    }

    private void DrawFace(Painter painter)
    {
        DrawFill(painter);
        DrawEdge(painter);
    }

    private void DrawFill(Painter painter)
    {
        var (rect, radius) = Shape();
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
    }

    private void DrawEdge(Painter painter)
    {
        var (rect, radius) = Shape();
        if (Edge.A > 0 && EdgeWidth > 0)
        {
            var inset = EdgeWidth / 2;
            rect.Inflate(-inset, -inset);
            painter.Canvas.DrawRoundRect(rect, radius - inset, radius - inset, painter.Stroke(Edge, EdgeWidth, Dash));
        }
    }

    private sealed record ShadedRows(int Version, float ScaleY, float TransY, SKImage Image);

    private sealed record LayerBitmap(int Version, SKMatrix Matrix, SKSizeI Window, RasterWorker.Job Job);
}
