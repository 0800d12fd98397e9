using Brevanto.Game.Kit;

namespace Brevanto.Autoplay;

/// <summary>Watches a game as it is played and collects what is wrong with the texts on screen.</summary>
public sealed class ScreenAudit
{
    private const float SmallestText = 11;
    private const int EveryFrames = 2;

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
    public static IEnumerable<string> Of(TestGame game) =>
        from label in game.Stage.Root.GetInChildren<Label>()
        where label.Enabled && label.Owner.IsShown
        let problem = ProblemOf(label)
        where problem is not null
        select $"{game.Stage.Language} {label.Owner} \"{label.Text}\": {problem}";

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
            : !seen.IsEmpty && seen.Intersect(screen) != seen && !IsOnItsWay(label.Owner) ? "it is off the screen"
            : null;
    }
}
