using System.Globalization;

namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>How a guess at the lock's code is marked: digits in their place, and digits of the code that stand elsewhere.</summary>
public static class CodePegs
{
    /// <summary>What a digit button shows before it is set.</summary>
    public const string Blank = "-";

    /// <summary>A digit guessed twice counts once, so a white peg given for it is taken back when it turns up in place.</summary>
    public static (int InPlace, int Elsewhere) Judge(IReadOnlyList<string> code, IReadOnlyList<string> guess)
    {
        var (inPlace, elsewhere) = (0, 0);
        HashSet<string> seen = [];
        for (var position = 0; position < code.Count; position++)
        {
            var digit = guess[position];
            if (digit == code[position])
            {
                inPlace++;
                if (!seen.Add(digit))
                {
                    elsewhere--;
                }
            }
            else if (code.Contains(digit) && seen.Add(digit))
            {
                elsewhere++;
            }
        }

        return (inPlace, elsewhere);
    }

    /// <summary>The digit that a button shows after one more press: "-", then 1 to 9, then "-" again.</summary>
    public static string Next(string shown) => shown switch
    {
        Blank => "1",
        "9" => Blank,
        _ => $"{int.Parse(shown, CultureInfo.InvariantCulture) + 1}",
    };
}
