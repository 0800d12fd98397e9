using SkiaSharp;

namespace Brevanto.Engine.Drawing;

/// <summary>Shows a text in its object's rectangle. The text wraps, and then shrinks until it fits.</summary>
public sealed class Label(string text = "") : Graphic
{
    // Where the baseline lies below the top of a line, in font sizes: it puts capitals and digits in the middle.
    private const float Baseline = 1.02f;

    private (string Text, float Size, FontWeight Weight, string Language, Vector2 Box) naturalFor;
    private (string Text, float Size, FontWeight Weight, string Language, Vector2 Box) limitedFor;
    private TextLayout? natural;
    private TextLayout? limited;
    private TextLayout? layout;
    private SKTextBlob? blob;

    public string Text { get; set => Set(ref field, value); } = text;

    public Font Font { get; set => Set(ref field, value); } = new("");

    /// <summary>The nominal size, before the font's scale and any shrinking.</summary>
    public float FontSize { get; set => Set(ref field, value); } = 20;

    public FontWeight Weight { get; set => Set(ref field, value); } = FontWeight.Regular;

    public Color Color { get; set => Set(ref field, value); } = Color.Black;

    /// <summary>A rim around the letters, for text that floats over anything.</summary>
    public Color Outline { get; set => Set(ref field, value); }

    public TextAlignment Alignment { get; init; }

    /// <summary>The text's language tag, where it is not the stage's.</summary>
    public string? Language { get; set => Set(ref field, value); }

    /// <summary>
    /// The largest size at which it may be drawn, whatever fits: labels among their peers are held to the size of the
    /// one that has to shrink most.
    /// </summary>
    public float? SizeLimit { get; set => Set(ref field, value); }

    public TextLayout Layout
    {
        get
        {
            var chosen = NaturalLayout;
            if (SizeLimit is { } limit && limit < chosen.FontSize)
            {
                var wanted = naturalFor with { Size = limit };
                if (limited is null || wanted != limitedFor)
                {
                    (limited, limitedFor) = (LaidOut(wanted), wanted);
                }

                chosen = limited;
            }

            if (!ReferenceEquals(chosen, layout))
            {
                layout = chosen;
                ForgetBlob();
            }

            return layout;
        }
    }

    /// <summary>How it would be laid out by itself, with no <see cref="SizeLimit"/>.</summary>
    public TextLayout NaturalLayout
    {
        get
        {
            var wanted = (Text, Size: FontSize * Font.Scale, Weight, Language: Language ?? Stage.TextLanguage, Box: Owner.Size);
            if (natural is null || wanted != naturalFor)
            {
                (natural, naturalFor) = (LaidOut(wanted), wanted);
            }

            return natural;
        }
    }

    public override Rect DrawnBounds
    {
        get
        {
            var slack = (Owner.Size - Layout.Size) / 2;
            return Rect.Around(slack * new Vector2(HorizontalSide, IsTopAligned ? 1 : 0), Layout.Size);
        }
    }

    /// <summary>Accents, slanted strokes and the outline reach a little beyond the lines.</summary>
    internal override float Overhang => Layout.FontSize / 4;

    private int HorizontalSide => Alignment switch
    {
        TextAlignment.Left or TextAlignment.TopLeft => -1,
        TextAlignment.Right => 1,
        _ => 0,
    };

    private bool IsTopAligned => Alignment is TextAlignment.TopCenter or TextAlignment.TopLeft;

    internal override void Draw(Painter painter)
    {
        var top = -DrawnBounds.Max.Y;
        if ((blob ??= BuildBlob(Layout)) is null)
        {
            return;
        }

        if (Outline.A > 0)
        {
            painter.Canvas.DrawText(blob, 0, top, painter.Stroke(Outline, Layout.FontSize / 5));
        }

        painter.Canvas.DrawText(blob, 0, top, painter.Fill(Color));
    }

    protected override void OnDestroy() => ForgetBlob();

    private TextLayout LaidOut((string Text, float Size, FontWeight Weight, string Language, Vector2 Box) wanted)
    {
        var fonts = Stage.Assets.Fonts;
        return new TextLayout(wanted.Text, rune => fonts.Find(rune, wanted.Weight, wanted.Language), wanted.Size, wanted.Box, balanced: HorizontalSide == 0);
    }

    private void ForgetBlob()
    {
        blob?.Dispose();
        blob = null;
    }

    private SKTextBlob? BuildBlob(TextLayout laidOut)
    {
        var size = laidOut.FontSize;
        var placed = new List<(Glyph Glyph, SKPoint At)>();
        foreach (var (row, line) in laidOut.Lines.Index())
        {
            var x = ((HorizontalSide * (Owner.Size.X - (line.Width * size))) - (line.Width * size)) / 2;
            foreach (var glyph in line.Glyphs)
            {
                placed.Add((glyph, new SKPoint(x, ((row * TextLayout.LineHeight) + Baseline) * size)));
                x += glyph.Advance * size;
            }
        }

        using var builder = new SKTextBlobBuilder();
        foreach (var run in placed.GroupBy(entry => entry.Glyph.Typeface))
        {
            using var font = FontLibrary.Open(run.Key, size);
            builder.AddPositionedRun([.. run.Select(entry => entry.Glyph.Id)], font, [.. run.Select(entry => entry.At)]);
        }

        return builder.Build();
    }
}
