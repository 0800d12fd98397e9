namespace Brevanto.Engine.UI;

/// <summary>Scales its object so that a reference size spans the height of the screen, or its width.</summary>
public abstract class Canvas(Vector2 referenceSize) : Component
{
    protected abstract bool MatchesWidth { get; }

    protected override void Awake()
    {
        var screen = Stage.Camera.ScreenSize;
        var scale = MatchesWidth ? screen.X / referenceSize.X : screen.Y / referenceSize.Y;
        (Owner.Scale, Owner.Size) = (new Vector2(scale), screen / scale);
    }
}
