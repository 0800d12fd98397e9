using Brevanto.Game.Chapters;

namespace Brevanto.Autoplay;

/// <summary>A new player who reads the book from its first start to its last page and back to the main menu.</summary>
public static class BookPlayer
{
    /// <summary>Plays every page as it comes, with the automatic players, and never spends a life.</summary>
    public static void PlayFromTheFirstStart(TestGame game, int lastPage = Chapter.PagesInBook)
    {
        game.Click("BtnAceptar");
        game.Click("PantallaIntroJuego/BtnSiguiente");
        game.Click("BtnJugar");
        game.Click("Capitulo1");
        game.Click("Pagina1");
        for (var page = 1; page <= lastPage; page++)
        {
            game.PassIntro(page);
            game.CloseInformation();
            PagePlayer.Win(game, page);
            if (page == lastPage && page < Chapter.PagesInBook)
            {
                return;
            }

            game.Click(Chapter.OfPage(page).LastPage == page ? "PantCapitComplet/BtnSiguiente" : "PantallaCompletado/BtnSiguiente");
        }

        foreach (var panel in new[] { "PantFinalizar", "PantFinalizar2" })
        {
            game.Click($"{panel}/BtnSiguiente");
        }

        game.Click("BtnNoDonar");
        game.Click("PantUltima/BtnSiguiente");
        game.ShouldShow("Menu", withinSeconds: 5);
    }
}
