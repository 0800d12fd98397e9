using Brevanto.Autoplay.Players;
using Brevanto.Game.Chapters.Cap10Logic;

namespace Brevanto.Autoplay.People;

/// <summary>
/// Page 22 as a person plays it: it tries a code that agrees with every peg so far, the lowest such, sets each box by
/// pressing it until it shows the digit, and presses the lock.
/// </summary>
public sealed class CodeLockPerson() : PersonPlayer(page: 22)
{
    private const int Tries = 8;

    protected override void Play(Person person)
    {
        var game = person.Game;
        var candidates = CodeLockPlayer.AllCodes().ToList();
        for (var row = 0; row < Tries && !person.IsDone; row++)
        {
            person.ReactTo(person.Now);
            var guess = candidates[0];
            foreach (var (column, digit) in guess.Index())
            {
                var box = game.TryFind($"Fila{row}/{7 - row}{column + 1}");
                while (!person.IsDone && box is { IsDestroyed: false } && box.Text != digit)
                {
                    person.Click(box.WorldPosition, Person.WidthOf(box));
                }
            }

            if (person.IsDone || game.TryFind($"btnCerradura{row}") is not { } lockButton)
            {
                return;
            }

            person.Click(lockButton.WorldPosition, Person.WidthOf(lockButton));
            if (person.IsDone || game.TryFind($"Fila{row}/Circulos") is null)
            {
                return;
            }

            var pegs = CodeLockPlayer.PegsOf(game, row);
            candidates = [.. candidates.Where(code => CodePegs.Judge(code, guess) == pegs)];
        }

        person.Idle(PersonPlayer.LongestAttempt);
    }
}
