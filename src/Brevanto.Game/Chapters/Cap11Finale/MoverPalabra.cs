namespace Brevanto.Game.Chapters.Cap11Finale;

/// <summary>A word of page 56, named by its value. It holds a cell until it is dropped elsewhere, and goes home from a taken one.</summary>
public sealed class MoverPalabra(KitButton card, Juego11_1 j11) : DragPiece(card)
{
    // A held word is pulled onto the cell under it, so the player sees where it would land.
    protected override void FixedUpdate()
    {
        var pointer = Stage.Input.Pointer;
        if (IsHeld && Owner.Get<BoxTrigger>()!.Touching().Where(touched => touched.Owner.Get<DropTarget>() is not null)
            .MinBy(touched => Vector2.Distance(touched.Owner.WorldPosition, pointer)) is { } cell)
        {
            Owner.WorldPosition = cell.Owner.WorldPosition;
        }
    }

    protected override void comprobarRespuesta(DropTarget target)
    {
        if (j11.celdaOcupada(target.Owner.Name, Owner.Name))
        {
            j11.quitarDeCelda(Owner.Name);
            GoHome();
        }
        else
        {
            Owner.WorldPosition = target.Owner.WorldPosition;
        }
    }

    protected override void DroppedOnNothing()
    {
        GoHome();
        j11.quitarDeCelda(Owner.Name);
    }
}
