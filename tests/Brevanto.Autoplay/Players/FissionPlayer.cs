namespace Brevanto.Autoplay.Players;

/// <summary>
/// Page 38: watches the cannon and the nuclei, and fires when a neutron let go then would meet a nucleus. It judges the
/// nuclei's speed and turning heights, and the neutrons' speed, only from what it has seen.
/// </summary>
public sealed class FissionPlayer() : PagePlayer(38)
{
    private const float CannonSpeed = 50;
    private const float CannonLimit = 45;

    private float? previousAngle;


    /// <summary>Fires at the nuclei until the page ends; to lose, it does nothing and lets the clock run out.</summary>
    public void Play(TestGame game)
    {
        var (lowest, highest) = (float.MinValue, float.MaxValue);
        var seen = new Dictionary<SceneObject, Vector2>();
        var going = new Dictionary<SceneObject, float>();
        var flights = new Dictionary<SceneObject, (double Time, Vector2 Position)>();
        float? neutronSpeed = null;
        var lastShot = -1000.0;
        while (!game.HasResult && game.TryFind("marcoJuego") is not null)
        {
            var nuclei = game.Find("contenedorObjetos").Children.Where(item => item is { Name: "Nucleo", IsDestroyed: false }).ToList();
            var velocities = nuclei.Where(seen.ContainsKey).ToDictionary(nucleus => nucleus, nucleus => (nucleus.WorldPosition.Y - seen[nucleus].Y) * GameClock.FramesPerSecond);
            // A nucleus that stands still for a frame is turning back, which shows where they all turn.
            foreach (var (nucleus, velocity) in velocities.ToList())
            {
                if (velocity == 0 && going.TryGetValue(nucleus, out var before))
                {
                    (lowest, highest) = before > 0 ? (lowest, Math.Min(highest, nucleus.WorldPosition.Y)) : (Math.Max(lowest, nucleus.WorldPosition.Y), highest);
                    velocities[nucleus] = -before;
                }

                going[nucleus] = velocities[nucleus];
            }

            neutronSpeed = FlyingSpeed(game, seen, flights) ?? neutronSpeed;
            foreach (var item in game.Find("contenedorObjetos").Children)
            {
                seen[item] = item.WorldPosition;
            }

            var now = game.Stage.Time.Seconds;
            // Until it has seen a neutron fly, it fires at the first chance to see how fast one goes.
            if (now - lastShot >= 0.5 && WouldHit(game, nuclei, velocities, neutronSpeed, lowest, highest))
            {
                game.ClickAt(game.Find("BtnDisparar").WorldPosition);
                lastShot = game.Stage.Time.Seconds;
            }
            else
            {
                game.Step();
            }
        }
    }

    protected override void PlayToWin() => Play(Game);

    protected override void PlayToLose()
    {
        // Doing nothing lets the thirty seconds run out.
    }

    /// <summary>How fast a neutron in flight goes, judged over a fifth of a second or more, since frames hold one or two physics steps.</summary>
    private static float? FlyingSpeed(TestGame game, Dictionary<SceneObject, Vector2> seen, Dictionary<SceneObject, (double Time, Vector2 Position)> flights)
    {
        var now = game.Stage.Time.Seconds;
        float? speed = null;
        foreach (var neutron in game.Find("contenedorObjetos").Children.Where(item => item is { Name: "Neutron", IsDestroyed: false } && seen.ContainsKey(item)))
        {
            if (!flights.TryGetValue(neutron, out var start))
            {
                if (neutron.WorldPosition != seen[neutron])
                {
                    flights[neutron] = (now, neutron.WorldPosition);
                }
            }
            else if (now - start.Time >= 0.2)
            {
                speed = Vector2.Distance(neutron.WorldPosition, start.Position) / (float)(now - start.Time);
            }
        }

        return speed;
    }

    /// <summary>Whether a neutron fired after the time it takes to react would meet one of the nuclei, as they move now.</summary>
    private bool WouldHit(TestGame game, List<SceneObject> nuclei, Dictionary<SceneObject, float> velocities, float? speed, float lowest, float highest)
    {
        var cannon = game.Find("Canion");
        var ready = game.Find("contenedorObjetos").Children.Where(item => item is { Name: "Neutron", IsDestroyed: false })
            .MinBy(item => Vector2.Distance(item.WorldPosition, cannon.WorldPosition));
        if (ready is null || Vector2.Distance(ready.WorldPosition, cannon.WorldPosition) > 30)
        {
            return false;
        }

        if (speed is null)
        {
            return true;
        }

        // A click lands as the button is let go, a frame after it is pressed.
        var delay = 1f / GameClock.FramesPerSecond;
        var angle = CannonAngle(cannon, delay);
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var reach = (nuclei.FirstOrDefault()?.Children[0].WorldBounds.Size.X ?? 80) / 2;
        foreach (var nucleus in nuclei.Where(velocities.ContainsKey))
        {
            var along = (nucleus.WorldPosition.X - ready.WorldPosition.X) / direction.X;
            if (along <= 0 || direction.X <= 0)
            {
                continue;
            }

            var arrival = delay + (along / speed.Value);
            var pathY = (ready.WorldPosition + (direction * along)).Y;
            var expected = Bounce(nucleus.WorldPosition.Y, velocities[nucleus], arrival, lowest, highest);
            if (MathF.Abs(pathY - expected) < reach)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The cannon's angle, in radians, after it has swept on for that long.</summary>
    private float CannonAngle(SceneObject cannon, float seconds)
    {
        var degrees = (((cannon.Rotation % 360) + 540) % 360) - 180;
        var up = previousAngle is not { } before || degrees >= before;
        previousAngle = degrees;
        var moved = degrees + ((up ? 1 : -1) * CannonSpeed * seconds);
        moved = moved > CannonLimit ? (2 * CannonLimit) - moved : moved < -CannonLimit ? (-2 * CannonLimit) - moved : moved;
        return float.DegreesToRadians(moved);
    }

    /// <summary>Where a nucleus will be, going on at its speed and standing a frame to turn at the heights where it has been seen to turn.</summary>
    private static float Bounce(float y, float velocity, float seconds, float lowest, float highest)
    {
        for (var frame = 0; frame < seconds * GameClock.FramesPerSecond; frame++)
        {
            if (velocity > 0 ? y < highest : y > lowest)
            {
                y += velocity / GameClock.FramesPerSecond;
            }
            else
            {
                velocity = -velocity;
            }
        }

        return y;
    }
}
