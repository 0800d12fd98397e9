namespace Brevanto.Engine.Drawing;

/// <summary>Where a line may end: between words and, in Japanese and Chinese, between characters.</summary>
public static class LineBreaking
{
    private const string NeverStartALine = "、。，．：；！？）」』】》〉・ー…〜～％ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;!?)%»”";
    private const string NeverEndALine = "（「『【《〈(«“";

    /// <summary>Cuts a paragraph into the pieces that stay together, each with the spaces that follow it.</summary>
    public static IEnumerable<string> Words(string paragraph)
    {
        var start = 0;
        for (var i = 1; i < paragraph.Length; i++)
        {
            if (MayBreakBefore(paragraph, i))
            {
                yield return paragraph[start..i];
                start = i;
            }
        }

        yield return paragraph[start..];
    }

    private static bool MayBreakBefore(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);

        // French sets its punctuation off with spaces, which are no place to break either.
        var lastWritten = text.AsSpan(0, index).TrimEnd(' ');
        if (after == ' ' || NeverStartALine.Contains(after) || lastWritten.IsEmpty || NeverEndALine.Contains(lastWritten[^1]))
        {
            return false;
        }

        return before == ' ' || (before is '-' or '–' && char.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after);
    }

    // Korean is left out on purpose: it is written with spaces.
    private static bool IsIdeographic(char c) => c is (>= '\u3000' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
