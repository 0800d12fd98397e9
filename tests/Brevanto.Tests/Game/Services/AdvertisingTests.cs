/*
 * Runs the game with sample or fake advertising and checks what the player sees, which calls reach
 * the services and what is logged. The sample service puts banners and interstitials on screen
 * that can be looked up and closed by name. The fakes record their calls in order, or fail, hang
 * or throw on demand.
 */
using Brevanto.Autoplay.Fakes;
using Brevanto.Desktop.StandIns;
using Brevanto.Game.Chapters;
using Brevanto.Game.Services;

namespace Brevanto.Tests.Game.Services;

public class AdvertisingTests
{
    /// <summary>
    /// Shared by several tests; one that needs other units derives its own copy using "with".
    /// </summary>
    private static readonly TestSetup WithSamples = new()
    {
        Services = platform => platform with { Ads = new SampleAds() },
        Settings = new() { BannerUnit = SampleAds.BannerUnit, InterstitialUnit = SampleAds.InterstitialUnit },
    };

    /// <summary>
    /// Each character stands for one lost round: 'x' expects an interstitial after it, '-' expects
    /// none. On page 3 they come after losses 2, 5 and 8; on pages 24 and 56 after every loss but
    /// the first.
    /// </summary>
    [Theory]
    [InlineData(3, "-x--x--x")]
    [InlineData(24, "-xxxxxxx")]
    [InlineData(56, "-xxxxxxx")]
    public void Interstitials_keep_their_rhythm_and_stop_the_game_until_they_are_closed(int page, string rhythm)
    {
        var game = TestGame.AtPage(page, WithSamples);
        Assert.True(game.Shows("SampleBanner"));

        var seen = "";
        foreach (var _ in rhythm)
        {
            game.Find("GameControllerObject").Get<ChapterController>()!.finalizarJuego(false);
            game.Wait(1);
            seen += game.Shows("SampleInterstitial") ? 'x' : '-';
            if (seen[^1] == 'x')
            {
                // A second after the loss the screen for a wrong answer must still be all but
                // invisible, because the open interstitial holds the game back. It has to be
                // closed before the retry.
                Assert.True(game.Find("PantallaIncorrecto").Alpha < 0.1f);
                game.Click("BtnCerrarAnuncio");
            }

            game.Retry();
        }

        Assert.Equal(rhythm, seen);
    }

    [Fact]
    public void Leaving_a_chapter_shows_the_due_interstitial_and_takes_the_banner_away()
    {
        var game = TestGame.AtPage(3, WithSamples);
        // One loss on page 3 brings no interstitial, as the rhythm above shows, so the one closed
        // below comes from leaving.
        PagePlayer.Lose(game, 3);
        game.Click("Home");
        game.Click("BtnSi");
        game.Click("BtnCerrarAnuncio");

        Assert.False(game.Shows("SampleBanner"));
        game.Click("Pagina1");
        Assert.Equal(["screen_view CAPITULO 1=Juego3", "level_end"], game.Analytics.Calls);
    }

    [Theory]
    [InlineData(false, SampleAds.BannerUnit, "not initialised")]
    [InlineData(true, "", "no fill")]
    public void Nothing_is_served_before_consent_or_without_a_unit(bool consents, string unit, string error)
    {
        // Replaces the settings as a whole, so the interstitial unit of WithSamples is not carried
        // over.
        var setup = WithSamples with { Settings = new() { BannerUnit = unit } };
        // Without consent the game is only started, and page 3 is then opened directly from there.
        var game = consents ? TestGame.AtMainMenu(setup: setup) : new TestGame(setup);

        Brevanto.Game.BrevantoGame.OpenPage(game.Stage, 3);
        game.Step();

        Assert.False(game.Shows("SampleBanner"));
        Assert.Contains($"Banner view failed to load an ad with error : {error}", game.Log.Lines);
    }

    [Fact]
    public void The_network_is_initialised_once_and_every_request_carries_the_players_choice()
    {
        var setup = new TestSetup { Preferences = new() };
        setup.Preferences.SetString("personalizedAds", "no");
        var game = TestGame.AtPage(3, setup);
        PagePlayer.Lose(game, 3);

        // The exact list fails on a second initialisation as well as on a wrong order. The two
        // loads, banner and interstitial, are the two requests checked next.
        Assert.Equal(["configure", "initialize", "consent", "load banner", "show banner", "load interstitial"], game.Ads.Calls);
        Assert.Equal([false, false], game.Ads.Requests.Select(request => request.IsPersonalized));
    }

    [Theory]
    [InlineData(Behaviour.Fails, "Advertising failed to initialise.", "Could not resolve the analytics dependencies: unavailable")]
    [InlineData(Behaviour.Hangs, "Interstitial ad is not ready yet.")]
    [InlineData(Behaviour.Throws, "Advertising error: load interstitial broke", "Analytics error: progreso_juego pagina=3 broke")]
    public void The_game_goes_on_when_advertising_and_analytics_do_not(Behaviour behaviour, params string[] logged)
    {
        // Gives both services the same trouble, so that one round of losing, retrying and winning
        // meets them together.
        Platform Broken(Platform platform) =>
            platform with { Ads = new FakeAds { Behaviour = behaviour }, Analytics = new FakeAnalytics { Behaviour = behaviour } };
        var game = TestGame.AtPage(3, new() { Services = Broken });

        PagePlayer.Lose(game, 3);
        game.Retry();
        PagePlayer.Win(game, 3);

        // The dependency check answers on a worker thread.
        Assert.True(SpinWait.SpinUntil(() => logged.All(game.Log.Lines.Contains), TimeSpan.FromMinutes(2)), string.Join('\n', game.Log.Lines));
    }
}
