namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>The laser's beam: it runs from the gun along its aim to the first thing that it meets.</summary>
public sealed class Laser : Component
{
    private const float Width = 10;
    private const float Reach = 5000;

    private readonly Line lr = new() { Width = Width, Color = Color.Hex(0xff4d6d) };

    protected override void Awake() => Owner.AddChild(lr.Owner);

    protected override void Update()
    {
        var aim = Vector2.Normalize(Vector2.TransformNormal(Vector2.UnitX, Owner.LocalToWorld));
        var origin = Owner.WorldPosition;
        var end = Stage.Physics.RayCast(origin, aim) is { } hit ? hit.Point : origin + (aim * Reach);
        lr.To = Owner.WorldToLocal(end);
    }
}
