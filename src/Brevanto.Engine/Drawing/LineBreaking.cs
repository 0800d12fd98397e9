namespace Brevanto.Engine.Drawing;

/// <summary>
/// Where a line may end: between words and, in Japanese and Chinese, between characters, though never inside a run of
/// katakana, which is one word.
/// </summary>
public static class LineBreaking
{
    /// <summary>A text of no more letters than this is a label: it shrinks rather than break anywhere but at a space.</summary>
    public const int ShortLabel = 10;

    private const string NeverStartALine = "、。，．：；！？）」』】》〉・ー…〜～％ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;!?)%»”";
    private const string NeverEndALine = "（「『【《〈(«“";

    /// <summary>
    /// Cuts a paragraph into the pieces that stay together, each with the spaces that follow it. With
    /// <paramref name="atSpacesOnly"/> the pieces are the words between spaces and hyphens, whatever the script.
    /// </summary>
    public static IEnumerable<string> Words(string paragraph, bool atSpacesOnly = false)
    {
        var start = 0;
        for (var i = 1; i < paragraph.Length; i++)
        {
            if (MayBreakBefore(paragraph, i, atSpacesOnly))
            {
                yield return paragraph[start..i];
                start = i;
            }
        }

        yield return paragraph[start..];
    }

    /// <summary>Whether a text is short enough to be kept whole on its lines, as a name or a button's word is.</summary>
    public static bool IsShort(string text) => text.EnumerateRunes().Count(rune => !System.Text.Rune.IsWhiteSpace(rune)) <= ShortLabel;

    private static bool MayBreakBefore(string text, int index, bool atSpacesOnly)
    {
        var (before, after) = (text[index - 1], text[index]);

        // French sets its punctuation off with spaces, which are no place to break either.
        var lastWritten = text.AsSpan(0, index).TrimEnd(' ');
        if (after == ' ' || NeverStartALine.Contains(after) || lastWritten.IsEmpty || NeverEndALine.Contains(lastWritten[^1]))
        {
            return false;
        }

        if (before == ' ' || (before is '-' or '–' && char.IsLetter(after)))
        {
            return true;
        }

        return !atSpacesOnly && (IsIdeographic(before) || IsIdeographic(after)) && !(IsKatakana(before) && IsKatakana(after) && before != '・');
    }

    private static bool IsKatakana(char c) => c is (>= '\u30a0' and <= '\u30ff') or (>= '\uff66' and <= '\uff9f');

    // Korean is left out on purpose: it is written with spaces.
    private static bool IsIdeographic(char c) => c is (>= '\u3000' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
