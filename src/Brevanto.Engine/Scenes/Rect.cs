/*
 * Does the box arithmetic with which Placement narrows clips and tests the pointer. The corners
 * are never put in order, so Intersect of two separate rectangles gives a Min beyond Max, which
 * IsEmpty recognises.
 */
namespace Brevanto.Engine.Scenes;

/// <summary>An upright rectangle, by its lowest and highest corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Everything { get; } = Around(Vector2.Zero, new Vector2(1e6f));

    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    /// <summary>
    /// Negated rather than turned round, so that a NaN corner also counts as empty.
    /// </summary>
    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Shared edges do not count: 0..2 and 2..4 meet in 2..2, which is empty, although both contain
    /// 2.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => IsEmpty ? other
        : other.IsEmpty ? this
        : new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>Zero for a point inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, Min, Max));

    /// <summary>The upright rectangle around this one's transformed corners.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Each side's image adds its absolute extent on both axes: a 2 by 2 square turned 45
        // degrees gets 1.41 + 1.41 = 2.83 each way.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Center, matrix), across + up);
    }
}
