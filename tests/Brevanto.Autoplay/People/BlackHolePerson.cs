namespace Brevanto.Autoplay.People;

/// <summary>
/// Page 36 as a person plays it: taps the astronaut nearest the black hole, leading it as it drifts, and gives up on one
/// that has begun to shrink, since the black hole has it already.
/// </summary>
public sealed class BlackHolePerson() : PersonPlayer(page: 36)
{
    protected override void Play(Person person)
    {
        var game = person.Game;
        var frame = game.Find("marcoJuego");
        var sizes = new Dictionary<SceneObject, float>();
        using var eye = new Sightings(game, () => game.Stage.FindAllWithTag("astronauta").Where(a => a.IsShown && frame.WorldBounds.Contains(a.WorldPosition)));
        while (!person.IsDone)
        {
            var hole = game.Find("AgujeroNegro").WorldPosition;
            var ready = eye.Seen.Where(a => person.Now >= eye.Since(a) + person.Profile.Reaction && !Shrinking(a))
                .MinBy(a => Vector2.Distance(a.WorldPosition, hole));
            if (ready is null)
            {
                game.Step();
                continue;
            }

            person.ClickMoving(ready.WorldPosition, eye.Velocity(ready), Person.WidthOf(ready));
        }

        // An astronaut is drawn at the size it came into view with, however it turns, until the black hole takes it in.
        bool Shrinking(SceneObject astronaut)
        {
            var matrix = astronaut.LocalToWorld;
            var width = astronaut.Size.X * new Vector2(matrix.M11, matrix.M12).Length();
            sizes.TryAdd(astronaut, width);
            return width < sizes[astronaut] * 0.98f;
        }
    }
}
