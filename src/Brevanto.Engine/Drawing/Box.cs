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
    private (int Version, SKMatrix Matrix, int Rows, SKImage Image, uint[] Shades)? insideColumn;

    public override Rect DrawnBounds => base.DrawnBounds with { Min = base.DrawnBounds.Min - new Vector2(0, Lip) };

    internal override void Draw(Painter painter)
    {
        var matrix = painter.Canvas.TotalMatrix;
        if (Layer(matrix, painter.Window) is not { } bitmap)
        {
            DrawLip(painter);
            DrawFace(painter, copyInside: true);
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
            CopyAcross(painter, column, bitmap.ShadesOf(column), new SKRectI(0, 0, bitmap.Window.Width, column.Height));
        }
        else
        {
            if (bitmap.Whole is null)
            {
                var rows = bitmap.ShadesOf(column);
                bitmap.Whole = RasterWorker.Start(() => Spread(rows, bitmap.Window));
            }

            painter.Canvas.DrawImage(bitmap.Whole.Take(), 0, 0, SKSamplingOptions.Default, painter.Fill(Color.White));
        }

        painter.Canvas.Restore();
    }

    /// <summary>
    /// The window pixels that this box, placed so and not faded, paints over whole with an opaque colour; empty where
    /// that cannot be told.
    /// </summary>
    internal Rect Covers(SKMatrix matrix)
    {
        if (Fill.A < 255 || FillBottom is { A: < 255 } || matrix is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0 })
        {
            return default;
        }

        // The band between the round corners, or the one across them, whichever is larger, clear of the edge's line.
        var (rect, radius) = Shape();
        var edge = Edge.A > 0 ? EdgeWidth : 0;
        var face = matrix.MapRect(rect);
        Rect Within(float across, float down) => new(
            new(MathF.Ceiling(face.Left + (across * matrix.ScaleX)) + 1, MathF.Ceiling(face.Top + (down * matrix.ScaleY)) + 1),
            new(MathF.Floor(face.Right - (across * matrix.ScaleX)) - 1, MathF.Floor(face.Bottom - (down * matrix.ScaleY)) - 1));
        var (wide, tall) = (Within(edge, radius + edge), Within(radius + edge, edge));
        return wide.IsEmpty || (!tall.IsEmpty && tall.Size.X * tall.Size.Y > wide.Size.X * wide.Size.Y) ? tall : wide;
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
        DrawFace(painter, copyInside: false);
        return strip.Snapshot();
    }

    /// <summary>
    /// Copies the rows of a column across whole pixels, drawn without a transform. Opaque and not faded, each run of rows
    /// of one colour is filled as one rectangle, which gives the same pixels as stretching the column, several times faster.
    /// </summary>
    private static void CopyAcross(Painter painter, SKImage column, uint[] rows, SKRectI part)
    {
        var shown = rows.AsSpan(part.Top, part.Height);
        if (painter.Alpha < 1 || shown.ContainsAnyExceptInRange(0xff000000, 0xffffffff))
        {
            painter.Canvas.DrawImage(column, new SKRect(0, part.Top, 1, part.Bottom), part, SKSamplingOptions.Default, painter.Fill(Color.White));
            return;
        }

        using var paint = new SKPaint();
        for (var top = 0; top < shown.Length;)
        {
            var bottom = top + 1;
            while (bottom < shown.Length && shown[bottom] == shown[top])
            {
                bottom++;
            }

            paint.Color = new SKColor(shown[top]);
            painter.Canvas.DrawRect(SKRect.Create(part.Left, part.Top + top, part.Width, bottom - top), paint);
            top = bottom;
        }
    }

    private static uint[] ShadesOf(SKImage column)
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

    protected override void OnDestroy()
    {
        Release();
        insideColumn?.Image.Dispose();
        insideColumn = null;
    }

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

    /// <summary>
    /// The window rows of an upright box shaded from top to bottom are one colour each, so the inside of its face is
    /// one column of pixels, rasterised once and copied across: the parts of the window that are wholly inside, and that
    /// column. Null while a shade is not opaque, for a box that is turned, and for a square-cornered one, whose rim
    /// comes out a shade apart when it is drawn apart.
    /// </summary>
    private (List<SKRectI> Inside, SKImage Column, uint[] Shades)? Inside(SKMatrix matrix, SKRect rect, float radius, SKSizeI window)
    {
        if (Fill.A < 255 || FillBottom is not { A: 255 } || radius <= 0 || matrix is not { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0 })
        {
            return null;
        }

        // Whole pixels wholly inside, a pixel in from every edge: the rows between the round corners, wide, and the
        // columns between them, tall.
        var face = matrix.MapRect(rect);
        var (across, down) = (radius * matrix.ScaleX, radius * matrix.ScaleY);
        var (left, right) = ((int)MathF.Ceiling(face.Left) + 1, (int)MathF.Floor(face.Right) - 1);
        var (innerLeft, innerRight) = ((int)MathF.Ceiling(face.Left + across) + 1, (int)MathF.Floor(face.Right - across) - 1);
        var (top, bottom) = ((int)MathF.Ceiling(face.Top) + 1, (int)MathF.Floor(face.Bottom) - 1);
        var (innerTop, innerBottom) = ((int)MathF.Ceiling(face.Top + down) + 1, (int)MathF.Floor(face.Bottom - down) - 1);
        var (isWide, isTall) = (right > left && innerBottom > innerTop, innerRight > innerLeft && bottom > top);
        if (!isWide)
        {
            (innerTop, innerBottom) = (top, top);
        }

        if (!isTall)
        {
            (top, bottom, innerLeft, innerRight) = (innerTop, innerBottom, left, right);
        }

        List<SKRectI> inside = [];
        var (pixels, rows) = (0L, 0);
        foreach (var part in new SKRectI[] { new(left, innerTop, right, innerBottom), new(innerLeft, top, innerRight, innerTop), new(innerLeft, innerBottom, innerRight, bottom) })
        {
            var shown = SKRectI.Intersect(part, new SKRectI(0, 0, window.Width, window.Height));
            if (shown.Width > 0 && shown.Height > 0)
            {
                inside.Add(shown);
                (pixels, rows) = (pixels + ((long)shown.Width * shown.Height), Math.Max(rows, shown.Bottom));
            }
        }

        if (pixels < 4096)
        {
            return null;
        }

        var (column, shades) = InsideColumn(matrix, rows);
        return (inside, column, shades);
    }

    /// <summary>The shades of the window's rows down to the given one, for a box placed so.</summary>
    private (SKImage Column, uint[] Shades) InsideColumn(SKMatrix matrix, int rows)
    {
        if (insideColumn is not { } kept || kept.Version != Version || kept.Matrix != matrix || kept.Rows != rows)
        {
            insideColumn?.Image.Dispose();
            using var surface = SKSurface.Create(new SKImageInfo(1, rows, Renderer.PixelFormat, SKAlphaType.Premul));
            using var painter = new Painter { Canvas = surface.Canvas, Alpha = 1 };

            // Moved sideways, the shade is the same: it does not depend on the column.
            surface.Canvas.SetMatrix(matrix with { TransX = matrix.TransX - MathF.Floor(matrix.MapRect(Shape().Rect).MidX) });
            DrawShade(painter, null, 0);
            var column = surface.Snapshot();
            insideColumn = kept = (Version, matrix, rows, column, ShadesOf(column));
        }

        return (kept.Image, kept.Shades);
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

    /// <summary>Shades the face, or the whole canvas.</summary>
    private void DrawShade(Painter painter, SKRect? rect, float radius)
    {
        var (face, _) = Shape();
        using var shade = SKShader.CreateLinearGradient(
            new(0, face.Top), new(0, face.Bottom), [Fill.ToSkia(), FillBottom!.Value.ToSkia()], SKShaderTileMode.Clamp);
        var paint = painter.Fill(Color.White);
        paint.Shader = shade;
        if (rect is { } shape)
        {
            painter.Canvas.DrawRoundRect(shape, radius, radius, paint);
        }
        else
        {
            painter.Canvas.DrawPaint(paint);
        }
    }

    private void DrawFace(Painter painter, bool copyInside)
    {
        var (rect, radius) = Shape();
        var canvas = painter.Canvas;
        if (FillBottom is not null && copyInside && Inside(canvas.TotalMatrix, rect, radius, painter.Window) is var (inside, shades, rows))
        {
            // The rim is shaded as it always is, cut out of a clip that still holds the whole face, so that its curves are
            // not cut where they would be drawn differently.
            var matrix = canvas.TotalMatrix;
            canvas.Save();
            canvas.ResetMatrix();
            foreach (var hole in inside)
            {
                canvas.ClipRect(hole, SKClipOperation.Difference);
            }

            canvas.SetMatrix(matrix);
            DrawShade(painter, rect, radius);
            canvas.Restore();

            canvas.Save();
            canvas.ResetMatrix();
            foreach (var part in inside)
            {
                CopyAcross(painter, shades, rows, part);
            }

            canvas.Restore();
        }
        else if (FillBottom is not null)
        {
            DrawShade(painter, rect, radius);
        }
        else if (Fill.A == 255 && Edge.A == 255 && EdgeWidth > 0 && Dash == 0 && painter.Alpha >= 1 && IsFilledFaster(canvas.TotalMatrix.MapRect(rect)))
        {
            // An opaque face in an opaque edge is the edge's outline filled and the face filled within it: the pixels of
            // a line along the edge over the face, but for the face no longer showing through its outer rim.
            // A line rounds the outer corners by half its width at least, as its joins are round.
            var outer = Math.Max(radius, EdgeWidth / 2);
            canvas.DrawRoundRect(rect, outer, outer, painter.Fill(Edge));
            var within = SKRect.Inflate(rect, -EdgeWidth, -EdgeWidth);
            if (within is { Width: > 0, Height: > 0 })
            {
                var inner = Math.Max(radius - EdgeWidth, 0);
                canvas.DrawRoundRect(within, inner, inner, painter.Fill(Fill));
            }

            return;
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

    /// <summary>
    /// Whether filling the outline of a box that is drawn so large on the window takes less time than drawing a line along
    /// it: a fill's time grows with the pixels inside, a line's with its length, and they are even at about 300 pixels
    /// inside for each pixel along the rim; below 200 the fill is plainly the quicker.
    /// </summary>
    private static bool IsFilledFaster(SKRect drawn) => drawn.Width * drawn.Height < 200 * 2 * (drawn.Width + drawn.Height);

    private sealed record LayerBitmap(int Version, SKMatrix Matrix, SKSizeI Window, RasterWorker.Job<SKImage> Column)
    {
        /// <summary>The column copied across the window, made only while the box fades.</summary>
        public RasterWorker.Job<SKImage>? Whole { get; set; }

        private uint[]? shades;

        /// <summary>The colour of each row of the column, read once.</summary>
        public uint[] ShadesOf(SKImage column) => shades ??= Box.ShadesOf(column);

        public void ForgetWhole()
        {
            Whole?.Discard();
            Whole = null;
        }
    }
}
