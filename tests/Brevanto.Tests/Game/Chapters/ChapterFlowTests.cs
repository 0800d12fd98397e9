/*
 * Checks the rules that chapters share, whichever page is played: the clock, results, lives,
 * progress, music, saved position and sharing. The tests drive the game through its buttons and
 * then read progress, preferences, speakers and analytics. Where a button cannot produce the case,
 * they call the ChapterController or write a preference directly. Several depend on order, such as
 * setting progress or preferences before the win or the scene load that reads them.
 */
using Brevanto.Game.Chapters;
using Brevanto.Game.Services;

namespace Brevanto.Tests.Game.Chapters;

public class ChapterFlowTests
{
    [Fact]
    public void The_clock_stands_while_the_information_screen_or_the_exit_question_is_open()
    {
        var game = TestGame.AtPage(4);
        game.Click("Informacion");
        // The exit question is opened on top of the information screen and refused, which must not
        // start the clock again.
        game.Click("Home");
        game.Click("BtnNo");
        game.Wait(5);
        Assert.Equal("01:00", game.TextOf("timer"));
        Assert.False(game.Shows("Tablero"));

        game.Click("BtnCerrarInformacion");
        game.Wait(5);
        Assert.Equal("00:55", game.TextOf("timer"));
    }

    [Fact]
    public void Only_the_first_result_of_an_attempt_counts()
    {
        var game = TestGame.AtPage(4);
        PagePlayer.Lose(game, 4);

        var controller = game.Find("GameControllerObject").Get<ChapterController>()!;
        // Called directly because a finished page offers no way to end it twice. Neither the
        // repeated failure nor the late success may count.
        controller.finalizarJuego(false);
        controller.finalizarJuego(true);

        Assert.False(game.HasPassed);
        // A single failure sound shows that the later calls had no effect.
        Assert.Single(game.Speakers.Started, "Sounds/incorrecto");
    }

    [Fact]
    public void A_life_passes_a_failed_page_once()
    {
        var game = TestGame.AtPage(3);
        PagePlayer.Lose(game, 3);
        game.Click("BtnDesbloquear");
        game.Click("BtnSi");
        // Presses once more on the same spot, as a double click would; progress must still be 3
        // with no life left below zero.
        game.ClickAt(game.Stage.Input.Pointer);
        Assert.Equal((3, 0), (game.Stage.Progress.getPagComplet(), game.Stage.Progress.getVidas()));
        Assert.Equal(game.Stage.Translate("sabias_que1_3"), game.TextOf("txtSabiasQue"));

        game.Click("BtnSiguiente");
        game.CloseInformation();
        // With the only life spent, the next failure leads to the screen that says so.
        PagePlayer.Lose(game, 4);
        game.Click("BtnDesbloquear");
        game.ShouldShow("PantallaNoVidas");
    }

    /// <summary>
    /// Page 4 is won with progress at 1, 3 and 9: too far ahead, exactly next, and long since
    /// passed. Only 3 moves, to 4.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 4)]
    [InlineData(9, 9)]
    public void Progress_rises_only_with_the_very_next_page(int before, int after)
    {
        var game = TestGame.AtPage(4);
        game.Stage.Progress.guardarPag(before);
        // Turns the sound off, which is why the success sound must be missing at the end.
        game.Click("Sonido");

        PagePlayer.Win(game, 4);

        Assert.Equal(after, game.Stage.Progress.getPagComplet());
        Assert.Equal(after > before, game.Analytics.Calls.Contains("progreso_juego pagina=4"));
        Assert.DoesNotContain("Sounds/correcto", game.Speakers.Started);
    }

    [Fact]
    public void A_chapters_end_goes_on_from_its_own_position_whatever_was_saved()
    {
        var game = TestGame.AtPage(5);
        // Damages the saved chapter after the page has opened; the end of chapter 1 must still
        // lead to chapter 2 and page 6.
        game.Stage.Preferences.SetString("capituloSelected", "x");
        PagePlayer.Win(game, 5);

        game.Click("PantCapitComplet/BtnSiguiente");

        game.ShouldShow("PantallaIntroCapitulo");
        Assert.Equal(("Capitulo2", 6, 2), (game.Stage.Scenes.CurrentName, game.Stage.Saved.Pagina, game.Stage.Saved.CapituloSelected));
    }

    /// <summary>
    /// Nothing, a word, and a number beyond the chapter. All must open chapter 3 at page 12.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("doce")]
    [InlineData("40")]
    public void A_saved_page_outside_the_chapter_opens_it_at_its_first(string saved)
    {
        var game = TestGame.AtMainMenu();
        // Has to be written before the scene loads, as the chapter takes its starting page from
        // it.
        game.Stage.Preferences.SetString("pagina", saved);
        game.Stage.Scenes.Load("Capitulo3");

        game.Click("PantallaIntroCapitulo/BtnJugar");

        Assert.Equal("12/56", game.TextOf("txtNumPagina"));
    }

    [Theory]
    [InlineData("Home", "BtnSi")]
    [InlineData("BtnMenu")]
    [InlineData("BtnDesbloquear", "BtnSi")]
    public void The_music_comes_back_whichever_way_a_music_page_is_left(params string[] buttons)
    {
        var game = TestGame.AtPage(7);
        // A result silences the music and blocks its button, so each way out has to bring it back
        // by itself.
        game.Find("GameControllerObject").Get<ChapterController>()!.finalizarJuego(false);
        Assert.False(game.Speakers.MusicIsPlaying);
        Assert.False(game.CanPress(game.Find("Musica")));

        Array.ForEach(buttons, game.Click);

        Assert.True(game.Speakers.MusicIsPlaying);
    }

    /// <summary>
    /// Leaving from the information screen raises the exit question on page 29, but not on 23 or
    /// 46.
    /// </summary>
    [Theory]
    [InlineData(23, false)]
    [InlineData(29, true)]
    [InlineData(46, false)]
    public void Some_chapters_cannot_be_left_from_the_information_screen(int page, bool asks)
    {
        var game = TestGame.Opening(page);
        game.Click("Home");
        Assert.Equal(asks, game.Shows("pantallaSalir"));
    }

    /// <summary>
    /// The two labels are alternatives: Chinese uses the plain one, Japanese the scrolling one.
    /// </summary>
    [Theory]
    [InlineData(Language.Chinese, "txtInfoJuego")]
    [InlineData(Language.Japanese, "txtInfoJuego2")]
    public void A_long_explanation_scrolls_except_in_the_languages_where_it_is_short(Language language, string label) =>
        Assert.True(TestGame.Opening(23, new() { Language = language }).Shows(label));

    [Fact]
    public void Sharing_hands_over_the_invitation_and_the_store_links()
    {
        // Made-up values make the two links easy to tell apart. The Android link is the prefix
        // followed by the application id; the iOS link is used as it stands.
        var settings = new GameSettings { ApplicationId = "id", AndroidStorePrefix = "https://a.example/", IosStoreLink = "https://i.example/" };
        var game = TestGame.AtPage(3, new() { Settings = settings });
        PagePlayer.Win(game, 3);

        game.Click("BtnCompartir");

        Assert.Equal(["Are you as intelligent as Brevanto? ;) \n\nANDROID:\nhttps://a.example/id\n\niOS:\nhttps://i.example/"], game.Device.Shared);
    }
}
