using nkast.Aether.Physics2D.Dynamics;

namespace Brevanto.Engine.Physics;

/// <summary>Where a body was last put or found, so that only a move by the game itself sets the body anew.</summary>
internal struct BodyPose
{
    private Vector2 position;
    private float angle;
    private bool known;

    public static float ScaleOf(SceneObject owner)
    {
        var matrix = owner.LocalToWorld;
        return new Vector2(matrix.M11, matrix.M12).Length();
    }

    /// <summary>Sets the body where the object is, if the object has moved since the body was last set or read.</summary>
    public void Push(SceneObject owner, Body body)
    {
        var (where, turned) = Of(owner);
        if (known && Vector2.DistanceSquared(where, position) < 1e-6f && MathF.Abs(turned - angle) < 1e-6f)
        {
            return;
        }

        body.SetTransform(PhysicsWorld.ToMetres(where), turned);
        (position, angle, known) = (where, turned, true);
    }

    /// <summary>Moves the object to where the body has gone.</summary>
    public void Pull(SceneObject owner, Body body)
    {
        var parentAngle = owner.InWorldSpace || owner.Parent is null ? 0 : AngleOf(owner.Parent.LocalToWorld);
        owner.WorldPosition = PhysicsWorld.ToUnits(body.Position);
        owner.Rotation = float.RadiansToDegrees(body.Rotation - parentAngle);
        (position, angle) = Of(owner);
        known = true;
    }

    private static (Vector2 Position, float Angle) Of(SceneObject owner)
    {
        var matrix = owner.LocalToWorld;
        return (matrix.Translation, AngleOf(matrix));
    }

    private static float AngleOf(Matrix3x2 matrix) => MathF.Atan2(matrix.M12, matrix.M11);
}
