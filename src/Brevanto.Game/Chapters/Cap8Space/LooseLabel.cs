namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>A name of page 45 or 47. Let go on another name and on no target, it stays there until it is picked up again.</summary>
public abstract class LooseLabel(KitButton card) : DragPiece(card)
{
    protected override void DroppedOnNothing()
    {
        if (Owner.Get<BoxTrigger>()!.Touching().Any(other => other.Owner.IsShown && other.Owner.Get<LooseLabel>() is not null))
        {
            // On top, or the other name could bury it.
            Owner.Parent!.AddChild(Owner);
        }
        else
        {
            GoHome();
        }
    }
}
