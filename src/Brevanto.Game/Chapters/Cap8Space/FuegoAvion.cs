/*
 * Builds a small, light disc that homes on one asteroid. Start picks the target once, FixedUpdate
 * steers by setting the body's velocity through Flight, and a collision with an asteroid replaces
 * the disc with a blast. The page finds leftover shots by their tag when it restarts.
 */
namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>A plane's shot. It chases the asteroid that it first saw, pause or no pause, and bursts on any asteroid it hits.</summary>
public sealed class FuegoAvion : Component
{
    public const string Tag = "slider";
    private const float Speed = 700;
    private const float Mass = 0.001f;
    private const float Radius = 9;

    private SceneObject? asteroidePantalla;

    public static SceneObject Create() =>
        Disc(Color.Hex(0xffe27a)).Named("FuegoAvion").Tagged(Tag).Sized(2 * Radius)
            .With(new CircleCollider(Radius), new RigidBody { Mass = Mass, UseGravity = false }, new FuegoAvion()).Owner;

    protected override void Start() => asteroidePantalla = Flight.FirstAsteroid(Stage);

    protected override void FixedUpdate()
    {
        var body = Owner.Get<RigidBody>()!;
        if (Flight.IsAlive(asteroidePantalla))
        {
            Flight.DriveTowards(body, asteroidePantalla!.Position, Speed);
        }
        else
        {
            // The target is not chosen again: once it is gone, or if none was found, the shot is
            // stopped at each step.
            body.Velocity = Vector2.Zero;
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Owner.Tag == Asteroide.Tag)
        {
            Blast.spawnParticle(Owner.Parent!, Owner.Position, Blast.Shot);
            Owner.Destroy();
        }
    }
}
