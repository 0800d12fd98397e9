namespace Brevanto.Engine.Drawing;

/// <summary>A text wrapped into a box, at the largest size up to the wanted one at which it fits.</summary>
public sealed class TextLayout
{
    internal const float LineHeight = 1.32f;

    private const float SmallestSize = 6;
    private const float ShrinkFactor = 0.96f;

    internal TextLayout(string text, Func<System.Text.Rune, Glyph> findGlyph, float wantedSize, Vector2 box, bool balanced)
    {
        // A short label shrinks before it breaks inside a word, which in Japanese and Chinese has no spaces to show it.
        var whole = LineBreaking.IsShort(text);
        var paragraphs = text.Split('\n')
            .Select(paragraph => LineBreaking.Words(paragraph, atSpacesOnly: whole).Select(word => new Word(word, findGlyph)).ToList())
            .ToList();
        for (FontSize = wantedSize; ; FontSize *= ShrinkFactor)
        {
            Lines = [.. paragraphs.SelectMany(words => Wrap(words, box.X / FontSize))];
            Size = new Vector2(Lines.Max(line => line.Width), Lines.Count * LineHeight) * FontSize;
            Fits = Size.X <= box.X + 0.01f && Size.Y <= box.Y + 0.01f;
            if (Fits || FontSize <= SmallestSize)
            {
                break;
            }
        }

        if (balanced && Lines.Count > paragraphs.Count)
        {
            Lines = [.. paragraphs.SelectMany(words => WrapEvenly(words, box.X / FontSize))];
            Size = Size with { X = Lines.Max(line => line.Width) * FontSize };
        }
    }

    /// <summary>The size at which the text is really drawn.</summary>
    public float FontSize { get; }

    public Vector2 Size { get; }

    public bool Fits { get; }

    public int LineCount => Lines.Count;

    public bool HasMissingGlyph => Lines.Any(line => line.Glyphs.Any(glyph => glyph.Id == 0));

    /// <summary>The text of each line, as it was cut.</summary>
    public IEnumerable<string> LineTexts => Lines.Select(line => line.Text);

    internal IReadOnlyList<Line> Lines { get; }

    /// <summary>The same number of lines at the least width, so that centred text ends on no lonely word.</summary>
    private static List<Line> WrapEvenly(List<Word> words, float width)
    {
        var lines = Wrap(words, width).ToList();
        var wanted = lines.Count;
        for (var step = width / 4; wanted > 1 && step > 0.25f; step /= 2)
        {
            if (Wrap(words, width - step).ToList() is var narrower && narrower.Count == wanted)
            {
                (lines, width) = (narrower, width - step);
            }
        }

        return lines;
    }

    private static IEnumerable<Line> Wrap(List<Word> words, float width)
    {
        var (glyphs, text) = (new List<Glyph>(), "");
        var (advance, inked) = (0f, 0f);
        foreach (var word in words)
        {
            if (glyphs.Count > 0 && advance + word.InkedWidth > width)
            {
                yield return new Line(glyphs, inked, text);
                (glyphs, text, advance) = ([], "", 0);
            }

            glyphs.AddRange(word.Glyphs);
            text += word.Text;
            inked = advance + word.InkedWidth;
            advance += word.Advance;
        }

        yield return new Line(glyphs, inked, text);
    }

    /// <summary>A line and its width at font size 1.</summary>
    internal sealed record Line(List<Glyph> Glyphs, float Width, string Text);

    private sealed class Word
    {
        public Word(string text, Func<System.Text.Rune, Glyph> findGlyph)
        {
            Text = text;
            Glyphs = [.. text.EnumerateRunes().Select(findGlyph)];
            Advance = Glyphs.Sum(glyph => glyph.Advance);
            InkedWidth = Glyphs.SkipLast(text.Length - text.TrimEnd(' ').Length).Sum(glyph => glyph.Advance);
        }

        public string Text { get; }

        public Glyph[] Glyphs { get; }

        public float Advance { get; }

        /// <summary>The width without the spaces at the end, which may hang over the edge of a line.</summary>
        public float InkedWidth { get; }
    }
}
