/*
 * Shows a translated line on an overlay at the stage's root and destroys it after 2.5 seconds,
 * timed by a routine that Start begins.
 */
namespace Brevanto.Game.Kit;

/// <summary>A line that shows briefly over whatever is on screen, and takes no clicks.</summary>
public sealed class Notice : Component
{
    private const float Seconds = 2.5f;

    private Notice()
    {
    }

    public static void Show(Stage stage, string key)
    {
        // Finds an earlier notice by the name the overlay gets below, so a new one replaces it.
        stage.Find(nameof(Notice))?.Destroy();
        var line = Disc(Theme.Night.Darker(0.3f)).Sized(640, 50).At(Notebook.PaperCenter.X, -275)
            .Holding(Caption(key, Theme.CompactText).Colored(Color.White).Filling(24, 4));
        ScreenCanvas.Overlay(stage, nameof(Notice), Layers.Notice, line).Add(new Notice());
    }

    protected override void Start() => StartRoutine(Linger());

    private IEnumerable<Wait> Linger()
    {
        yield return Wait.Seconds(Seconds);
        Owner.Destroy();
    }
}
