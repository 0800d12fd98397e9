using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Brevanto.Engine.Physics;

/// <summary>The stage's rigid bodies and colliders, moved once every fixed step. Everything is in world units, 100 to the metre,
/// and in one plane. After each step the components on both objects of a contact hear of it.</summary>
public sealed class PhysicsWorld
{
    public const float UnitsPerMetre = 100;

    /// <summary>How far a ray looks when no length is given.</summary>
    public const float FarAway = 100_000;

    private readonly Stage stage;
    private readonly List<RigidBody> bodies = [];
    private readonly List<Collider> colliders = [];
    private List<(Collider A, Collider B)> touching = [];
    private int nextId;

    internal PhysicsWorld(Stage stage)
    {
        this.stage = stage;
        Gravity = new Vector2(0, -981);
    }

    /// <summary>In world units a second squared, pulling every body that uses gravity.</summary>
    public Vector2 Gravity { get => ToUnits(Simulation.Gravity); set => Simulation.Gravity = ToMetres(value); }

    internal World Simulation { get; } = new();

    /// <summary>The nearest running collider, trigger or solid, that a ray from a point meets along a direction.</summary>
    public RayHit? RayCast(Vector2 origin, Vector2 direction, float distance = FarAway)
    {
        if (direction == Vector2.Zero || !(distance > 0))
        {
            return null;
        }

        Synchronize();
        var end = origin + (Vector2.Normalize(direction) * distance);
        RayHit? nearest = null;
        Simulation.RayCast(
            (fixture, point, normal, fraction) =>
            {
                if (fixture.Tag is not Collider { IsRunning: true } hit)
                {
                    return -1;
                }

                nearest = new RayHit(hit, ToUnits(point), new Vector2(normal.X, normal.Y), fraction * distance);
                return fraction;
            },
            ToMetres(origin),
            ToMetres(end));
        return nearest;
    }

    /// <summary>Freezes or thaws every body on an object and below it, as a paused page does.</summary>
    public static void Freeze(SceneObject subtree, bool frozen)
    {
        foreach (var body in subtree.GetInChildren<RigidBody>())
        {
            body.Frozen = frozen;
        }
    }

    internal static AetherVector ToMetres(Vector2 units) => new(units.X / UnitsPerMetre, units.Y / UnitsPerMetre);

    internal static Vector2 ToUnits(AetherVector metres) => new(metres.X * UnitsPerMetre, metres.Y * UnitsPerMetre);

    internal void Track(RigidBody body) => bodies.Add(body);

    internal void Untrack(RigidBody body) => bodies.Remove(body);

    internal void Track(Collider collider)
    {
        collider.Id = ++nextId;
        colliders.Add(collider);
    }

    internal void Untrack(Collider collider) => colliders.Remove(collider);

    /// <summary>One fixed step: bodies set where the game put them, moved, given back to their objects, and contacts told.</summary>
    internal void Step(float seconds)
    {
        if (bodies.Count == 0 && colliders.Count == 0 && touching.Count == 0)
        {
            return;
        }

        Synchronize();
        foreach (var body in bodies.ToList())
        {
            body.BeforeStep(Simulation);
        }

        Simulation.Step(seconds);
        foreach (var body in bodies.ToList())
        {
            body.AfterStep();
        }

        ReportContacts();
    }

    private void Synchronize()
    {
        foreach (var collider in colliders.ToList())
        {
            collider.Synchronize(Simulation);
        }
    }

    private void ReportContacts()
    {
        var now = new List<(Collider A, Collider B)>();
        // Read before anyone hears of a contact: a listener that takes a body away takes its contacts with it.
        var points = new Dictionary<(Collider, Collider), (Vector2 Point, Vector2 FromA)>();
        foreach (var contact in Simulation.ContactList)
        {
            if (contact is { Enabled: true, IsTouching: true } && contact.FixtureA.Tag is Collider a && contact.FixtureB.Tag is Collider b)
            {
                var pair = a.Id < b.Id ? (a, b) : (b, a);
                now.Add(pair);
                if (!IsTriggerPair(pair))
                {
                    contact.GetWorldManifold(out var normal, out FixedArray2<AetherVector> where);
                    var towardsB = new Vector2(normal.X, normal.Y);
                    points[pair] = (ToUnits(where[0]), contact.FixtureA.Tag == pair.Item1 ? towardsB : -towardsB);
                }
                else
                {
                    points[pair] = default;
                }
            }
        }

        // A frozen body's contacts go on as they were: thawing it must not report them anew.
        var before = touching;
        now.AddRange(before.Where(pair => !points.ContainsKey(pair) && Alive(pair) && (pair.A.IsFrozen || pair.B.IsFrozen)));
        now.Sort((x, y) => x.A.Id != y.A.Id ? x.A.Id.CompareTo(y.A.Id) : x.B.Id.CompareTo(y.B.Id));
        touching = now;

        var known = before.ToHashSet();
        var current = now.ToHashSet();
        foreach (var pair in before.Where(pair => !current.Contains(pair) && Alive(pair) && IsTriggerPair(pair)))
        {
            Tell(pair.A, pair.B, static (component, other) => component.OnTriggerExit(other));
            Tell(pair.B, pair.A, static (component, other) => component.OnTriggerExit(other));
        }

        foreach (var pair in now.Where(pair => !known.Contains(pair)))
        {
            if (IsTriggerPair(pair))
            {
                Tell(pair.A, pair.B, static (component, other) => component.OnTriggerEnter(other));
                Tell(pair.B, pair.A, static (component, other) => component.OnTriggerEnter(other));
            }
            else if (points.TryGetValue(pair, out var touch))
            {
                var (point, fromA) = touch;
                Tell(pair.A, pair.B, (component, other) => component.OnCollisionEnter(new Collision(other, point, -fromA)));
                Tell(pair.B, pair.A, (component, other) => component.OnCollisionEnter(new Collision(other, point, fromA)));
            }
        }

        foreach (var pair in now.Where(pair => known.Contains(pair) && IsTriggerPair(pair)))
        {
            Tell(pair.A, pair.B, static (component, other) => component.OnTriggerStay(other));
            Tell(pair.B, pair.A, static (component, other) => component.OnTriggerStay(other));
        }
    }

    private static bool Alive((Collider A, Collider B) pair) => pair.A.IsRunning && pair.B.IsRunning;

    private static bool IsTriggerPair((Collider A, Collider B) pair) => pair.A.IsTrigger || pair.B.IsTrigger;

    /// <summary>Every component of a live object hears of its contacts, switched on or not, as long as its object is still in play.</summary>
    private void Tell(Collider to, Collider other, Action<Component, Collider> callback)
    {
        if (!to.Owner.IsLive)
        {
            return;
        }

        foreach (var component in to.Owner.Components.ToList())
        {
            stage.Guard(component, subject => callback(subject, other));
        }
    }
}
