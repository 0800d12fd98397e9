namespace Brevanto.Engine.Physics;

/// <summary>The first collider along a ray, where the ray meets it, and how far from the ray's origin that is.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
