namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>The pairs of a panel of page 40: a value, as it is written on its card, and the expression that makes it.</summary>
public static class ExpressionPairs
{
    /// <summary>Pairs on the panel of each level; from the fifth level on, twelve.</summary>
    public static int PairsAt(int nivel) => nivel switch { 1 or 2 => 6, 3 => 8, 4 => 10, _ => 12 };

    /// <summary>
    /// Every value on a panel is different, so each number card has exactly one expression. Beyond the third level the
    /// numbers are larger.
    /// </summary>
    public static Dictionary<string, string> crearCartas(RandomSource random, int nivel)
    {
        var small = nivel <= 3;
        Dictionary<string, string> dicCartas = [];
        while (dicCartas.Count < PairsAt(nivel))
        {
            var operation = random.Below(4);
            (string Value, string Expression) pair;
            do
            {
                pair = operation switch
                {
                    0 => Addition(random.Between(1, small ? 100 : 130), random.Between(1, small ? 100 : 120)),
                    1 => Subtraction(random.Between(1, small ? 100 : 130), random.Between(1, small ? 100 : 120)),
                    2 => Multiplication(random.Between(1, small ? 15 : 20), random.Between(1, small ? 10 : 15)),
                    _ => Division(random.Between(1, small ? 20 : 25), random.Between(1, small ? 10 : 20)),
                };
            }
            while (dicCartas.ContainsKey(pair.Value));

            dicCartas.Add(pair.Value, pair.Expression);
        }

        return dicCartas;
    }

    private static (string, string) Addition(int x, int y) => ($"{x + y}", $"{x} + {y}");

    private static (string, string) Subtraction(int x, int y) => ($"{Math.Abs(x - y)}", $"{Math.Max(x, y)} - {Math.Min(x, y)}");

    private static (string, string) Multiplication(int x, int y) => ($"{x * y}", $"{y} * {x}");

    private static (string, string) Division(int q, int d) => ($"{q}", $"{q * d} / {d}");
}
