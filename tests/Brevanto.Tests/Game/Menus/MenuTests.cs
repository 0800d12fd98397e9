/*
 * Clicks through the menus from the first start to the end scene and checks what is shown, saved
 * and opened. Tests about saved choices hand the same TestSetup to several TestGame instances: its
 * Preferences object carries the state over, so a new TestGame stands for the next start of the
 * program. Others begin at the main menu with a given number of completed pages, or load a scene
 * directly.
 */
using Brevanto.Game.Services;

namespace Brevanto.Tests.Game.Menus;

public class MenuTests
{
    [Fact]
    public void The_first_run_is_silent_until_the_terms_are_accepted_and_is_never_seen_again()
    {
        // A null language together with empty preferences makes this a first run. The setup is
        // reused below, so what this run saves is there for the next ones.
        var setup = new TestSetup { Language = null, Preferences = new() };
        var game = new TestGame(setup);
        Assert.Equal(("0", 1), (setup.Preferences.GetString("idioma"), game.Stage.Progress.getVidas()));
        Assert.False(game.Speakers.MusicIsPlaying);

        game.Click("BtnLeerMas");
        game.Click("BtnCerrarPrivacidad");
        game.Click("BtnAceptar");
        Assert.True(game.Speakers.MusicIsPlaying);

        // The second start no longer asks for the terms but still shows the intro. Once that is
        // clicked away, the third start goes straight to the menu.
        game = new TestGame(setup);
        game.Click("PantallaIntroJuego/BtnSiguiente");
        new TestGame(setup).ShouldShow("Menu");
    }

    [Fact]
    public void Settings_take_effect_at_once_and_are_there_at_the_next_start()
    {
        var setup = new TestSetup { Preferences = new() };
        var game = TestGame.AtMainMenu(setup: setup);
        game.Click("BtnAjustes");
        game.Click("btnMusica");
        game.Click("ToggleAnuncPersonaliz");
        game.Click("dropDownIdiomas");
        game.Click("German");
        ShouldShowTheChoices();

        game = new TestGame(setup);
        game.Click("BtnAjustes");
        ShouldShowTheChoices();

        // Reads the game variable at the time of the call, so the same checks cover the running
        // game first and the restarted one afterwards.
        void ShouldShowTheChoices()
        {
            var german = TextTable.Load(game.Stage.Assets, "dictionary")[Language.German];
            // In German, the music button must read no and the untouched sound button yes.
            Assert.Equal(("Deutsch", german["no"], german["si"]), (game.TextOf("dropDownIdiomas"), game.TextOf("btnMusica"), game.TextOf("btnSonido")));
            Assert.False(game.Speakers.MusicIsPlaying);
            Assert.False(game.Find("ToggleAnuncPersonaliz").Get<Toggle>()!.IsOn);
        }
    }

    /// <summary>
    /// Valid values are the numbers of the ten languages, 0 to 9. Anything else is replaced at the
    /// start by the language given in the setup, and Korean is saved as 7.
    /// </summary>
    [Theory]
    [InlineData("diez")]
    [InlineData("10")]
    [InlineData("-1")]
    public void A_saved_language_that_makes_no_sense_counts_as_not_chosen(string saved)
    {
        var store = new PreferenceStore();
        store.SetString("idioma", saved);

        _ = new TestGame(new() { Preferences = store, Language = Language.Korean });

        Assert.Equal("7", store.GetString("idioma"));
    }

    /// <summary>
    /// The page after the last completed one is open too. With 4 completed, the five pages of
    /// chapter 1 are open; with 5, the next is page 6, the first of six in chapter 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "o----")]
    [InlineData(4, 1, "ooooo")]
    [InlineData(5, 2, "o-----")]
    [InlineData(19, 4, "ooo-")]
    [InlineData(54, 10, "ooooo")]
    public void Progress_opens_chapters_and_pages_up_to_the_next_one(int completed, int chapters, string slots)
    {
        var game = TestGame.AtMainMenu(completed);
        game.Click("BtnJugar");
        game.Wait(1);
        // There are eleven chapters, so two open ones read as "oo" followed by nine dashes.
        Assert.Equal(new string('o', chapters).PadRight(11, '-'), Cards("Capitulos"));

        game.Click($"Capitulo{chapters}");
        game.Wait(1);
        Assert.Equal(slots, Cards("Paginas"));

        string Cards(string grid) => string.Concat(game.Find(grid).Children.Select(card => game.CanPress(card) ? 'o' : '-'));
    }

    [Theory]
    [InlineData("")]
    [InlineData("x")]
    [InlineData("0")]
    [InlineData("12")]
    public void A_saved_chapter_that_makes_no_sense_shows_the_first_chapters_pages(string saved)
    {
        var game = TestGame.AtMainMenu(completed: 2);
        // Written past the menus, because clicking a chapter would store a valid number. The
        // values are no numbers or lie outside 1 to 11.
        game.Stage.Preferences.SetString("capituloSelected", saved);
        game.Stage.Scenes.Load(SceneNames.PageMenu);
        game.Wait(1);
        Assert.Equal(5, game.Find("Paginas").Children.Count);

        // Page 3 can be opened because two pages are completed, and 3/56 confirms that it belongs
        // to the first chapter.
        game.Click("Pagina3");
        game.ShouldShow("PantallaInformacion");
        Assert.Equal(("Capitulo1", "3/56"), (game.Stage.Scenes.CurrentName, game.TextOf("txtNumPagina")));
    }

    [Fact]
    public void A_page_opens_through_the_loading_scene_and_the_last_chapter_straight_away()
    {
        var game = TestGame.AtMainMenu(completed: 55);
        game.Click("BtnJugar");
        game.Click("Capitulo8");
        game.Click("Pagina3");
        // The loading scene has to be seen before the page's information panel, so the order of
        // these two checks matters.
        game.ShouldShow("Cargando");
        game.ShouldShow("PantallaInformacion");
        Assert.Equal("41/56", game.TextOf("txtNumPagina"));

        game.Click("Home");
        game.Click("BtnSi");
        game.Click("btnHome");
        game.Click("Capitulo11");
        // The scene is already current right after the click, with no choice of page and no
        // loading scene in between.
        Assert.Equal("Capitulo11", game.Stage.Scenes.CurrentName);

        game.Click("Home");
        game.Click("BtnSi");
        game.Click("btnHome");
        // After several changes of scene there must still be one lasting object, and the music
        // must have been started just once.
        Assert.Single(game.Stage.FindAllWithTag("dontDestroy"));
        Assert.Equal(["Sounds/musica"], game.Speakers.Started);
    }

    [Fact]
    public void A_reset_clears_the_progress_and_nothing_else()
    {
        var game = TestGame.AtMainMenu(completed: 30);
        game.Click("BtnAjustes");
        game.Click("BtnResetear");
        game.Click("btnNo");
        Assert.Equal(30, game.Stage.Progress.getPagComplet());

        game.Click("BtnResetear");
        game.Click("btnSi");
        game.Click("btnOk");
        // Lives are back at 1, but the intro still counts as seen, so a reset does not lead back
        // to the first run.
        Assert.Equal((0, 1, true), (game.Stage.Progress.getPagComplet(), game.Stage.Progress.getVidas(), game.Stage.Saved.IntroVista));
    }

    [Fact]
    public void The_rating_prompt_shows_once_after_page_16()
    {
        var setup = new TestSetup { Preferences = new(), Settings = new() { ApplicationId = "id" } };
        var stage = TestGame.AtMainMenu(completed: 15, setup).Stage;
        // Cleared here so that the number of completed pages alone decides whether the prompt
        // appears.
        stage.Saved.MostradoValorar = false;
        Assert.False(new TestGame(setup).Shows("PantallaMensajeValorar"));

        // Saved through the first game's stage, but read by the next game, since both use the
        // preferences of the same setup.
        stage.Progress.guardarPag(16);
        var game = new TestGame(setup);
        game.Click("PantallaMensajeValorar/BtnSi");
        Assert.Equal(["market://details?id=id"], game.Device.OpenedLinks);
        // Answering the prompt is remembered, so another start at the same progress does not show
        // it again.
        Assert.False(new TestGame(setup).Shows("PantallaMensajeValorar"));
    }

    [Fact]
    public void Only_configured_policy_links_are_offered()
    {
        // One link has an address and the other is left blank. The blank one must not appear on
        // the panel at all.
        var settings = new GameSettings { PolicyLinks = new() { ["enlacProvidersList"] = "https://example.org/", ["enlacUsoDatosAnuncios"] = "" } };
        var game = TestGame.AtMainMenu(setup: new() { Settings = settings });
        game.Click("BtnAjustes");
        game.Click("txtPoliticaPrivacidad");
        game.Click("enlacProvidersList");

        Assert.Equal(["https://example.org/"], game.Device.OpenedLinks);
        Assert.Null(game.TryFind("enlacUsoDatosAnuncios"));

        game.Click("BtnCerrarPrivacidad");
        game.ShouldShow("PantallaAjustes");
    }

    [Fact]
    public void The_end_scene_shows_its_four_panels_and_leads_back_to_the_start()
    {
        var game = TestGame.AtMainMenu(completed: 56);
        game.Stage.Scenes.Load(SceneNames.End);
        foreach (var button in new[] { "PantFinalizar/BtnSiguiente", "PantFinalizar2/BtnSiguiente", "BtnNoDonar", "PantUltima/BtnSiguiente" })
        {
            game.Click(button);
            // Clicks the same spot again, as a double click would. If that pressed a button on the
            // panel that has just come up, the next click in the list would miss its panel.
            game.ClickAt(game.Stage.Input.Pointer);
        }

        game.ShouldShow("Menu");
    }
}
