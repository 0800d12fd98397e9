using System.Globalization;

namespace Brevanto.Autoplay.Players;

/// <summary>Works the sums out in its head and types them on the keyboard.</summary>
public sealed class MentalArithmeticPlayer() : PagePlayer(page: 39)
{
    protected override void PlayToWin()
    {
        // A passed page goes at once, before its result is on show.
        while (Game.TryFind("txtEcuacion") is { } problem && !Game.HasResult)
        {
            TypeAnswer(Sums.Evaluate(problem.Text));
        }
    }

    /// <summary>One slip, then it lets the clock run out well short of the points.</summary>
    protected override void PlayToLose() => TypeAnswer(Sums.Evaluate(Game.TextOf("txtEcuacion")) + 1);

    private void TypeAnswer(int answer) => Game.Type(answer.ToString(CultureInfo.InvariantCulture).Select(digit => new Key(digit)));
}

/// <summary>Reads and writes Roman numerals the way it learnt them, and presses the keys on screen.</summary>
public sealed class RomanNumeralsPlayer() : PagePlayer(page: 43)
{
    private static readonly (int Value, string Letters)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"),
        (50, "L"), (40, "XL"), (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    protected override void PlayToWin()
    {
        while (Game.TryFind("txtEcuacion") is not null && !Game.HasResult)
        {
            Press(RightAnswer());
        }
    }

    /// <summary>Two right answers, then a wrong one for every question until the time is out.</summary>
    protected override void PlayToLose()
    {
        Press(RightAnswer());
        Press(RightAnswer());
        while (!Game.HasResult)
        {
            // The same length with another last character, so that it is judged and wrong.
            var right = RightAnswer();
            var last = right[^1];
            Press(right[..^1] + (char.IsDigit(last) ? (char)('0' + ((last - '0' + 1) % 10)) : last == 'I' ? 'V' : 'I'));
        }
    }

    private string RightAnswer()
    {
        var question = Game.TextOf("txtEcuacion");
        return int.TryParse(question, CultureInfo.InvariantCulture, out var number) ? Write(number) : $"{Read(question)}";
    }

    private void Press(string answer)
    {
        foreach (var character in answer)
        {
            // The clock may run out halfway through an answer.
            var key = char.IsDigit(character) ? Game.TryFind($"Btn{character}") : Game.TryFind("TecladoRomano")?.Children.Single(key => key.Text == $"{character}");
            Game.WaitUntil(() => key is null || Game.CanPress(key) || Game.HasResult, "a key or the result");
            if (key is null || Game.HasResult)
            {
                return;
            }

            Game.Click(key);
        }
    }

    private static string Write(int number)
    {
        var written = "";
        foreach (var (value, letters) in Numerals)
        {
            for (; number >= value; number -= value)
            {
                written += letters;
            }
        }

        return written;
    }

    private static int Read(string numeral)
    {
        var total = 0;
        for (var at = 0; at < numeral.Length;)
        {
            var (value, letters) = Numerals.First(pair => numeral[at..].StartsWith(pair.Letters, StringComparison.Ordinal));
            (total, at) = (total + value, at + letters.Length);
        }

        return total;
    }
}
