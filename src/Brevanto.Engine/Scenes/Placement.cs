namespace Brevanto.Engine.Scenes;

/// <summary>Where and how a visible object stands once its ancestors are taken into account.</summary>
internal readonly record struct Placement(SceneObject Object, Matrix3x2 ToWorld, float Alpha, Rect Clip, int Order, int Sequence)
{
    /// <summary>
    /// Fills the list with the visible objects, from the bottom one to the top one; drawing and the pointer share it. With
    /// <paramref name="asShownSoon"/>, a hidden subtree that is to be shown soon is taken in as if shown. True when such a
    /// subtree was met.
    /// </summary>
    public static bool Collect(SceneObject root, List<Placement> placements, bool asShownSoon = false)
    {
        placements.Clear();
        var metShownSoon = Visit(new Placement(root, Matrix3x2.Identity, 1, Rect.Everything, 0, 0), placements, asShownSoon);
        placements.Sort(static (a, b) => a.Order != b.Order ? a.Order - b.Order : a.Sequence - b.Sequence);
        return metShownSoon;
    }

    private static bool Visit(in Placement parent, List<Placement> placements, bool asShownSoon)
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
                placements.Count);
            placements.Add(placement);
            metShownSoon |= Visit(placement, placements, asShownSoon);
        }

        return metShownSoon;
    }
}
