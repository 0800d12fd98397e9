namespace Brevanto.Engine.Scenes;

/// <summary>Where and how a visible object stands once its ancestors are taken into account.</summary>
internal readonly record struct Placement(SceneObject Object, Matrix3x2 ToWorld, float Alpha, Rect Clip, int Order, int Sequence)
{
    /// <summary>Fills the list with the visible objects, from the bottom one to the top one. Drawing and the pointer share it.</summary>
    public static void Collect(SceneObject root, List<Placement> placements)
    {
        placements.Clear();
        Visit(new Placement(root, Matrix3x2.Identity, 1, Rect.Everything, 0, 0), placements);
        placements.Sort(static (a, b) => a.Order != b.Order ? a.Order - b.Order : a.Sequence - b.Sequence);
    }

    private static void Visit(in Placement parent, List<Placement> placements)
    {
        var clip = parent.Object.ClipsChildren
            ? parent.Clip.Intersect(Rect.Around(Vector2.Zero, parent.Object.Size).Transformed(parent.ToWorld))
            : parent.Clip;
        var children = parent.Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not { IsLive: true, Visible: true } child)
            {
                continue;
            }

            var placement = new Placement(
                child,
                child.Transform(parent.ToWorld),
                parent.Alpha * child.Alpha,
                child.SortingOrder is null ? clip : Rect.Everything,
                child.SortingOrder ?? parent.Order,
                placements.Count);
            placements.Add(placement);
            Visit(placement, placements);
        }
    }
}
