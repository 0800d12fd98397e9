using Brevanto.Game.Chapters.Cap5Light;

namespace Brevanto.Autoplay.People;

/// <summary>
/// Page 30 as a person plays it: it points the arrow at the plate, watches where the photon strikes and where the electron
/// comes down, and drags again a little harder or softer and a little higher or lower. Once an electron drops into the
/// collector it only taps, which fires the same shot again, until one misses.
/// </summary>
public sealed class PhotoelectricPerson() : PersonPlayer(page: 30)
{
    /// <summary>How long a person watches one shot before judging it.</summary>
    private const double Watching = 3;

    protected override void Play(Person person)
    {
        try
        {
            PlayOn(person);
        }
        catch (InvalidOperationException) when (!InPlay(person.Game))
        {
            // The clock ran out while it looked for something that the end of the attempt took away.
        }

        person.WaitUntil(double.PositiveInfinity);
    }

    private static void PlayOn(Person person)
    {
        var game = person.Game;
        var strength = 1.5f + person.Random.NextSingle();
        var aimAt = game.Find("PlacaMetalica").WorldBounds.Center;
        var repeat = false;
        while (!person.IsDone && InPlay(game))
        {
            var seenAt = WhenPhotonWaits(person);
            if (person.IsDone || seenAt is null)
            {
                break;
            }

            person.ReactTo(seenAt.Value);
            var panel = game.Find("PanelTouch").WorldBounds;
            var pressAt = new Vector2(panel.Max.X - (panel.Size.X * 0.15f), panel.Center.Y);
            var score = game.TextOf("txtPuntos");
            if (repeat)
            {
                person.Click(pressAt, panel.Size.Y / 4);
            }
            else
            {
                var photon = game.Find("contenedorFlecha").WorldPosition;
                var want = Angle(photon, aimAt);
                var drag = new Vector2(-(strength + 1) * PanelTouch.DragPerLength, (want - ArrowAngle(game)) / PanelTouch.AimDegreesPerUnit);
                person.Drag(pressAt, panel.Size.Y / 4, drag, toWidth: 40);
            }

            var (struck, landed) = Watch(person);
            if (person.IsDone || !InPlay(game))
            {
                break;
            }

            // It saw its electron drop into the collector, and the score go up as it reached the bottom.
            var inside = game.Find("Canasta").Children[0].WorldBounds;
            var dropped = landed is { } x && x > inside.Min.X && x < inside.Max.X;
            for (var wait = person.Now + 0.5; dropped && game.TextOf("txtPuntos") == score && person.Now < wait && !person.IsDone;)
            {
                game.Step();
            }

            repeat = dropped && game.TextOf("txtPuntos") != score;

            if (repeat)
            {
                continue;
            }

            // Too short or too long: the throw grows about as the square of the strength, so half the miss goes on the strength.
            var (plate, cup) = (game.Find("PlacaMetalica").WorldBounds, game.Find("Canasta/Fondo").WorldBounds);
            if (struck is { } from && landed is { } to && to - from > 1)
            {
                strength = Math.Clamp(strength * (1 + ((((cup.Center.X - from) / (to - from)) - 1) / 2)), 0.3f, 2.9f);
            }

            // Struck wide of the plate's middle, or missed it: swing the aim by the angle of the miss, as seen from the lamp.
            if (struck is { } at)
            {
                var lamp = game.Find("contenedorFlecha").WorldPosition;
                var middle = new Vector2(plate.Center.X, plate.Max.Y);
                aimAt = Rotate(lamp, aimAt, Angle(lamp, middle) - Angle(lamp, new Vector2(at, plate.Max.Y)));
            }
            else
            {
                aimAt = Rotate(game.Find("contenedorFlecha").WorldPosition, aimAt, 4);
            }
        }
    }

    /// <summary>The angle of the arrow as the page counts it: 270 up, 360 right, 450 down.</summary>
    private static float Angle(Vector2 from, Vector2 to) => 360 - float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));

    private static float ArrowAngle(TestGame game) => ((-game.Find("contenedorFlecha").Rotation % 360) + 360 - 270) % 360 + 270;

    /// <summary>The point that the arrow would show after swinging by that many of the page's degrees.</summary>
    private static Vector2 Rotate(Vector2 centre, Vector2 point, float degrees) =>
        centre + Vector2.Transform(point - centre, Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees)));

    /// <summary>Waits for the next photon in the lamp and tells when it appeared; null once the page has gone.</summary>
    private static double? WhenPhotonWaits(Person person)
    {
        var game = person.Game;
        while (!person.IsDone && !game.Shows("contenedorFlecha"))
        {
            if (!InPlay(game))
            {
                return null;
            }

            game.Step();
        }

        return person.IsDone ? null : person.Now;
    }

    /// <summary>
    /// Follows the shot: where an electron sprang from the plate, and where it came down through the collector's rim, or
    /// where it was last seen if it never came down there.
    /// </summary>
    private static (float? Struck, float? Landed) Watch(Person person)
    {
        var game = person.Game;
        var known = game.Stage.FindAllWithTag("Electron").ToHashSet();
        var rim = game.Find("Canasta").Children[0].WorldBounds.Max.Y;
        var until = person.Now + Watching;
        SceneObject? electron = null;
        float? struck = null, landed = null;
        var last = Vector2.Zero;
        while (!person.IsDone && person.Now < until)
        {
            game.Step();
            if (electron is null)
            {
                electron = game.Stage.FindAllWithTag("Electron").FirstOrDefault(seen => !known.Contains(seen) && seen.IsShown);
                if (electron is not null)
                {
                    (struck, last) = (electron.WorldPosition.X, electron.WorldPosition);
                }

                continue;
            }

            if (!Flight(electron))
            {
                return (struck, last.X);
            }

            var now = electron.WorldPosition;
            if (last.Y >= rim && now.Y < rim)
            {
                landed = now.X;
                return (struck, landed);
            }

            last = now;
        }

        return (struck, electron is null ? null : last.X);
    }

    private static bool InPlay(TestGame game) => game.TryFind("PanelTouch") is { IsShown: true };

    private static bool Flight(SceneObject electron) => electron is { IsDestroyed: false, IsShown: true };
}
