namespace Brevanto.Engine.UI;

/// <summary>Scales its object so that a reference size spans the height of the screen or, when told to, its width.</summary>
public sealed class Canvas(Vector2 referenceSize) : Component
{
    public void MatchWidth() => Fit(Stage.Camera.ScreenSize.X / referenceSize.X);

    protected override void Awake() => Fit(Stage.Camera.ScreenSize.Y / referenceSize.Y);

    private void Fit(float scale) => (Owner.Scale, Owner.Size) = (new Vector2(scale), Stage.Camera.ScreenSize / scale);
}
