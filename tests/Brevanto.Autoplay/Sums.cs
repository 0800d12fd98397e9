/*
 * Evaluates by recursive descent over tokens, with the nested functions sharing the cursor that
 * each leaves just past what it has read. Sum asks Product for its terms and Product asks Factor,
 * which gives the precedence: "8 - 2 x 3" becomes 8 - 6 = 2. Factor calls Sum again for brackets.
 */
using System.Globalization;

namespace Brevanto.Autoplay;

/// <summary>What a player who can reckon knows.</summary>
public static class Sums
{
    /// <summary>Reads a sum with multiplication and division before addition and subtraction, from left to right.</summary>
    public static int Evaluate(string text)
    {
        // Brackets may touch their neighbours, but operators need spaces: "2+3" stays one token,
        // which int.Parse refuses.
        var tokens = text.Replace("(", " ( ").Replace(")", " ) ").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var at = 0;
        var value = Sum();
        // Leftover tokens are an error: "2 3" stops with the cursor at 1 of 2.
        Check(at == tokens.Length);
        return value;

        int Sum()
        {
            var sum = Product();
            while (at < tokens.Length && tokens[at] is "+" or "-")
            {
                sum = tokens[at++] == "+" ? sum + Product() : sum - Product();
            }

            return sum;
        }

        int Product()
        {
            var product = Factor();
            while (at < tokens.Length && tokens[at] is "x" or "*" or "/")
            {
                if (tokens[at++] is "x" or "*")
                {
                    product *= Factor();
                }
                else
                {
                    var divisor = Factor();
                    // Each division must come out even, so "7 / 2 x 2" is refused at 7 / 2.
                    Check(product % divisor == 0);
                    product /= divisor;
                }
            }

            return product;
        }

        int Factor()
        {
            if (tokens[at] == "(")
            {
                at++;
                var inner = Sum();
                Check(tokens[at++] == ")");
                return inner;
            }

            return int.Parse(tokens[at++], CultureInfo.InvariantCulture);
        }

        void Check(bool holds)
        {
            if (!holds)
            {
                throw new FormatException($"\"{text}\" is no sum of whole numbers");
            }
        }
    }
}
