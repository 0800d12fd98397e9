namespace Brevanto.Game.Kit;

/// <summary>The game's canvas: 600 units high on a wide screen, and 1066 units wide on a narrow one.</summary>
public sealed class ScreenCanvas() : Canvas(new Vector2(1066, 600))
{
    /// <summary>A canvas of its own, for what is shown over whichever scene is open.</summary>
    public static SceneObject Overlay(Stage stage, string name, int layer, params IEnumerable<ISceneNode> content) =>
        stage.Root.AddChild(Group(name, content).With(new ScreenCanvas()).OnLayer(layer));

    protected override bool MatchesWidth => Stage.Camera.Aspect < 1.75f;
}
