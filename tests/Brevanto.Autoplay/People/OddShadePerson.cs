using Brevanto.Autoplay.Players;

namespace Brevanto.Autoplay.People;

/// <summary>
/// Page 32 as a person plays it: it finds the square of the other shade in each new panel, and taps it as soon as it can,
/// for the whole minute. Its eye tells every shade apart; only its hand is a person's.
/// </summary>
public sealed class OddShadePerson() : PersonPlayer(page: 32)
{
    protected override void Play(Person person)
    {
        var game = person.Game;
        while (!person.IsDone)
        {
            var odd = OddShadePlayer.OddSquare(game);
            person.ReactTo(person.Now);
            if (person.IsDone || odd.IsDestroyed)
            {
                continue;
            }

            person.Click(odd.WorldPosition, Person.WidthOf(odd));

            // The next panel comes at once; the eye takes it in from then.
            for (var until = person.Now + 1; !person.IsDone && person.Now < until && Same(game, odd);)
            {
                game.Step();
            }
        }
    }

    private static bool Same(TestGame game, SceneObject odd) => !odd.IsDestroyed && odd.IsShown && OddShadePlayer.OddSquare(game) == odd;
}
