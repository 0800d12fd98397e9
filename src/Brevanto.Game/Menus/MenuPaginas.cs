/*
 * Shows the pages of the chapter stored in CapituloSelected as locked, open or completed cards.
 * Awake makes them from the chapter's page range, and paginaSelect stores the page before loading
 * the chapter's scene.
 */
using Brevanto.Game.Chapters;

namespace Brevanto.Game.Menus;

/// <summary>The pages of the chosen chapter. Every page up to one past the highest completed can be played.</summary>
public sealed class MenuPaginas : ChoiceMenu
{
    private static readonly Vector2 CardSize = new(276, 192);

    protected override void Awake()
    {
        // Falls back to the first chapter when the stored position matches none.
        var chapter = Chapter.All.FirstOrDefault(chapter => chapter.Position == Stage.Saved.CapituloSelected, Chapter.All[0]);
        var cards = Enumerable.Range(chapter.pagInicial, chapter.numPaginas).Select(page => PageCard(chapter, page));
        Show(
            chapter.Accent,
            "ContenedorPaginas",
            back: volverMenuCapitulos,
            Caption(chapter.TitleKey, Theme.TitleText).Heavy().Named("txtCapitulo").Sized(800, 56).At(0, 222),
            Grid("Paginas", columns: chapter.numPaginas == 4 ? 2 : 3, CardSize + new Vector2(22), [.. cards]).At(0, -28));
    }

    private KitButton PageCard(Chapter chapter, int page)
    {
        var (slot, completed) = (chapter.NumberOf(page), Stage.Progress.getPagComplet());
        // Pages are numbered through the whole book, not within the chapter. With 7 completed,
        // page 8 is open and page 9 locked. A negative count is taken as 0, so page 1 stays open.
        if (page > Math.Max(0, completed) + 1)
        {
            return LockedCard($"Pagina{slot}", CardSize);
        }

        var title = Caption(chapter.PageTitleKey(page)).Named($"titPag{slot}");
        var card = OpenCard($"Pagina{slot}", CardSize, chapter.Accent, slot, $"Images/Paginas/{page}", title, () => paginaSelect(chapter, page));
        // Ticks the completed pages; the next open page has no tick. The 34-wide mark is centred
        // at (107, 65), which leaves 14 to the card's top and right edges.
        return page <= completed ? card.Showing(Picture("Images/Marks/right").Sized(34).At((CardSize / 2) - new Vector2(31))) : card;
    }

    private void paginaSelect(Chapter chapter, int page)
    {
        Stage.Saved.Pagina = page;
        Stage.Scenes.LoadBehindLoadingScreen(chapter.BuildIndex);
    }

    private void volverMenuCapitulos() => Stage.Scenes.Load(SceneNames.ChapterMenu);
}
