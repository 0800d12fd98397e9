namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>Lifts a piece's picture a little while the pointer is over it, so that it shows it can be tapped.</summary>
public sealed class HoverLift(Button button, SceneObject picture) : Component
{
    private const float Lifted = 1.08f;

    protected override void LateUpdate() =>
        picture.Scale = new Vector2(button.CanReact && (button.IsHovered || button.IsPressed) ? Lifted : 1);
}
