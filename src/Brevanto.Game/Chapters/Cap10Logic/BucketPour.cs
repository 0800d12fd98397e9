namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>Pouring one bucket into another: the water goes over until the target is full or the source is empty.</summary>
public static class BucketPour
{
    public static (int Source, int Target) Pour(int source, int target, int targetCapacity)
    {
        var moved = Math.Min(source, targetCapacity - target);
        return (source - moved, target + moved);
    }
}
