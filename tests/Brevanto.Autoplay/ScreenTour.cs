/*
 * Drives a windowless game through five fixed routes and hands the running game to the visit
 * callback at each stop, together with a screen name. Each route puts a new TestGame in the shared
 * field, so it does not need the screen where the route before it ended; within a route, though,
 * every stop starts from what the previous clicks left open. Clicks wait for their target and
 * throw if it cannot be pressed, so a renamed or reordered button ends the tour there.
 */
using Brevanto.Game.Chapters;

namespace Brevanto.Autoplay;

/// <summary>Walks through every menu and chapter screen, and stops at each with its name: for screenshots and for audits.</summary>
public sealed class ScreenTour(TestSetup setup, Action<TestGame, string> visit)
{
    private TestGame game = null!;

    public void Walk()
    {
        FirstRun();
        Menus();
        ChapterScreens();
        ChapterIntros();
        Ending();
    }

    private void See(string name, params string[] afterClicking)
    {
        Array.ForEach(afterClicking, game.Click);
        // Parks the pointer away from the button just clicked, so that its position does not
        // differ from stop to stop.
        game.Stage.Input.MovePointer(Rect.Everything.Max);
        game.Wait(0.7);
        visit(game, name);
    }

    private void FirstRun()
    {
        game = new TestGame(setup);
        See("first-run-terms");
        See("first-run-privacy", "BtnLeerMas");
        See("first-run-intro", "BtnCerrarPrivacidad", "BtnAceptar");
        See("menu-main", "BtnSiguiente");
        See("menu-settings", "BtnAjustes");
        See("menu-languages", "dropDownIdiomas");
        // The first click picks the entry named after the language already in use, which closes
        // the choice without changing the language of later screens.
        See("menu-reset", $"{game.Stage.Language}", "BtnResetear");
        See("menu-reset-done", "btnSi");
        (game.Store.Behaviour, game.Device.IsOnline) = (Fakes.Behaviour.Fails, false);
        See("menu-donation-failed", "btnOk", "BtnDonacion");
        See("menu-donation-offline", "BtnRecuperar");
        (game.Store.Behaviour, game.Device.IsOnline) = (Fakes.Behaviour.Works, true);
        See("menu-donation", "okNoInternet", "BtnRecuperar");
        See("menu-chapters-new", "BtnNoDonar", "BtnVolver", "BtnJugar");
        See("menu-pages-new", "Capitulo1");
        // Visited straight after the click's two frames: the 0.7 seconds that See waits could
        // outlast the loading screen.
        game.Click("Pagina1");
        visit(game, "loading");
    }

    private void Menus()
    {
        game = TestGame.AtMainMenu(completed: 55, setup);
        // AtMainMenu sets this flag to true; clearing it lets the rating appear on the last return
        // home.
        game.Stage.Saved.MostradoValorar = false;
        See("menu-chapters", "BtnJugar");
        foreach (var chapter in Chapter.All.Where(chapter => !chapter.IsFinale))
        {
            See($"menu-pages-{chapter.Position:00}", $"Capitulo{chapter.Position}");
            game.Click("btnHome");
        }

        See("menu-rating", "btnHome");
    }

    private void ChapterScreens()
    {
        game = TestGame.AtPage(4, setup);
        See("chapter-exit", "Home");
        game.Click("BtnNo");
        PagePlayer.Lose(game, 4);
        See("chapter-failed");
        See("chapter-spend-life", "BtnDesbloquear");
        See("chapter-page-completed", "BtnSi");
        game.Click("BtnSiguiente");
        game.CloseInformation();
        PagePlayer.Lose(game, 5);
        See("chapter-no-lives", "BtnDesbloquear");
        game.Click("BtnOk");
        game.Retry();
        PagePlayer.Win(game, 5);
        See("chapter-completed");
    }

    private void ChapterIntros()
    {
        foreach (var chapter in Chapter.All)
        {
            game = TestGame.Opening(chapter.pagInicial, setup);
            See($"chapter-intro-{chapter.Position:00}");
        }
    }

    private void Ending()
    {
        game = TestGame.AtMainMenu(Chapter.PagesInBook, setup);
        game.Stage.Scenes.Load(SceneNames.End);
        See("end-1");
        See("end-2", "PantFinalizar/BtnSiguiente");
        See("end-3", "PantFinalizar2/BtnSiguiente");
        // The pending purchase is reported straight to the listener, so no purchase button is
        // clicked for the thanks.
        game.Store.Listener.OnPurchasePending(new("donar1"));
        See("end-thanks");
        See("end-4", "btnOkDonado");
    }
}
