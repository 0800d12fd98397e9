namespace Brevanto.Engine.Scenes;

/// <summary>Replaces the current scene at the end of the frame in which it is asked to.</summary>
public sealed class SceneLoader
{
    // Scenes build within a frame; this is only long enough for the loading screen not to be a flicker.
    private const int LoadingScreenFrames = 15;

    private readonly Stage stage;
    private readonly IReadOnlyList<SceneDefinition> scenes;
    private readonly string loadingScene;
    private SceneDefinition? next;
    private (SceneDefinition Scene, long Frame)? awaited;

    internal SceneLoader(Stage stage, IReadOnlyList<SceneDefinition> scenes, string loadingScene)
    {
        this.stage = stage;
        this.scenes = scenes;
        this.loadingScene = loadingScene;
    }

    public string CurrentName { get; private set; } = "";

    public void Load(string name) => (next, awaited) = (scenes.Single(scene => scene.Name == name), null);

    public void Load(int buildIndex) => (next, awaited) = (scenes[buildIndex], null);

    public void LoadBehindLoadingScreen(int buildIndex)
    {
        Load(loadingScene);
        awaited = (scenes[buildIndex], stage.Time.Frame + LoadingScreenFrames);
    }

    internal void SwitchIfAsked()
    {
        if (awaited is { } load && stage.Time.Frame >= load.Frame)
        {
            (next, awaited) = (load.Scene, null);
        }

        if (next is not { } scene)
        {
            return;
        }

        next = null;
        foreach (var old in stage.Root.Children.Where(child => !child.Persistent).ToList())
        {
            old.Destroy();
        }

        stage.RemoveDestroyed();
        CurrentName = scene.Name;
        stage.Camera.AdoptWindowShape();
        stage.Root.Holding(scene.Build());
    }
}
