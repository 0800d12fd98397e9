using System.Runtime.InteropServices;

namespace Brevanto.Engine.Scenes;

/// <summary>Where and how a visible object stands once its ancestors are taken into account.</summary>
internal readonly record struct Placement(SceneObject Object, Matrix3x2 ToWorld, float Alpha, Rect Clip, int Order, int Sequence)
{
    [ThreadStatic]
    private static List<long>? sortKeys;

    /// <summary>
    /// Fills the list with the visible objects, from the bottom one to the top one; drawing and the pointer share it. With
    /// <paramref name="asShownSoon"/>, a hidden subtree that is to be shown soon is taken in as if shown. True when such a
    /// subtree was met.
    /// </summary>
    public static bool Collect(SceneObject root, List<Placement> placements, bool asShownSoon = false)
    {
        placements.Clear();
        var all = new All(placements);
        var metShownSoon = Visit(new Placement(root, Matrix3x2.Identity, 1, Rect.Everything, 0, 0), ref all, asShownSoon);
        if (!all.IsInOrder)
        {
            // By order, and in the order visited within one: the sequence is unique, so sorting by both keys in one number
            // gives the same list as comparing them one by one, and sorts numbers rather than calling a comparison.
            var keys = sortKeys ??= [];
            keys.Clear();
            foreach (var placement in placements)
            {
                keys.Add(((long)placement.Order << 32) | (uint)placement.Sequence);
            }

            CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(placements));
        }

        return metShownSoon;
    }

    /// <summary>
    /// The component of the topmost visible object that has one, as <see cref="Collect"/> orders them, for which the test
    /// holds at a point within that object's clip. Nothing is listed or sorted, since the pointer asks this every frame.
    /// </summary>
    public static T? Topmost<T>(SceneObject root, Vector2 point, Func<T, Vector2, bool> holds)
        where T : Component
    {
        var top = new Top<T>(point, holds);
        Visit(new Placement(root, Matrix3x2.Identity, 1, Rect.Everything, 0, 0), ref top, asShownSoon: false);
        return top.Found;
    }

    private static bool Visit<TVisitor>(in Placement parent, ref TVisitor visitor, bool asShownSoon)
        where TVisitor : struct, IVisitor
    {
        var metShownSoon = false;
        var clip = parent.Object.ClipsChildren
            ? parent.Clip.Intersect(Rect.Around(Vector2.Zero, parent.Object.Size).Transformed(parent.ToWorld))
            : parent.Clip;
        var children = parent.Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not { IsLive: true } child)
            {
                continue;
            }

            if (!child.Visible)
            {
                metShownSoon |= child.ShownSoon;
                if (!child.ShownSoon || !asShownSoon)
                {
                    continue;
                }
            }

            var placement = new Placement(
                child,
                child.Transform(parent.ToWorld),
                parent.Alpha * child.Alpha,
                child.SortingOrder is null ? clip : Rect.Everything,
                child.SortingOrder ?? parent.Order,
                visitor.Count);
            visitor.Add(placement);
            metShownSoon |= Visit(placement, ref visitor, asShownSoon);
        }

        return metShownSoon;
    }

    private interface IVisitor
    {
        int Count { get; }

        void Add(in Placement placement);
    }

    private struct All(List<Placement> placements) : IVisitor
    {
        public bool IsInOrder { get; private set; } = true;

        public readonly int Count => placements.Count;

        public void Add(in Placement placement)
        {
            IsInOrder &= placements.Count == 0 || placements[^1].Order <= placement.Order;
            placements.Add(placement);
        }
    }

    private struct Top<T>(Vector2 point, Func<T, Vector2, bool> holds) : IVisitor
        where T : Component
    {
        private int foundOrder;

        public T? Found { get; private set; }

        public int Count { get; private set; }

        public void Add(in Placement placement)
        {
            // Visited later on the same order or any higher one is drawn above.
            Count++;
            if ((Found is null || placement.Order >= foundOrder) && placement.Object.Get<T>() is { } component
                && placement.Clip.Contains(point) && holds(component, point))
            {
                (Found, foundOrder) = (component, placement.Order);
            }
        }
    }
}
