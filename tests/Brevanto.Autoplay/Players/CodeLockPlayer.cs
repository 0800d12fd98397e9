using Brevanto.Game.Chapters.Cap10Logic;

namespace Brevanto.Autoplay.Players;

/// <summary>Breaks the code by always trying a code that agrees with every peg so far.</summary>
public sealed class CodeLockPlayer() : PagePlayer(page: 22)
{
    private const int Tries = 8;

    public static IEnumerable<string[]> AllCodes()
    {
        var digits = Enumerable.Range(1, 9).Select(digit => $"{digit}").ToArray();
        return Pick([]);

        IEnumerable<string[]> Pick(string[] chosen) => chosen.Length == 5
            ? [chosen]
            : digits.Where(digit => !chosen.Contains(digit)).SelectMany(digit => Pick([.. chosen, digit]));
    }

    /// <summary>Sets the row's digits by pressing each button until it shows the one wanted, and presses its lock.</summary>
    public static void Try(TestGame game, int row, IReadOnlyList<string> guess)
    {
        foreach (var (column, digit) in guess.Index())
        {
            var button = game.Find($"Fila{row}/{7 - row}{column + 1}");
            while (button.Text != digit)
            {
                game.Click(button);
            }
        }

        game.Click($"btnCerradura{row}");
    }

    /// <summary>The blue and white pegs beside a row that has been tried.</summary>
    public static (int InPlace, int Elsewhere) PegsOf(TestGame game, int row)
    {
        var pegs = game.Find($"Fila{row}/Circulos").Children.Where(peg => peg.IsShown).ToList();
        return (pegs.Count(peg => peg.Name == "CirculoAzul"), pegs.Count(peg => peg.Name == "CirculoBlanco"));
    }

    protected override void PlayToWin()
    {
        var candidates = AllCodes().ToList();
        for (var row = 0; row < Tries && !Game.Shows("Completado"); row++)
        {
            var guess = candidates[0];
            Try(Game, row, guess);
            var pegs = PegsOf(Game, row);
            candidates = [.. candidates.Where(code => CodePegs.Judge(code, guess) == pegs)];
        }
    }

    protected override void PlayToLose()
    {
        for (var row = 0; row < Tries; row++)
        {
            Game.Click($"btnCerradura{row}");
        }
    }
}
