namespace Brevanto.Engine.Drawing;

/// <summary>Compares a frame's items with the last frame's, to find the few rectangles that must be painted again.</summary>
internal sealed class DamageTracker
{
    // Each rectangle costs a pass over all items, so beyond a handful one large rectangle is cheaper.
    private const int MostRectangles = 8;

    private readonly List<DrawItem> previous = [];
    private readonly HashSet<DrawItem> unmatched = [];
    private readonly List<Rect> damage = [];
    private readonly List<DrawItem> keptBefore = [];
    private readonly List<DrawItem> keptNow = [];
    private readonly Dictionary<DrawItem, int> placeBefore = [];

    /// <summary>
    /// The rectangles where one pile of items paints differently from another, in a list that the next comparison
    /// reuses; this tracker's own last pile is replaced by the second.
    /// </summary>
    public List<Rect> Between(IEnumerable<DrawItem> before, List<DrawItem> now)
    {
        previous.Clear();
        previous.AddRange(before);
        return Compare(now);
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

        AddReordered(current);
        previous.Clear();
        previous.AddRange(current);
        return damage;
    }

    private bool IsUnchanged(DrawItem item) => !unmatched.Contains(item);

    /// <summary>
    /// The items that did not change may still have changed places in the pile. Those that kept their order among the
    /// rest paint as they did, so only the fewest that moved are painted again: a piece lifted from the bottom of a heap
    /// to its top repaints itself, not the heap.
    /// </summary>
    private void AddReordered(List<DrawItem> current)
    {
        keptBefore.Clear();
        keptNow.Clear();
        keptBefore.AddRange(previous.Where(IsUnchanged));
        keptNow.AddRange(current.Where(IsUnchanged));
        if (keptBefore.SequenceEqual(keptNow))
        {
            return;
        }

        placeBefore.Clear();
        for (var i = 0; i < keptBefore.Count; i++)
        {
            if (!placeBefore.TryAdd(keptBefore[i], i))
            {
                // Two equal items cannot be told apart: repaint each one that is not where its like was.
                foreach (var (before, now) in keptBefore.Zip(keptNow))
                {
                    if (before != now)
                    {
                        Add(now.Bounds);
                    }
                }

                return;
            }
        }

        var stayed = LongestRising(keptNow.ConvertAll(item => placeBefore[item])).ToHashSet();
        for (var i = 0; i < keptNow.Count; i++)
        {
            if (!stayed.Contains(i))
            {
                Add(keptNow[i].Bounds);
            }
        }
    }

    /// <summary>The positions in the sequence of one of its longest strictly rising subsequences.</summary>
    private static List<int> LongestRising(List<int> values)
    {
        List<int> tails = [];
        var before = new int[values.Count];
        for (var i = 0; i < values.Count; i++)
        {
            var (low, high) = (0, tails.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                (low, high) = values[tails[middle]] < values[i] ? (middle + 1, high) : (low, middle);
            }

            before[i] = low > 0 ? tails[low - 1] : -1;
            if (low == tails.Count)
            {
                tails.Add(i);
            }
            else
            {
                tails[low] = i;
            }
        }

        List<int> longest = [];
        for (var at = tails.Count > 0 ? tails[^1] : -1; at >= 0; at = before[at])
        {
            longest.Add(at);
        }

        return longest;
    }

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
