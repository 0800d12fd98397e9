using Brevanto.Game.Kit;

namespace Brevanto.Autoplay;

/// <summary>Watches a game as it is played and collects what is wrong with the texts on screen.</summary>
public sealed class ScreenAudit
{
    private const float SmallestText = 11;
    private const int EveryFrames = 2;

    // Below this share of the largest of its peers a label looks shrunk among them.
    private const float PeerShare = 0.85f;

    // How far a label may lie below the object that its peers share: a button's own label lies four levels under the row.
    private const int PeerDepth = 4;

    private readonly HashSet<string> problems = [];

    public ScreenAudit(TestGame game) => game.Stepped += () =>
    {
        if (game.Stage.Time.Frame % EveryFrames == 0)
        {
            problems.UnionWith(Of(game));
        }
    };

    public IEnumerable<string> Problems => problems;

    /// <summary>What is wrong with the texts that are on screen now.</summary>
    public static IEnumerable<string> Of(TestGame game)
    {
        var shown = game.Stage.Root.GetInChildren<Label>().Where(label => label.Enabled && label.Owner.IsShown).ToList();
        return from problem in shown.Select(label => (label, problem: ProblemOf(label))).Concat(AmongPeers(shown))
               where problem.problem is not null
               select $"{game.Stage.Language} {problem.label.Owner} \"{problem.label.Text}\": {problem.problem}";
    }

    /// <summary>
    /// Peers are labels of one nominal size in boxes of one size, that lie equally deep under an object they share: a
    /// row of buttons, the words of a tray. One of them drawn much smaller than the others looks wrong.
    /// </summary>
    private static IEnumerable<(Label label, string? problem)> AmongPeers(List<Label> shown)
    {
        var kinds = shown.Where(label => label.Text.Trim().Length > 0)
            .GroupBy(label => (MathF.Round(label.FontSize * label.Font.Scale), MathF.Round(label.Owner.Size.X), MathF.Round(label.Owner.Size.Y)));
        foreach (var kind in kinds.Where(kind => kind.Count() > 1))
        {
            foreach (var label in kind)
            {
                var peers = kind.Where(other => other != label && ArePeers(label.Owner, other.Owner)).ToList();
                var largest = peers.Count == 0 ? 0 : peers.Max(peer => peer.Layout.FontSize);
                if (label.Layout.FontSize < PeerShare * largest)
                {
                    yield return (label, $"it is drawn at {label.Layout.FontSize / largest:0%} of the size of its peers");
                }
            }
        }
    }

    private static bool ArePeers(SceneObject one, SceneObject other)
    {
        for (var (a, b, depth) = (one.Parent, other.Parent, 1); a is not null && b is not null && depth <= PeerDepth; (a, b, depth) = (a.Parent, b.Parent, depth + 1))
        {
            if (a == b)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Where a line was cut inside a word: between two letters of a script that is written with spaces, inside a run
    /// of katakana, or anywhere but at a space in a label short enough to shrink instead.
    /// </summary>
    private static string? BrokenWord(Label label)
    {
        var (text, at) = (label.Text, 0);
        var isShort = LineBreaking.IsShort(text);
        foreach (var line in label.Layout.LineTexts.SkipLast(1))
        {
            at += line.Length;
            if (at < text.Length && text[at] == '\n')
            {
                at++;
                continue;
            }

            var (before, after) = (text[at - 1], text[at]);
            var cut = (char.IsLetterOrDigit(before) && char.IsLetterOrDigit(after) && !IsWrittenWithoutSpaces(before) && !IsWrittenWithoutSpaces(after))
                || (IsKatakana(before) && IsKatakana(after) && before != '・')
                || (isShort && before is not (' ' or '-' or '–'));
            if (cut)
            {
                return $"a line breaks inside a word, at \"{text[..at]}|{text[at..]}\"";
            }
        }

        return null;
    }

    private static bool IsKatakana(char c) => c is (>= '\u30a0' and <= '\u30ff') or (>= '\uff66' and <= '\uff9f');

    private static bool IsWrittenWithoutSpaces(char c) => c is (>= '\u3000' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');

    /// <summary>Panels that slide pass through the edge of the screen, taking no clicks, or wait far below it.</summary>
    private static bool IsOnItsWay(SceneObject seen) =>
        seen.Parent is { } parent && (!seen.Interactable || seen.Position.Y <= -Notebook.WholeScreen.Y || IsOnItsWay(parent));

    private static string? ProblemOf(Label label)
    {
        if (label.Text.Length == 0)
        {
            return label.Owner.Get<Texto>() is { } text ? $"the key \"{text.cadenaXMl}\" is missing"
                : label.Owner.Get<PalabraIdioma>() is not null ? "its row of the table is missing"
                : null;
        }

        var layout = label.Layout;
        var screen = Rect.Around(Vector2.Zero, label.Stage.Camera.ScreenSize).Grown(1);
        var seen = label.DrawnBounds.Transformed(label.Owner.LocalToWorld).Intersect(label.Owner.WorldClip);
        return label.Text.Trim() is "TODO" or "FIXME" ? "it is a placeholder"
            : layout.HasMissingGlyph ? "a glyph is missing"
            : !layout.Fits ? "it does not fit its box"
            : layout.FontSize < SmallestText ? $"it has shrunk to {layout.FontSize:0.0}"
            : BrokenWord(label) is { } broken ? broken
            : !seen.IsEmpty && seen.Intersect(screen) != seen && !IsOnItsWay(label.Owner) ? "it is off the screen"
            : null;
    }
}
