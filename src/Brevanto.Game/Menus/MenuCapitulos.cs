/*
 * Shows one card for each chapter and opens the chosen one. Awake builds the grid through
 * ChapterCard, which compares the completed page with the chapter's first page. capituloSelect
 * stores the choice before it changes scene, since the page menu reads it from there.
 */
using Brevanto.Game.Chapters;

namespace Brevanto.Game.Menus;

/// <summary>The eleven chapters. Each opens once the last page of the one before it is completed.</summary>
public sealed class MenuCapitulos : ChoiceMenu
{
    private static readonly Vector2 CardSize = new(206, 128);

    protected override void Awake() => Show(
        Theme.Gold,
        "ContenedorCapitulos",
        back: volverEscPrinc,
        Caption("capitulos", Theme.TitleText).Heavy().Sized(800, 56).At(0, 222),
        Grid("Capitulos", columns: 4, CardSize + new Vector2(16), [.. Chapter.All.Select(ChapterCard)]).At(0, -28));

    private KitButton ChapterCard(Chapter chapter)
    {
        var name = $"Capitulo{chapter.Position}";
        // The first chapter is open whatever the progress. A later one that starts on page 9, say,
        // stays locked until the completed page is at least 8.
        if (chapter.Position > 1 && Stage.Progress.getPagComplet() < chapter.pagInicial - 1)
        {
            return LockedCard(name, CardSize);
        }

        var title = Caption(chapter.TitleKey, 21).Named($"titCap{chapter.Position}");
        return OpenCard(name, CardSize, chapter.Accent, chapter.Position, chapter.Emblem, title, () => capituloSelect(chapter));
    }

    private void capituloSelect(Chapter chapter)
    {
        Stage.Saved.CapituloSelected = chapter.Position;
        if (chapter.IsFinale)
        {
            // Its one page needs no menu.
            Stage.Saved.Pagina = chapter.pagInicial;
        }

        // The finale goes straight to its own scene, which is why its page had to be stored above.
        Stage.Scenes.Load(chapter.IsFinale ? chapter.SceneName : SceneNames.PageMenu);
    }

    private void volverEscPrinc() => Stage.Scenes.Load(SceneNames.Start);
}
