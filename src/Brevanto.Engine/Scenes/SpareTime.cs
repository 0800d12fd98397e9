namespace Brevanto.Engine.Scenes;

/// <summary>
/// The time left of a frame once it is shown. The memory that the frames leave behind is collected there, a little at a
/// time, so that the runtime seldom has to stop a frame halfway through to collect it, which a player would see as a
/// stutter.
/// </summary>
public static class SpareTime
{
    /// <summary>Well under what the runtime lets the game allocate before it collects by itself.</summary>
    private const long Allowance = 2 << 20;

    /// <summary>A collection of what a few frames leave takes well under a millisecond; this leaves room for a slow one.</summary>
    private static readonly TimeSpan Enough = TimeSpan.FromMilliseconds(8);

    private static long allocatedAtLast;
    private static int collectionsAtLast = -1;

    /// <summary>Collects what the last frames left behind, if there is enough of it and enough time before the next frame.</summary>
    public static void Use(TimeSpan left)
    {
        var (allocated, collections) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
        if (collections != collectionsAtLast)
        {
            // The runtime collected meanwhile, from where the count starts again.
            (allocatedAtLast, collectionsAtLast) = (allocated, collections);
        }
        else if (left >= Enough && allocated - allocatedAtLast >= Allowance)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            (allocatedAtLast, collectionsAtLast) = (GC.GetTotalAllocatedBytes(), GC.CollectionCount(0));
        }
    }
}
