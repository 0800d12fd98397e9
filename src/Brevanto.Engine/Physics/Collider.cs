using nkast.Aether.Physics2D.Collision.Shapes;
using Shape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using nkast.Aether.Physics2D.Dynamics;

namespace Brevanto.Engine.Physics;

/// <summary>Gives its object a shape in the physics world: solid, or a trigger that reports what enters it. Without a
/// <see cref="RigidBody"/> on the same object it stays where its object puts it.</summary>
public abstract class Collider : Component
{
    private Fixture? fixture;
    private Body? ownBody;
    private BodyPose pose;
    private float builtScale;

    /// <summary>A trigger lets everything through and tells the components on both objects of what enters, stays and leaves.</summary>
    public bool IsTrigger { get; set => (field, Shaped) = (value, false); }

    /// <summary>The share of speed that a bounce keeps, from 0 to 1.</summary>
    public float Bounciness { get; set => (field, Shaped) = (value, false); }

    public float Friction { get; set => (field, Shaped) = (value, false); } = 0.6f;

    internal int Id { get; set; }

    internal bool Shaped { get; set; }

    internal RigidBody? Rigid => Owner.Get<RigidBody>() is { IsRunning: true } rigid ? rigid : null;

    /// <summary>Whether its body is held still by <see cref="RigidBody.Frozen"/>, or has only just thawed.</summary>
    internal bool IsFrozen => Rigid?.HoldsContacts == true;

    /// <summary>The shape in metres, at the object's present scale in the world.</summary>
    internal abstract Shape BuildShape(float metresPerUnit);

    internal void Synchronize(World world)
    {
        var rigid = Rigid;
        if (rigid is not null && ownBody is not null)
        {
            RemoveOwnBody(world);
        }

        var body = rigid?.Acquire(world) ?? (ownBody ??= StaticBody(world));
        var scale = BodyPose.ScaleOf(Owner);
        if (!Shaped || fixture?.Body != body || MathF.Abs(scale - builtScale) > 1e-4f)
        {
            if (fixture?.Body is { } previous && previous.World is not null)
            {
                previous.Remove(fixture);
            }

            builtScale = scale;
            fixture = body.CreateFixture(BuildShape(scale / PhysicsWorld.UnitsPerMetre));
            (fixture.IsSensor, fixture.Friction, fixture.Restitution, fixture.Tag) = (IsTrigger, Friction, Bounciness, this);
            Shaped = true;
            rigid?.ApplyMass();
        }

        if (ownBody is not null)
        {
            pose.Push(Owner, ownBody);
        }
    }

    protected override void OnEnable()
    {
        Shaped = false;
        Stage.Physics.Track(this);
    }

    protected override void OnDisable()
    {
        Stage.Physics.Untrack(this);
        if (fixture?.Body is { World: not null } body && body != ownBody)
        {
            body.Remove(fixture);
        }

        fixture = null;
        RemoveOwnBody(Stage.Physics.Simulation);
    }

    private Body StaticBody(World world)
    {
        var body = world.CreateBody(bodyType: BodyType.Static);
        pose = default;
        pose.Push(Owner, body);
        return body;
    }

    private void RemoveOwnBody(World world)
    {
        if (ownBody is not null)
        {
            world.Remove(ownBody);
            (ownBody, fixture) = (null, null);
        }
    }
}
