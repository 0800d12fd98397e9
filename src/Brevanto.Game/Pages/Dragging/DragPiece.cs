namespace Brevanto.Game.Pages;

/// <summary>
/// A piece that follows the pointer while it is held, above all others. A release is judged once, against the touched
/// target that is nearest to the pointer; over no target the piece goes home.
/// </summary>
public abstract class DragPiece : Component
{
    private readonly BoxTrigger trigger = new();
    private Vector2? initialPosition;
    private bool selected;

    /// <param name="handle">The button that is the piece's look and takes the pointer.</param>
    protected DragPiece(Button handle)
    {
        Handle = handle;
        (handle.Pressed, handle.Dragged, handle.Released) = (seleccionado, FollowPointer, soltado);
        handle.Tagged("pieza").With(trigger, this);
    }

    public Button Handle { get; }

    /// <summary>The pointer holds the piece.</summary>
    protected bool IsHeld => selected;

    /// <summary>The piece's first label.</summary>
    public Label Label => Owner.GetInChildren<Label>().First();

    /// <summary>A placed piece cannot be picked up again.</summary>
    public bool enLaPosicionCorrecta { get => !Handle.Interactable; protected set => Handle.Interactable = !value; }

    /// <summary>A white card with a text, to be a piece's handle.</summary>
    public static KitButton Tag(string name, string text = "", float textSize = Theme.CompactText)
    {
        var card = new KitButton(name, ButtonStyle.Card) { ShowsDisabled = false, Radius = 9 }.WithText(text).WithTextSize(textSize);
        card.Label.Filling(5, 1);
        return card;
    }

    /// <summary>Puts the piece back, visible and free, for a new attempt.</summary>
    public virtual void restaurarValoresInic()
    {
        LetGo();
        GoHome();
        (enLaPosicionCorrecta, Owner.Visible) = (false, true);
    }

    public void GoHome() => Owner.Position = initialPosition ?? Owner.Position;

    /// <summary>Judges a drop, and places the piece or sends it home.</summary>
    protected abstract void comprobarRespuesta(DropTarget target);

    protected virtual void DroppedOnNothing() => GoHome();

    private void seleccionado()
    {
        initialPosition ??= Owner.Position;
        (selected, Owner.SortingOrder) = (true, Layers.HeldPiece);
        FollowPointer();
    }

    private void FollowPointer()
    {
        if (selected)
        {
            Owner.WorldPosition = Stage.Input.Pointer;
        }
    }

    private void soltado()
    {
        if (!selected)
        {
            return;
        }

        var pointer = Stage.Input.Pointer;
        var nearest = trigger.Touching()
            .Where(touched => touched.Owner.IsShown && touched.Owner.Get<DropTarget>()?.Takes(pointer) == true)
            .MinBy(touched => (touched.WorldBounds.DistanceTo(pointer), Vector2.Distance(touched.WorldBounds.Center, pointer)));
        LetGo();
        if (nearest?.Owner.Get<DropTarget>() is { } target)
        {
            comprobarRespuesta(target);
        }
        else
        {
            DroppedOnNothing();
        }
    }

    private void LetGo() => (selected, Owner.SortingOrder) = (false, null);
}
