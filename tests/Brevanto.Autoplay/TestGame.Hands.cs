namespace Brevanto.Autoplay;

/// <summary>This part is what the player does: pointer and keys, and nothing else.</summary>
public sealed partial class TestGame
{
    private const int DragFrames = 4;

    /// <summary>Raised as the pointer goes down or up, at that point, or as a key goes down (no point), for whoever counts what a player does.</summary>
    public event Action<HandAction>? Acted;

    /// <summary>Waits until the object can be pressed, and clicks it.</summary>
    public void Click(string path)
    {
        WaitUntil(() => TryFind(path) is { } found && CanPress(found), $"\"{path}\" to take the pointer", atMostSeconds: 3);
        ClickAt(Find(path).WorldPosition);
    }

    public void Click(SceneObject target)
    {
        WaitToPress(target);
        ClickAt(target.WorldPosition);
    }

    /// <summary>Clicks a point of the world, whatever is there. It takes two frames.</summary>
    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        Release();
    }

    public void Drag(string piece, string target) => Drag(Find(piece), Find(target).WorldPosition);

    public void Drag(SceneObject piece, Vector2 to)
    {
        WaitToPress(piece);
        DragBetween(piece.WorldPosition, to);
    }

    public void DragBetween(Vector2 from, Vector2 to)
    {
        PressAt(from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)frame / DragFrames));
        }

        Release();
    }

    public void MoveTo(Vector2 point)
    {
        Stage.Input.MovePointer(point);
        Step();
    }

    public void PressAt(Vector2 point)
    {
        Acted?.Invoke(new HandAction(HandAction.Kind.Press, point));
        Stage.Input.MovePointer(point);
        Stage.Input.PressPointer();
        Step();
    }

    public void Release()
    {
        Acted?.Invoke(new HandAction(HandAction.Kind.Release, Stage.Input.Pointer));
        Stage.Input.ReleasePointer();
        Step();
    }

    /// <summary>Turns the wheel over a point; negative notches scroll down.</summary>
    public void TurnWheel(Vector2 point, float notches)
    {
        Stage.Input.MovePointer(point);
        Stage.Input.TurnWheel(new Vector2(0, notches));
        Step();
    }

    /// <summary>Presses and lets go of each key in turn, two frames a key.</summary>
    public void Type(params IEnumerable<Key> keys)
    {
        foreach (var key in keys)
        {
            Acted?.Invoke(new HandAction(HandAction.Kind.Key, null));
            Stage.Input.PressKey(key);
            Step();
            Stage.Input.ReleaseKey(key);
            Step();
        }
    }

    public bool CanPress(SceneObject target) => target.Get<PointerTarget>() is { } found && Stage.Input.CanPress(found);

    private void WaitToPress(SceneObject target) => WaitUntil(() => CanPress(target), $"\"{target}\" to take the pointer", atMostSeconds: 3);
}

/// <summary>One thing that a hand did to the game: a press or a let-go of the pointer at a point, or a key.</summary>
public sealed record HandAction(HandAction.Kind What, Vector2? Point)
{
    public enum Kind
    {
        Press,
        Release,
        Key,
    }
}
