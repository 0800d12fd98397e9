namespace Brevanto.Engine.Physics;

/// <summary>A solid contact as one of its two colliders sees it: the other collider, where they touch, and the normal pointing at this one.</summary>
public readonly record struct Collision(Collider Other, Vector2 Point, Vector2 Normal);
