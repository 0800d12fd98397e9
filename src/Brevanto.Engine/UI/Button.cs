namespace Brevanto.Engine.UI;

/// <summary>A pointer target that tells delegates what happens to it. It has no look of its own.</summary>
public class Button : PointerTarget
{
    public Action? Clicked { get; set; }

    public Action? Pressed { get; set; }

    public Action? Dragged { get; set; }

    public Action? Released { get; set; }

    protected internal override void OnPointerDown() => Pressed?.Invoke();

    protected internal override void OnDrag() => Dragged?.Invoke();

    protected internal override void OnPointerUp() => Released?.Invoke();

    protected internal override void OnClick() => Clicked?.Invoke();
}
