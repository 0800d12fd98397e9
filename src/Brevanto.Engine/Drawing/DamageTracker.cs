namespace Brevanto.Engine.Drawing;

/// <summary>Compares a frame's items with the last frame's, to find the few rectangles that must be painted again.</summary>
internal sealed class DamageTracker
{
    // Each rectangle costs a pass over all items, so beyond a handful one large rectangle is cheaper.
    private const int MostRectangles = 8;

    private readonly List<DrawItem> previous = [];
    private readonly HashSet<DrawItem> unmatched = [];
    private readonly List<Rect> damage = [];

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
        for (var i = damage.Count - 1; i >= 0; i--)
        {
            if (damage[i].Overlaps(area) || damage.Count >= MostRectangles)
            {
                var merged = damage[i].Union(area);
                damage.RemoveAt(i);
                Add(merged);
                return;
            }
        }

        damage.Add(area);
    }
}
