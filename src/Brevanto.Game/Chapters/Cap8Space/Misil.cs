/*
 * Builds the missile and steers it at one asteroid, picked in Start and never replaced. The page
 * passes its pause on through setJuegoPausado, which stops both the steering and the body. A hit
 * on an asteroid puts a blast in the missile's place; otherwise it stays until the page clears it
 * by its tag on a restart.
 */
namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>The missile. It chases the asteroid nose first and bursts on it.</summary>
public sealed class Misil : Component
{
    public const string Tag = "Foton";
    private const float Speed = 700;
    private const float Mass = 0.03f;
    private const float Radius = 16;
    private const float NoseLeft = 90;

    private SceneObject? asteroidePantalla;

    public bool juegoPausado { get; private set; }

    public static SceneObject Create() =>
        Widgets.Picture("Images/Asteroide/misil").Named("Misil").Tagged(Tag).Sized(70).Rotated(NoseLeft)
            .With(new CircleCollider(Radius), new RigidBody { Mass = Mass, UseGravity = false, FreezeRotation = true }, new Misil()).Owner;

    public void setJuegoPausado(bool pausado)
    {
        juegoPausado = pausado;
        // Skipping FixedUpdate alone would leave the body coasting on its last velocity.
        Owner.Get<RigidBody>()!.Frozen = pausado;
    }

    protected override void Start() => asteroidePantalla = Flight.FirstAsteroid(Stage);

    protected override void FixedUpdate()
    {
        if (juegoPausado)
        {
            return;
        }

        var body = Owner.Get<RigidBody>()!;
        if (Flight.IsAlive(asteroidePantalla))
        {
            Flight.DriveTowards(body, asteroidePantalla!.Position, Speed);
        }
        else
        {
            body.Velocity = Vector2.Zero;
        }

        // Restores the fixed heading at every unpaused step, even without a target; the missile
        // does not turn towards its aim.
        Owner.Rotation = NoseLeft;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Owner.Tag == Asteroide.Tag)
        {
            Blast.spawnParticle(Owner.Parent!, Owner.Position, Blast.Missile);
            Owner.Destroy();
        }
    }
}
