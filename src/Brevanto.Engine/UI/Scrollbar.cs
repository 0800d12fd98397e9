namespace Brevanto.Engine.UI;

/// <summary>Shows and moves a scroll view along its own longer side. It is hidden while everything fits.</summary>
public sealed class Scrollbar(ScrollView view, SceneObject handle) : PointerTarget
{
    private const float ShortestHandle = 40;

    /// <summary>The direction in which the view's offset grows, as the offset counts it.</summary>
    private Vector2 Axis => Owner.Size.X > Owner.Size.Y ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>The same direction on screen, where y points up.</summary>
    private Vector2 Forward => Axis * new Vector2(1, -1);

    private float Travel => Along(Owner.Size - handle.Size);

    protected internal override void LateUpdate()
    {
        var range = Along(view.Range);
        Owner.Visible = range > 0;
        if (range > 0)
        {
            var seen = Along(view.Owner.Size);
            var length = Math.Max(ShortestHandle, Along(Owner.Size) * seen / (seen + range));
            handle.Size += Axis * (length - Along(handle.Size));
            handle.Position = Forward * Travel * ((Along(view.Offset) / range) - 0.5f);
        }
    }

    protected internal override void OnPointerDown() => OnDrag();

    protected internal override void OnDrag()
    {
        var share = (Vector2.Dot(Owner.WorldToLocal(Stage.Input.Pointer), Forward) / Math.Max(1, Travel)) + 0.5f;
        view.ScrollTo(view.Offset + (Axis * ((share * Along(view.Range)) - Along(view.Offset))));
    }

    private float Along(Vector2 vector) => Vector2.Dot(vector, Axis);
}
