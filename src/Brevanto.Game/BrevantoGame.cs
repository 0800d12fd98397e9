using Brevanto.Game.Chapters;
using Brevanto.Game.Menus;

namespace Brevanto.Game;

/// <summary>Puts the game on a stage. This is all that a host needs to call.</summary>
public static class BrevantoGame
{
    // In the order of their build indices.
    private static readonly SceneDefinition[] Scenes =
    [
        new(SceneNames.Start, () => [DontDestroy.CreateObject(), .. new MenuPrincipal().Scene()]),
        new(SceneNames.ChapterMenu, () => new MenuCapitulos().Scene()),
        new(SceneNames.PageMenu, () => new MenuPaginas().Scene()),
        .. Chapter.All.Select(chapter => new SceneDefinition(chapter.SceneName, () => chapter.CreateController().Scene())),
        new(SceneNames.End, () => new EscenaFinal().Scene()),
        new(SceneNames.Loading, () => new LoadingScene().Scene()),
    ];

    /// <summary>A stage whose first frame opens the start scene.</summary>
    public static Stage Create(StageOptions options, Platform platform)
    {
        var stage = new Stage(options with { Scenes = Scenes, LoadingScene = SceneNames.Loading });
        stage.Provide(platform);
        stage.Root.AddChild(platform.CreateObject());
        stage.Scenes.Load(SceneNames.StartIndex);
        return stage;
    }

    /// <summary>Opens a page as the menus would. The start scene must have run, since it makes the persistent object.</summary>
    public static void OpenPage(Stage stage, int page)
    {
        var chapter = Chapter.OfPage(page);
        stage.Saved.Pagina = page;
        stage.Saved.CapituloSelected = chapter.Position;
        stage.Scenes.Load(chapter.BuildIndex);
    }
}
