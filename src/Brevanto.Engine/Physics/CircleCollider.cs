using nkast.Aether.Physics2D.Collision.Shapes;
using Shape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Brevanto.Engine.Physics;

/// <summary>A round collider around the object's position, its radius in the object's own units.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set => (field, Shaped) = (value, false); } = radius;

    internal override Shape BuildShape(float metresPerUnit) => new CircleShape(Radius * metresPerUnit, 1);
}
