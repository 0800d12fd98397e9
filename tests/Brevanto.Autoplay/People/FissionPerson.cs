namespace Brevanto.Autoplay.People;

/// <summary>
/// Page 38 as a person plays it: once a neutron lies ready in the cannon, it watches the sweep and the nuclei, and presses
/// fire when the line of the cannon will meet a nucleus by the time its press lands and the neutron gets there. It judges
/// how fast each nucleus goes, and where they turn, only from what it has seen, and it learns the neutron's speed from its
/// first shot.
/// </summary>
public sealed class FissionPerson() : PersonPlayer(page: 38)
{
    private const float CannonSpeed = 50;
    private const float CannonLimit = 45;

    protected override void Play(Person person)
    {
        var game = person.Game;
        var box = game.Find("contenedorObjetos");
        var cannon = game.Find("Canion");
        var button = game.Find("BtnDisparar");
        using var eye = new Sightings(game, () => box.Children.Where(item => item is { IsDestroyed: false, IsShown: true }));
        var judged = new Dictionary<SceneObject, float>();
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        var previousAngle = Angle(cannon);
        float? neutronSpeed = null;
        SceneObject? flying = null;
        (double Seconds, Vector2 Point) flightStart = default;
        while (!person.IsDone && game.TryFind("marcoJuego") is not null)
        {
            // Where the nuclei have been shows the heights where they turn.
            foreach (var nucleus in Nuclei(box))
            {
                (lowest, highest) = (Math.Min(lowest, nucleus.WorldPosition.Y), Math.Max(highest, nucleus.WorldPosition.Y));
            }

            if (flying is { IsDestroyed: false } && person.Now - flightStart.Seconds >= 0.2)
            {
                neutronSpeed = Vector2.Distance(flying.WorldPosition, flightStart.Point) / (float)(person.Now - flightStart.Seconds);
                flying = null;
            }

            var angle = Angle(cannon);
            var up = angle >= previousAngle;
            previousAngle = angle;
            var ready = box.Children.FirstOrDefault(item => item is { Name: "Neutron", IsDestroyed: false } && Vector2.Distance(item.WorldPosition, cannon.WorldPosition) < 30);
            var latency = person.Profile.Reaction + person.Profile.Travel(Vector2.Distance(person.Pointer, button.WorldPosition), Person.WidthOf(button));
            if (ready is null || !eye.Has(ready) || person.Now < eye.Since(ready) + person.Profile.Reaction
                || !WouldHit(person, eye, judged, ready, angle, up, latency, neutronSpeed, lowest, highest))
            {
                game.Step();
                continue;
            }

            // Having seen the moment coming, the hand goes for the button at once.
            person.Idle(person.Profile.Reaction);
            person.Click(button.WorldPosition, Person.WidthOf(button));
            if (neutronSpeed is null)
            {
                (flying, flightStart) = (ready, (person.Now, ready.WorldPosition));
            }
        }
    }

    private static IEnumerable<SceneObject> Nuclei(SceneObject box) => box.Children.Where(item => item is { Name: "Nucleo", IsDestroyed: false });

    private static float Angle(SceneObject cannon) => (((cannon.Rotation % 360) + 540) % 360) - 180;

    /// <summary>Whether a neutron let go after that latency would meet a nucleus, as the eye sees and judges them now.</summary>
    private static bool WouldHit(Person person, Sightings eye, Dictionary<SceneObject, float> judged, SceneObject ready, float angle, bool up, double latency, float? speed, float lowest, float highest)
    {
        // Until it knows how fast a neutron flies, any moment is as good as another.
        if (speed is null)
        {
            return true;
        }

        var swept = angle + ((up ? 1 : -1) * CannonSpeed * (float)latency);
        swept = swept > CannonLimit ? (2 * CannonLimit) - swept : swept < -CannonLimit ? (-2 * CannonLimit) - swept : swept;
        var direction = new Vector2(MathF.Cos(float.DegreesToRadians(swept)), MathF.Sin(float.DegreesToRadians(swept)));
        foreach (var nucleus in Nuclei(ready.Parent!).Where(eye.Has))
        {
            var reach = (Person.WidthOf(nucleus.Children[0]) + Person.WidthOf(ready.Children[0])) / 2;
            var along = (nucleus.WorldPosition.X - ready.WorldPosition.X) / direction.X;
            if (along <= 0)
            {
                continue;
            }

            var arrival = (float)latency + (along / speed.Value);
            var pathY = ready.WorldPosition.Y + (direction.Y * along);
            if (!judged.TryGetValue(nucleus, out var share))
            {
                judged[nucleus] = share = person.Judge(1f);
            }

            var expected = Bounce(nucleus.WorldPosition.Y, eye.Velocity(nucleus).Y * share, arrival, lowest, highest);
            if (MathF.Abs(pathY - expected) < reach / 2)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where a nucleus will be, going on at that speed and turning back at the heights where it has been seen to turn.</summary>
    private static float Bounce(float y, float velocity, float seconds, float lowest, float highest)
    {
        var span = highest - lowest;
        if (span <= 0)
        {
            return y + (velocity * seconds);
        }

        // Unfolded, a trip up and down is a straight run along twice the span.
        var run = ((y - lowest) + (velocity * seconds)) % (2 * span);
        run = run < 0 ? run + (2 * span) : run;
        return lowest + (run <= span ? run : (2 * span) - run);
    }
}
