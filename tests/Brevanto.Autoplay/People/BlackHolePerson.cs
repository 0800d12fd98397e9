/*
 * Plays page 36 by clicking, again and again, the astronaut closest to the hole among those the
 * person has had time to notice.
 */
namespace Brevanto.Autoplay.People;

/// <summary>Page 36 as a person plays it: taps the astronaut nearest the black hole, leading it as it drifts.</summary>
public sealed class BlackHolePerson() : PersonPlayer(page: 36)
{
    protected override void Play(Person person)
    {
        var game = person.Game;
        var frame = game.Find("marcoJuego");
        using var eye = new Sightings(game, () => game.Stage.FindAllWithTag("astronauta").Where(a => a.IsShown && frame.WorldBounds.Contains(a.WorldPosition)));
        while (!person.IsDone)
        {
            var hole = game.Find("AgujeroNegro").WorldPosition;
            // With a Reaction of 0.25, an astronaut whose Since is 10 can be chosen from 10.25 on.
            var ready = eye.Seen.Where(a => person.Now >= eye.Since(a) + person.Profile.Reaction)
                .MinBy(a => Vector2.Distance(a.WorldPosition, hole));
            // MinBy gives null when nobody qualifies yet; the game must then be stepped, or this
            // loop would spin without anything changing.
            if (ready is null)
            {
                game.Step();
                continue;
            }

            person.ClickMoving(ready.WorldPosition, eye.Velocity(ready), Person.WidthOf(ready));
        }
    }
}
