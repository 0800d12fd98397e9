using nkast.Aether.Physics2D.Collision.Shapes;
using Shape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Brevanto.Engine.Physics;

/// <summary>A rectangular collider around the object's position: its own size in the object's units, or else the object's.</summary>
public sealed class BoxCollider(Vector2? size = null) : Collider
{
    public Vector2? Size { get; set => (field, Shaped) = (value, false); } = size;

    internal override Shape BuildShape(float metresPerUnit)
    {
        var half = (Size ?? Owner.Size) * metresPerUnit / 2;
        return new PolygonShape(PolygonTools.CreateRectangle(MathF.Max(half.X, 1e-3f), MathF.Max(half.Y, 1e-3f)), 1);
    }
}
