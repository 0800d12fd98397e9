using Brevanto.Autoplay.Fakes;
using Brevanto.Game;
using Brevanto.Game.Chapters;
using Brevanto.Game.Services;

namespace Brevanto.Autoplay;

/// <summary>A whole game with no window. This part starts it and lets time pass; an exception in its log is thrown on.</summary>
public sealed partial class TestGame
{
    private static readonly AssetLibrary SharedAssets = new();

    public TestGame(TestSetup? setup = null)
    {
        Setup = setup ?? new();
        Device = new FakeDevice(Setup.Language);
        var options = new StageOptions(SharedAssets)
        {
            Preferences = Setup.Preferences ?? new(),
            Speakers = Speakers,
            Log = Log,
            Seed = Setup.Seed,
        };
        Stage = BrevantoGame.Create(options, Setup.Services(new Platform(Device, Ads, Analytics, Store, Setup.Settings)));
        Stage.Camera.WindowSize = Setup.Window;
        Step();
    }

    /// <summary>Raised after every frame, for whoever wants to draw, time or inspect the game as it is played.</summary>
    /// <summary>Just before each step, once the player's move is in the input.</summary>
    public event Action? Stepping;

    public event Action? Stepped;

    public TestSetup Setup { get; }

    public Stage Stage { get; }

    public FakeDevice Device { get; }

    public FakeAds Ads { get; } = new();

    public FakeAnalytics Analytics { get; } = new();

    public FakeStore Store { get; } = new();

    public RecordingSpeakers Speakers { get; } = new();

    public RecordingLog Log { get; } = new();

    /// <summary>A returning player's game at the main menu, with that many pages completed.</summary>
    public static TestGame AtMainMenu(int completed = 0, TestSetup? setup = null)
    {
        setup ??= new();
        var preferences = setup.Preferences ?? new();
        _ = new SavedSettings(preferences) { AceptadoTerminos = true, IntroVista = true, MostradoValorar = true };
        new CodifPlayerPrefs(preferences).guardarPag(completed);
        return new TestGame(setup with { Preferences = preferences });
    }

    /// <summary>A game whose chapter scene has just opened at that page, the next one to be completed.</summary>
    public static TestGame Opening(int page, TestSetup? setup = null)
    {
        var game = AtMainMenu(completed: page - 1, setup);
        BrevantoGame.OpenPage(game.Stage, page);
        game.Step();
        return game;
    }

    /// <summary>A game in which that page has just begun to play.</summary>
    public static TestGame AtPage(int page, TestSetup? setup = null)
    {
        var game = Opening(page, setup);
        game.PassIntro(page);
        game.CloseInformation();
        return game;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            Stage.Step();
            if (Log.FirstException is { } exception)
            {
                throw Failure("The game logged an exception", exception);
            }

            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds * GameClock.FramesPerSecond));

    public void WaitUntil(Func<bool> condition, string what, double atMostSeconds = 10)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > atMostSeconds * GameClock.FramesPerSecond)
            {
                throw Failure($"Waited {atMostSeconds} s in vain for {what}");
            }

            Step();
        }
    }

    /// <summary>Presses the intro's play button, if the page is one that has an intro before it.</summary>
    public void PassIntro(int page)
    {
        if (Chapter.OfPage(page).pagInicial == page)
        {
            Click("PantallaIntroCapitulo/BtnJugar");
        }
    }

    /// <summary>Reads the explanation for as long as the page takes to fade in behind it, and closes it.</summary>
    public void CloseInformation()
    {
        ShouldShow("PantallaInformacion");
        Wait(0.6);
        Click("BtnCerrarInformacion");
    }

    /// <summary>Presses the failure screen's retry button, and waits until the page takes the pointer again.</summary>
    public void Retry()
    {
        Click("BtnReiniciar");
        WaitUntil(() => Find("Game").Interactable, "the page to fade in");
    }

    /// <summary>An exception that says how to replay this game.</summary>
    public Exception Failure(string what, Exception? cause = null) => new InvalidOperationException(
        $"{what} (seed {Setup.Seed}, {Stage.Language}, {Setup.Window.X}x{Setup.Window.Y}, {Stage.Scenes.CurrentName}, frame {Stage.Time.Frame}).", cause);
}
