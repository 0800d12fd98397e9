/*
 * Flies one plane's sortie, started by activating its object. OnEnable notes the hangar position
 * and finds the asteroid, and FixedUpdate then flies the plane out until it is close enough to
 * start Fire. When the shots are spent, Fire sets volverAvion, which turns the same FixedUpdate to
 * the flight home. GoHome ends the sortie by resetting both flags and deactivating the object, so
 * the plane can be sent out again.
 */
namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>One of the three planes: it flies out level to just short of the asteroid, fires four shots and flies home.</summary>
public sealed class Avion : Component
{
    private const float speed = 400;
    private const float FiringDistance = 250;
    private const int Shots = 4;
    private const float ShotGap = 0.2f;
    private const float TurnRate = 200;
    private const float HomeMargin = 5;

    /// <summary>
    /// Null until the plane is first enabled; until then GoHome leaves the plane where it stands.
    /// </summary>
    private Vector2? posInicAvion;
    private SceneObject? asteroide;
    private bool misilesLanzados;
    private bool volverAvion;

    public const float NoseLeft = 90;
    public const float NoseRight = -90;

    public bool juegoPausado { get; private set; }

    public void setJuegoPausado(bool pausado) => juegoPausado = pausado;

    /// <summary>Back in the hangar, as it was before its first sortie.</summary>
    public void GoHome()
    {
        // A Fire routine still running would set volverAvion after the reset and spoil the next
        // sortie.
        StopRoutines();
        (misilesLanzados, volverAvion, Owner.Rotation) = (false, false, NoseLeft);
        Owner.Position = posInicAvion ?? Owner.Position;
        Owner.Active = false;
    }

    protected override void OnEnable()
    {
        // Only the first activation records the hangar, while the asteroid is looked up afresh on
        // each one.
        posInicAvion ??= Owner.Position;
        asteroide = Flight.FirstAsteroid(Stage);
    }

    protected override void FixedUpdate()
    {
        if (juegoPausado)
        {
            return;
        }

        var home = posInicAvion!.Value;
        if (volverAvion)
        {
            if (Flight.FlyHome(Owner, home, speed, TurnRate, HomeMargin))
            {
                GoHome();
            }
        }
        else if (Flight.IsAlive(asteroide))
        {
            var target = asteroide!.Position;
            // The target height is the plane's own, so it moves only sideways, to 250 to the right
            // of the asteroid.
            Flight.MoveTowards(Owner, new Vector2(target.X + FiringDistance, Owner.Position.Y), speed);
            // With the asteroid at x = 100, firing starts once the plane is at 350 or less. The
            // flag goes up before the routine starts, so later steps don't start a second one.
            if (!misilesLanzados && Owner.Position.X - target.X <= FiringDistance)
            {
                misilesLanzados = true;
                StartRoutine(Fire());
            }
        }
    }

    private IEnumerable<Wait> Fire()
    {
        for (var shot = 0; shot < Shots; shot++)
        {
            Owner.Parent!.AddChild(FuegoAvion.Create().At(Owner.Position));
            yield return Wait.Seconds(ShotGap);
        }

        // Reached after the wait that follows the last shot, so the plane turns back about 0.8
        // seconds after the first.
        volverAvion = true;
    }
}
