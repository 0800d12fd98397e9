namespace Brevanto.Game.Menus;

/// <summary>How the menus' panels slide in and out: in a straight line, at an even speed.</summary>
public static class Sliding
{
    /// <summary>The y at which a panel that slides up waits under the screen.</summary>
    public const float Below = -900;

    private const float UnitsPerSecond = 3500;

    /// <summary>Slides a panel to a height, and then shows another screen if one is given.</summary>
    public static IEnumerable<Wait> DoSlideUp(SceneObject panel, float posY, SceneObject? thenShow = null)
    {
        foreach (var wait in Slide(panel, panel.Position with { Y = posY }))
        {
            yield return wait;
        }

        thenShow?.Visible = true;
    }

    public static IEnumerable<Wait> DoSlideLeft(SceneObject panel, float posX) => Slide(panel, panel.Position with { X = posX });

    // A moving panel takes no clicks, so a double click cannot start a second slide against the first.
    private static IEnumerable<Wait> Slide(SceneObject panel, Vector2 target)
    {
        var start = panel.Position;
        var step = UnitsPerSecond * GameClock.FixedStepTime / Vector2.Distance(start, target);
        panel.Interactable = false;
        for (var share = 0f; share < 1;)
        {
            share = Math.Min(1, share + step);
            panel.Position = Vector2.Lerp(start, target, share);
            yield return Wait.FixedStep;
        }

        panel.Interactable = true;
    }
}
