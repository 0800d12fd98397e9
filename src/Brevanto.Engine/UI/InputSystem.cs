namespace Brevanto.Engine.UI;

/// <summary>
/// The one place that decides what a press, a drag and a click are. The host reports what happens, in world units;
/// the targets hear of it, in the same order, at the start of the next frame.
/// </summary>
public sealed class InputSystem
{
    private readonly Stage stage;
    private readonly Queue<Action> reports = new();
    private readonly Dictionary<Key, PointerTarget> heldByKey = [];
    private PointerTarget? held;

    internal InputSystem(Stage stage) => this.stage = stage;

    /// <summary>Where the pointer is, in world units.</summary>
    public Vector2 Pointer { get; private set; } = Rect.Everything.Max;

    /// <summary>How far the pointer has moved since the last frame.</summary>
    public Vector2 PointerMovement { get; private set; }

    public bool IsPointerDown { get; private set; }

    public PointerTarget? Hovered { get; private set; }

    /// <summary>The object that was pressed last.</summary>
    public SceneObject? Selected { get; private set; }

    public void MovePointer(Vector2 position) => reports.Enqueue(() => Move(position));

    public void PressPointer() => reports.Enqueue(Press);

    public void ReleasePointer() => reports.Enqueue(Release);

    /// <summary>Turns the wheel: y away from the player, x to the right.</summary>
    public void TurnWheel(Vector2 notches) => reports.Enqueue(() => Scroll(notches));

    public void PressKey(Key key) => reports.Enqueue(() => KeyDown(key));

    public void ReleaseKey(Key key) => reports.Enqueue(() => KeyUp(key));

    /// <summary>The topmost target at a point of the world, whether or not it would react.</summary>
    public PointerTarget? TargetAt(Vector2 point) => Placement.Topmost<PointerTarget>(stage.Root, point, static (target, at) => target.Contains(at));

    /// <summary>Whether a press on the middle of the target would reach it and be answered.</summary>
    public bool CanPress(PointerTarget target) => target.CanReact && TargetAt(target.Owner.WorldPosition) == target;

    internal void Dispatch()
    {
        PointerMovement = Vector2.Zero;
        while (reports.TryDequeue(out var report))
        {
            report();
        }

        Hovered = IsPointerDown ? held : TargetAt(Pointer);
    }

    private void Move(Vector2 position)
    {
        PointerMovement += position - Pointer;
        Pointer = position;
        if (held is { IsRunning: true })
        {
            stage.Guard(held, static target => target.OnDrag());
        }
    }

    private void Press()
    {
        if (IsPointerDown)
        {
            return;
        }

        // The way to where the press begins is no part of the drag.
        (IsPointerDown, PointerMovement) = (true, Vector2.Zero);
        if (TargetAt(Pointer) is { CanReact: true, IsPressed: false } target)
        {
            held = target;
            PushDown(target);
        }
    }

    private void Release()
    {
        IsPointerDown = false;
        if (held is { } target)
        {
            held = null;
            var isClick = TargetAt(Pointer) == target;
            LetGo(target);
            if (isClick)
            {
                Click(target);
            }
        }
    }

    private void Scroll(Vector2 notches)
    {
        var target = TargetAt(Pointer);
        if (target?.Owner.GetInParents<ScrollView>() is { CanReact: true } view)
        {
            view.TurnWheel(notches);
        }
    }

    private void KeyDown(Key key)
    {
        var target = stage.Root.GetInChildren<PointerTarget>().FirstOrDefault(found => found.Keys.Contains(key) && CanPress(found));
        if (target is { IsPressed: false } && heldByKey.TryAdd(key, target))
        {
            // A key counts as it goes down, or quick typing would come out in the order of the releases.
            PushDown(target);
            Click(target);
        }
    }

    private void KeyUp(Key key)
    {
        if (heldByKey.Remove(key, out var target))
        {
            LetGo(target);
        }
    }

    private void PushDown(PointerTarget target)
    {
        (Selected, target.IsPressed) = (target.Owner, true);
        stage.Guard(target, static pressed => pressed.OnPointerDown());
    }

    private void LetGo(PointerTarget target)
    {
        target.IsPressed = false;
        if (!target.Owner.IsDestroyed)
        {
            stage.Guard(target, static released => released.OnPointerUp());
        }
    }

    private void Click(PointerTarget target)
    {
        if (target.CanReact)
        {
            stage.Guard(target, static clicked => clicked.OnClick());
        }
    }
}
