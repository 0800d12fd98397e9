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

    public override Rect DrawnBounds => base.DrawnBounds with { Min = base.DrawnBounds.Min - new Vector2(0, Lip) };

    internal override void Draw(Painter painter)
    {
        var matrix = painter.Canvas.TotalMatrix;
        if (Layer(matrix, painter.Window) is not { } bitmap)
        {
            DrawLip(painter);
            DrawFace(painter);
            return;
        }

        // Its pixels are those that drawing would give, as its rim lies beyond the window. Opaque, its one column is
        // stretched across; while it fades, the column copied across is blended, as a bitmap of the window would be.
        painter.Canvas.Save();
        painter.Canvas.ResetMatrix();
        var column = bitmap.Column.Take();
        if (painter.Alpha >= 1)
        {
            bitmap.ForgetWhole();
            var (from, to) = (SKRect.Create(1, column.Height), SKRect.Create(bitmap.Window.Width, column.Height));
            painter.Canvas.DrawImage(column, from, to, SKSamplingOptions.Default, painter.Fill(Color.White));
        }
        else
        {
            if (bitmap.Whole is null)
            {
                var rows = Rows(column);
                bitmap.Whole = RasterWorker.Start(() => Spread(rows, bitmap.Window));
            }

            painter.Canvas.DrawImage(bitmap.Whole.Take(), 0, 0, SKSamplingOptions.Default, painter.Fill(Color.White));
        }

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
        layer = new LayerBitmap(Version, matrix, window, RasterWorker.Start(() => ShadeWindow(info, matrix)));
        return layer;
    }

    /// <summary>
    /// One column of the window's pixels of a box that fills it: its shade runs straight down, so every row is one
    /// colour, and this column repeated across gives the pixels of drawing it all, in a fraction of the time.
    /// </summary>
    private SKImage ShadeWindow(SKImageInfo info, SKMatrix matrix)
    {
        using var strip = SKSurface.Create(info with { Width = 1 });
        using var painter = new Painter { Canvas = strip.Canvas, Alpha = 1 };
        strip.Canvas.SetMatrix(matrix);
        DrawFace(painter);
        return strip.Snapshot();
    }

    private static uint[] Rows(SKImage column)
    {
        using var shade = column.PeekPixels();
        var from = shade.GetPixelSpan<uint>();
        var rows = new uint[column.Height];
        for (var y = 0; y < rows.Length; y++)
        {
            rows[y] = from[y * shade.RowBytes / sizeof(uint)];
        }

        return rows;
    }

    /// <summary>A bitmap of the window whose every row is one colour, from the top down.</summary>
    private static SKImage Spread(uint[] rows, SKSizeI window)
    {
        using var surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height, Renderer.PixelFormat, SKAlphaType.Premul));
        using var pixels = surface.PeekPixels();
        var to = pixels.GetPixelSpan<uint>();
        for (var y = 0; y < window.Height; y++)
        {
            to.Slice(y * pixels.RowBytes / sizeof(uint), window.Width).Fill(rows[y]);
        }

        return surface.Snapshot();
    }

    protected override void OnDestroy() => Release();

    /// <summary>Frees the bitmap that is no longer wanted now, or once the worker has made it.</summary>
    private void Release()
    {
        if (layer is { } old)
        {
            layer = null;
            old.ForgetWhole();
            old.Column.Discard();
        }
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

        if (Edge.A > 0 && EdgeWidth > 0)
        {
            var inset = EdgeWidth / 2;
            rect.Inflate(-inset, -inset);
            painter.Canvas.DrawRoundRect(rect, radius - inset, radius - inset, painter.Stroke(Edge, EdgeWidth, Dash));
        }
    }

    private sealed record LayerBitmap(int Version, SKMatrix Matrix, SKSizeI Window, RasterWorker.Job Column)
    {
        /// <summary>The column copied across the window, made only while the box fades.</summary>
        public RasterWorker.Job? Whole { get; set; }

        public void ForgetWhole()
        {
            Whole?.Discard();
            Whole = null;
        }
    }
}
