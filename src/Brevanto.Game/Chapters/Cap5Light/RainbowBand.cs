/*
 * Builds one of the concentric half rings as a closed outline and lays over it a drop target with
 * the same index, both cut from the same two radii, so that neighbouring bands meet without a gap.
 */
namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>One half ring of the rainbow, around the origin. It takes a drop anywhere along its arc.</summary>
internal sealed class RainbowBand : ISceneNode
{
    private const float RainbowRadius = 360;
    private const float Width = 34;
    private const int DegreesPerStep = 2;

    private readonly Shape paint;

    /// <param name="index">0 for the outermost band.</param>
    public RainbowBand(int index)
    {
        var outer = RainbowRadius - (index * Width);
        var inner = outer - Width;
        var name = $"espectro{index + 1}";
        // The inner arc is reversed to lead back from 180 degrees to 0, and the repeated first
        // point closes the outline.
        paint = new Shape([.. Arc(outer), .. Arc(inner).Reverse(), new(outer, 0)]) { Stroke = Theme.Desk.Lighter(0.3f) };
        // A shared edge belongs to one band only: at radius 326, index 0 refuses the drop and
        // index 1 takes it.
        var target = new DropTarget($"col_{name}", index)
        {
            Covers = point => point.Y >= 0 && point.Length() > inner && point.Length() <= outer,
        };
        Owner = paint.Named(name).Holding(target.Sized(2 * outer)).Owner;
    }

    public SceneObject Owner { get; }

    public Color Color { get => paint.Fill; set => paint.Fill = value; }

    private static IEnumerable<Vector2> Arc(float radius) =>
        from step in Enumerable.Range(0, (180 / DegreesPerStep) + 1)
        let angle = float.DegreesToRadians(step * DegreesPerStep)
        select new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
}
