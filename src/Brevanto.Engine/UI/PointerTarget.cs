namespace Brevanto.Engine.UI;

/// <summary>Makes its object's rectangle take the pointer. By itself it only keeps the pointer from what lies under it.</summary>
public class PointerTarget : Component
{
    /// <summary>A target that is not interactable, or is switched off, still stops the pointer but does not react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Takes the pointer only within the ellipse that fills the rectangle.</summary>
    public bool IsRound { get; set; }

    /// <summary>Keys that press this target, whenever the pointer could.</summary>
    public IReadOnlyList<Key> Keys { get; set; } = [];

    /// <summary>Held down by the pointer or by a key.</summary>
    public bool IsPressed { get; internal set; }

    public bool IsHovered => Stage.Input.Hovered == this && CanReact;

    public bool CanReact => IsRunning && Interactable && Owner.IsInteractable;

    internal bool Contains(Vector2 worldPoint)
    {
        var share = Owner.WorldToLocal(worldPoint) / (Owner.Size / 2);
        return IsRound ? share.LengthSquared() <= 1 : Math.Abs(share.X) <= 1 && Math.Abs(share.Y) <= 1;
    }

    protected internal virtual void OnPointerDown()
    {
    }

    /// <summary>The pointer has moved while it holds this target, wherever it is now.</summary>
    protected internal virtual void OnDrag()
    {
    }

    /// <summary>Follows every <see cref="OnPointerDown"/>, wherever the pointer is by then.</summary>
    protected internal virtual void OnPointerUp()
    {
    }

    /// <summary>The pointer went down and up on this target.</summary>
    protected internal virtual void OnClick()
    {
    }
}
