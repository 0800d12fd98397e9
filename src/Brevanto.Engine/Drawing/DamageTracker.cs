namespace Brevanto.Engine.Drawing;

/// <summary>Compares a frame's items with the last frame's, to find the few rectangles that must be painted again.</summary>
internal sealed class DamageTracker
{
    // Each rectangle costs a pass over all items, so beyond a handful one large rectangle is cheaper.
    private const int MostRectangles = 8;

    private readonly List<DrawItem> previous = [];
    private readonly HashSet<DrawItem> unmatched = [];
    private readonly List<Rect> damage = [];

    /// <summary>The rectangles where one pile of items paints differently from another.</summary>
    public static List<Rect> Between(IEnumerable<DrawItem> before, List<DrawItem> now)
    {
        var tracker = new DamageTracker();
        tracker.previous.AddRange(before);
        return tracker.Compare(now);
    }

    public List<Rect> Compare(List<DrawItem> current)
    {
        damage.Clear();
        if (current.SequenceEqual(previous))
        {
            return damage;
        }

        unmatched.Clear();
        unmatched.UnionWith(previous);
        unmatched.SymmetricExceptWith(current);
        foreach (var item in unmatched)
        {
            Add(item.Bounds);
        }

        // The items that did not change may still have changed places in the pile.
        foreach (var (before, now) in previous.Where(IsUnchanged).Zip(current.Where(IsUnchanged)))
        {
            if (before.Graphic != now.Graphic)
            {
                Add(now.Bounds);
            }
        }

        previous.Clear();
        previous.AddRange(current);
        return damage;
    }

    private bool IsUnchanged(DrawItem item) => !unmatched.Contains(item);

    private void Add(Rect area)
    {
        var overlapped = damage.FindLastIndex(area.Overlaps);
        if (overlapped >= 0)
        {
            var merged = damage[overlapped].Union(area);
            damage.RemoveAt(overlapped);
            Add(merged);
            return;
        }

        damage.Add(area);
        if (damage.Count > MostRectangles)
        {
            // Join the two that waste the least when joined, so that a far-off change does not stretch one across the window.
            var (first, second, waste) = (0, 1, float.MaxValue);
            for (var i = 0; i < damage.Count; i++)
            {
                for (var j = i + 1; j < damage.Count; j++)
                {
                    var wasted = AreaOf(damage[i].Union(damage[j])) - AreaOf(damage[i]) - AreaOf(damage[j]);
                    if (wasted < waste)
                    {
                        (first, second, waste) = (i, j, wasted);
                    }
                }
            }

            var joined = damage[first].Union(damage[second]);
            damage.RemoveAt(second);
            damage.RemoveAt(first);
            Add(joined);
        }
    }

    private static float AreaOf(Rect rect) => rect.Size.X * rect.Size.Y;
}
