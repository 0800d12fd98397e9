/*
 * Flies a ship out to an asteroid, lets it leave a bomb there and brings it back. FixedUpdate does
 * the moving and picks the phase from two flags: neither set means the level approach, enAsteroide
 * the slow ride, volverNave the flight home. OnTriggerEnter sets the first flag and starts Plant,
 * which sets the second once the bomb is dropped. GoHome clears both and deactivates the ship, so
 * each sortie begins by activating it again.
 */
namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>
/// The bomb ship. It flies out level until it touches the asteroid, rides on it while it sets a bomb there, and flies home.
/// </summary>
public sealed class Nave(Label texto, SceneObject fuegoNave) : Component
{
    private const float speed = 800;
    private const float RideSpeed = 100;
    private const float RideHeight = 60;
    private const float TurnRate = 200;
    private const float RideTurnRate = 100;
    private const float HomeMargin = 10;
    private const float SettleSeconds = 1;
    private const float PlacingSeconds = 3;

    private Vector2? posInicNave;
    private SceneObject? asteroide;
    private bool enAsteroide;
    private bool volverNave;

    public bool juegoPausado { get; private set; }

    /// <summary>What the ship says while it sets the bomb, from the page's table.</summary>
    public string PlacingText { get; set; } = "";

    public void setJuegoPausado(bool pausado) => juegoPausado = pausado;

    /// <summary>Back in the hangar, as it was before its first sortie.</summary>
    public void GoHome()
    {
        // Ends a Plant still waiting, which would otherwise drop its bomb after the reset.
        StopRoutines();
        (enAsteroide, volverNave, Owner.Rotation, texto.Text) = (false, false, Avion.NoseLeft, "");
        fuegoNave.Active = true;
        // Before the first OnEnable no start position is known, and the ship stays where it is.
        Owner.Position = posInicNave ?? Owner.Position;
        Owner.Visible = true;
        Owner.Active = false;
    }

    protected override void OnEnable()
    {
        // Only the first activation records the hangar; later ones keep that position.
        posInicNave ??= Owner.Position;
        asteroide = Flight.FirstAsteroid(Stage);
    }

    protected override void FixedUpdate()
    {
        if (juegoPausado)
        {
            return;
        }

        var home = posInicNave!.Value;
        // Tested before the asteroid, so the ship still gets home when the asteroid is gone. With
        // no live asteroid and no bomb set, it stays where it is.
        if (volverNave)
        {
            if (Flight.FlyHome(Owner, home, speed, TurnRate, HomeMargin))
            {
                GoHome();
            }
        }
        else if (Flight.IsAlive(asteroide))
        {
            var target = asteroide!.Position;
            if (enAsteroide)
            {
                Flight.TurnTowards(Owner, 0, RideTurnRate);
                Flight.MoveTowards(Owner, target + new Vector2(0, RideHeight), RideSpeed);
            }
            else
            {
                // Aims at the asteroid's X but keeps the ship's own Y, which makes the flight
                // level.
                Flight.MoveTowards(Owner, new Vector2(target.X, Owner.Position.Y), speed);
            }
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The flag keeps a second contact during the ride from starting a second Plant.
        if (other.Owner.Tag == Asteroide.Tag && !enAsteroide)
        {
            enAsteroide = true;
            StartRoutine(Plant());
        }
    }

    private IEnumerable<Wait> Plant()
    {
        yield return Wait.Seconds(SettleSeconds);
        (texto.Text, fuegoNave.Active) = (PlacingText, false);
        yield return Wait.Seconds(PlacingSeconds);
        // A pause is looked at only here, after both waits, and holds back the bomb until play
        // resumes.
        while (juegoPausado)
        {
            yield return Wait.Frame;
        }

        // The bomb becomes the ship's sibling, so it does not travel home with the ship.
        Owner.Parent!.AddChild(Bomba.Create().At(Owner.Position));
        volverNave = true;
        (fuegoNave.Active, texto.Text) = (true, "");
    }
}
