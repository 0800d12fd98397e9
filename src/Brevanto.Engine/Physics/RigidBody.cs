using nkast.Aether.Physics2D.Dynamics;

namespace Brevanto.Engine.Physics;

/// <summary>Lets the physics world move its object: by gravity, forces, impulses and contacts with the colliders on it.</summary>
public sealed class RigidBody : Component
{
    private const int ThawSteps = 2;

    private Body? body;
    private BodyPose pose;
    private Vector2 velocity;
    private Vector2 pendingForce;
    private Vector2 pendingImpulse;
    private float spin;
    private bool bodyFrozen;
    private int thawing;

    /// <summary>In kilograms; a force of 100 units a second squared moves one kilogram a metre a second faster each second.</summary>
    public float Mass { get; set => (field, MassDirty) = (MathF.Max(value, 1e-4f), true); } = 1;

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    } = true;

    /// <summary>A kinematic body moves only where the game puts it; forces and contacts do not push it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    /// <summary>A frozen body stands still and ignores forces, keeping its velocity for when it thaws; its contacts neither end nor begin again.</summary>
    public bool Frozen
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    /// <summary>How fast the air slows it: the velocity shrinks by a factor of 1 / (1 + drag × step) each fixed step.</summary>
    public float Drag
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    /// <summary>Keeps its rotation for the game to set, whatever the contacts would turn it by.</summary>
    public bool FreezeRotation
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    /// <summary>In world units a second. A frozen body keeps what it had.</summary>
    public Vector2 Velocity
    {
        get => body is not null && !Frozen ? PhysicsWorld.ToUnits(body.LinearVelocity) : velocity;
        set
        {
            velocity = value;
            if (body is { BodyType: BodyType.Dynamic })
            {
                body.LinearVelocity = PhysicsWorld.ToMetres(value);
            }
        }
    }

    /// <summary>Frozen, or just thawed: the engine finds a thawed body's contacts again only a step or two later.</summary>
    internal bool HoldsContacts => Frozen || thawing > 0;

    private bool MassDirty { get; set; } = true;

    /// <summary>Pushes for one fixed step: the velocity grows by force × step / mass. Kinematic and frozen bodies ignore it.</summary>
    public void AddForce(Vector2 force)
    {
        if (!IsKinematic && !Frozen)
        {
            pendingForce += force;
        }
    }

    /// <summary>A sudden push: the velocity grows by impulse / mass. Kinematic and frozen bodies ignore it.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (!IsKinematic && !Frozen)
        {
            pendingImpulse += impulse;
        }
    }

    internal Body Acquire(World world)
    {
        if (body is null)
        {
            body = world.CreateBody(bodyType: IsKinematic || Frozen ? BodyType.Kinematic : BodyType.Dynamic);
            body.SleepingAllowed = false;
            pose = default;
            pose.Push(Owner, body);
            bodyFrozen = Frozen;
            Apply();
            if (body.BodyType == BodyType.Dynamic)
            {
                body.LinearVelocity = PhysicsWorld.ToMetres(velocity);
            }
        }

        return body;
    }

    /// <summary>Sets the body where the game has put the object and hands it what the game asked of it.</summary>
    internal void BeforeStep(World world)
    {
        var own = Acquire(world);
        pose.Push(Owner, own);
        if (MassDirty)
        {
            ApplyMass();
        }

        if (pendingForce != Vector2.Zero)
        {
            own.ApplyForce(PhysicsWorld.ToMetres(pendingForce));
        }

        if (pendingImpulse != Vector2.Zero)
        {
            own.ApplyLinearImpulse(PhysicsWorld.ToMetres(pendingImpulse));
        }

        (pendingForce, pendingImpulse) = (Vector2.Zero, Vector2.Zero);
    }

    internal void AfterStep()
    {
        thawing = Math.Max(0, thawing - 1);
        if (body is not null && !Frozen)
        {
            pose.Pull(Owner, body);
        }
    }

    /// <summary>Gives the body the mass asked for, whatever the shapes' areas would make it, and spreads its inertia alike.</summary>
    internal void ApplyMass()
    {
        MassDirty = false;
        if (body is null || body.BodyType != BodyType.Dynamic)
        {
            return;
        }

        body.ResetMassData();
        var shapesMass = body.Mass;
        if (shapesMass > 0 && body.Inertia > 0)
        {
            body.Inertia *= Mass / shapesMass;
        }

        body.Mass = Mass;
    }

    protected override void OnEnable() => Stage.Physics.Track(this);

    protected override void OnDisable()
    {
        Stage.Physics.Untrack(this);
        if (body is not null)
        {
            (velocity, spin) = (Velocity, Frozen ? spin : body.AngularVelocity);
            Stage.Physics.Simulation.Remove(body);
            body = null;
        }

        foreach (var collider in Owner.Components.OfType<Collider>())
        {
            collider.Shaped = false;
        }
    }

    /// <summary>Gives the body the kind, gravity, drag and rotation that the switches ask for.</summary>
    private void Apply()
    {
        if (body is null)
        {
            return;
        }

        var type = IsKinematic || Frozen ? BodyType.Kinematic : BodyType.Dynamic;
        var wasFrozen = bodyFrozen;
        if (body.BodyType != type || wasFrozen != Frozen)
        {
            if (Frozen && !wasFrozen && body.BodyType == BodyType.Dynamic)
            {
                (velocity, spin) = (PhysicsWorld.ToUnits(body.LinearVelocity), body.AngularVelocity);
            }

            (body.BodyType, bodyFrozen) = (type, Frozen);
            ApplyMass();
            if (type == BodyType.Kinematic)
            {
                (body.LinearVelocity, body.AngularVelocity) = (default, 0);
            }
            else if (wasFrozen)
            {
                thawing = ThawSteps;
                (body.LinearVelocity, body.AngularVelocity) = (PhysicsWorld.ToMetres(velocity), spin);
            }
        }

        (body.IgnoreGravity, body.LinearDamping, body.FixedRotation) = (!UseGravity, Drag, FreezeRotation);
    }
}
