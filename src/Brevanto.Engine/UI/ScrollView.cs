namespace Brevanto.Engine.UI;

/// <summary>A window onto content that is moved by dragging or by the wheel, over just what that content draws.</summary>
public sealed class ScrollView : PointerTarget
{
    private const float WheelStep = 60;

    private Vector2 grabbedAt;
    private Rect drawn;

    public ScrollView() => Owner.Clipping().AddChild(Content);

    public SceneObject Content { get; } = new("Content");

    /// <summary>How far the view is from the content's top left corner: x to the right, y downwards.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>The largest offset; zero along an axis on which everything fits.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Vector2.Round(drawn.Size - Owner.Size));

    /// <summary>Moves the view as near to that offset as the content reaches.</summary>
    public void ScrollTo(Vector2 offset)
    {
        drawn = Measure(Content, Matrix3x2.Identity);
        Offset = Vector2.Clamp(offset, Vector2.Zero, Range);

        // Content that fits keeps its own place across, and is centred from top to bottom.
        Content.Position = new Vector2(
            Range.X > 0 ? -(Owner.Size.X / 2) - drawn.Min.X - Offset.X : 0,
            Range.Y > 0 ? (Owner.Size.Y / 2) - drawn.Max.Y + Offset.Y : -drawn.Center.Y);
    }

    internal void TurnWheel(Vector2 notches) => ScrollTo(Offset + (new Vector2(notches.X, -notches.Y) * WheelStep));

    protected internal override void LateUpdate() => ScrollTo(Offset);

    protected internal override void OnPointerDown() => grabbedAt = Offset - PointerPull();

    protected internal override void OnDrag() => ScrollTo(grabbedAt + PointerPull());

    private static Rect Measure(SceneObject node, Matrix3x2 toContent)
    {
        var bounds = default(Rect);
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic)
            {
                bounds = bounds.Union(graphic.DrawnBounds.Transformed(toContent));
            }
        }

        foreach (var child in node.Children)
        {
            // A piece that is lifted out of the view does not stretch it.
            if (child is { IsLive: true, Visible: true, SortingOrder: null })
            {
                bounds = bounds.Union(Measure(child, child.Transform(toContent)));
            }
        }

        return bounds;
    }

    private Vector2 PointerPull() => Owner.WorldToLocal(Stage.Input.Pointer) * new Vector2(-1, 1);
}
