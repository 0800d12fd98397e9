using Brevanto.Desktop.StandIns;
using Brevanto.Game;
using Brevanto.Game.Services;

namespace Brevanto.Desktop;

/// <summary>Wires the game to this computer and runs it until its window is closed.</summary>
public static class DesktopGame
{
    /// <param name="afterStartScene">Lets a developer's tool jump to a place in the game.</param>
    public static int Run(LaunchOptions options, Action<Stage>? afterStartScene = null)
    {
        if (string.IsNullOrWhiteSpace(options.DataFolder))
        {
            throw new LaunchException("--data-dir needs the name of a folder.");
        }

        // The first picture wakes the SVG library, which takes about as long as opening the window.
        var assets = new AssetLibrary();
        assets.Preload("Images/Brevanto/saluda", GameWindow.Icon);

        using var log = new FileLog(options.DataFolder);
        using var window = new GameWindow(options.Size);
        using var speakers = new Speakers(log);
        var stage = BrevantoGame.Create(
            new StageOptions(assets)
            {
                Preferences = new PreferenceStore(new PreferenceFile(Path.Combine(options.DataFolder, "preferences.json"), log)),
                Speakers = speakers,
                Log = log,
                Seed = options.Seed ?? Random.Shared.Next(),
            },
            new Platform(new DesktopDevice(), new SampleAds(), new AnalyticsFile(options.DataFolder), new TestStore(), SettingsFile.Read()));
        stage.Camera.WindowSize = window.PixelSize;
        stage.Step();
        afterStartScene?.Invoke(stage);

        using var loop = new GameLoop(stage, window, speakers);
        loop.Run();
        return 0;
    }
}
