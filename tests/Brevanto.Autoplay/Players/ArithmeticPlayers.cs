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

    public static string Write(int number)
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

    public static int Read(string numeral)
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

/// <summary>Solves each pyramid from its given cells and fills it in with the pointer.</summary>
public sealed class NumberPyramidPlayer() : PagePlayer(page: 41)
{
    private const int Rows = 6;

    protected override void PlayToWin()
    {
        while (Game.TryFind("marcoPiramid") is { } pyramid && !Game.HasResult)
        {
            var cells = pyramid.Children.ToList();
            var solution = Solve([.. cells.Select(cell => cell.Text)]);
            foreach (var (cell, number) in cells.Zip(solution).Where(pair => pair.First.Text.Length == 0))
            {
                Game.Click(cell);
                foreach (var digit in $"{number}")
                {
                    Game.Click($"Btn{digit}");
                }
            }

            Game.Click("btnOk");
        }
    }

    /// <summary>One wrong cell and the rest empty, until the clock runs out.</summary>
    protected override void PlayToLose()
    {
        Game.Click(Game.Find("marcoPiramid").Children.First(cell => cell.Text.Length == 0));
        Game.Click("Btn9");
    }

    /// <summary>Every cell is a sum of the base row with the weights of Pascal's triangle; the given cells fix the base.</summary>
    public static List<int> Solve(List<string> given)
    {
        var weights = Enumerable.Range(0, given.Count).Select(Weights).ToList();
        var equations = given.Index().Where(pair => pair.Item.Length > 0)
            .Select(pair => weights[pair.Index].Append(double.Parse(pair.Item, CultureInfo.InvariantCulture)).ToArray()).ToList();
        for (var column = 0; column < Rows; column++)
        {
            var pivot = equations.Skip(column).Select((row, at) => (row, at: at + column)).MaxBy(found => Math.Abs(found.row[column])).at;
            (equations[column], equations[pivot]) = (equations[pivot], equations[column]);
            for (var other = 0; other < equations.Count; other++)
            {
                if (other != column)
                {
                    var factor = equations[other][column] / equations[column][column];
                    equations[other] = [.. equations[other].Zip(equations[column], (x, y) => x - (factor * y))];
                }
            }
        }

        var baseRow = Enumerable.Range(0, Rows).Select(column => equations[column][Rows] / equations[column][column]).ToList();
        return [.. weights.Select(cell => (int)Math.Round(cell.Zip(baseRow, (weight, number) => weight * number).Sum()))];
    }

    private static double[] Weights(int cell)
    {
        var row = 0;
        while ((row + 1) * (row + 2) / 2 <= cell)
        {
            row++;
        }

        var (offset, height) = (cell - (row * (row + 1) / 2), Rows - 1 - row);
        var weights = new double[Rows];
        for (var (j, binomial) = (0, 1.0); j <= height; binomial = binomial * (height - j) / (j + 1), j++)
        {
            weights[offset + j] = binomial;
        }

        return weights;
    }
}

/// <summary>Tries the orders of the six numbers in its head until every side adds up, then places them.</summary>
public sealed class MagicTrianglePlayer() : PagePlayer(page: 44)
{
    private static readonly int[][] Sides = [[0, 1, 3], [0, 2, 5], [3, 4, 5]];

    protected override void PlayToWin()
    {
        while (Game.TryFind("txtNumABuscar") is { } target && !Game.HasResult)
        {
            var total = int.Parse(target.Text, CultureInfo.InvariantCulture);
            var numbers = Enumerable.Range(1, 6).Select(n => Game.TextOf($"btnNum{n}")).ToList();
            var order = Orders(numbers).First(order => Sides.All(side => side.Sum(circle => int.Parse(order[circle], CultureInfo.InvariantCulture)) == total));
            Place(order);
        }
    }

    /// <summary>The numbers in the order of their buttons, which is almost never a solution; then the clock.</summary>
    protected override void PlayToLose()
    {
        var total = int.Parse(Game.TextOf("txtNumABuscar"), CultureInfo.InvariantCulture);
        var numbers = Enumerable.Range(1, 6).Select(n => Game.TextOf($"btnNum{n}")).ToList();
        Place(Orders(numbers).First(order => !Sides.All(side => side.Sum(circle => int.Parse(order[circle], CultureInfo.InvariantCulture)) == total)));
    }

    private void Place(IReadOnlyList<string> order)
    {
        foreach (var (number, circle) in order.Select((number, index) => (number, index + 1)))
        {
            Game.Click($"Circulo{circle}");
            Game.Click(Game.Find("Numeros").Children.Single(button => button.Text == number));
        }
    }

    private static IEnumerable<List<string>> Orders(List<string> numbers) => numbers.Count == 0
        ? [[]]
        : numbers.SelectMany(first => Orders([.. numbers.Where(other => other != first)]).Select(rest => rest.Prepend(first).ToList()));
}

/// <summary>
/// Long sums pay most, and the grid is not refilled: for each target it weighs the shortest sum against the longest, so
/// that the digits it leaves still make the targets to come.
/// </summary>
public sealed class SumGridPlayer() : PagePlayer(page: 42)
{
    /// <summary>Plans each sum so the grid lasts, and leaves the page to its clock once the points are in.</summary>
    protected override void PlayToWin()
    {
        while (Game.TryFind("txtNumBuscar") is { } target && !Game.HasResult)
        {
            // A quick hand can use the whole grid up before the minute is over.
            if (!Game.Find("marcoCuadradMaquina").Children.Any(cell => cell.Interactable))
            {
                Game.WaitUntil(() => Game.HasResult, "the clock, with the grid used up", 60);
                return;
            }

            var points = int.Parse(Game.TextOf("txtPuntos"), CultureInfo.InvariantCulture);
            if (points >= SumGridPlanner.Goal)
            {
                Game.WaitUntil(() => Game.HasResult, "the clock, with the points in", 60);
                return;
            }

            var cells = Cells();
            var digits = new int[10];
            cells.ForEach(cell => digits[Digit(cell)]++);
            if (SumGridPlanner.Choose(digits, int.Parse(target.Text, CultureInfo.InvariantCulture), points) is not { } taken)
            {
                Game.WaitUntil(() => Game.HasResult, "the clock, with no sum left to make", 60);
                return;
            }

            cells.Where(cell => taken[Digit(cell)]-- > 0).ToList().ForEach(Game.Click);
        }
    }

    /// <summary>Picks a digit and lets it go again, then leaves the page to its clock.</summary>
    protected override void PlayToLose()
    {
        var cell = Cells()[0];
        Game.Click(cell);
        Game.Click(cell);
    }

    private static int Digit(SceneObject cell) => int.Parse(cell.Text, CultureInfo.InvariantCulture);

    /// <summary>The cells still in the grid, once the grid takes the pointer.</summary>
    private List<SceneObject> Cells()
    {
        var grid = Game.Find("marcoCuadradMaquina");
        Game.WaitUntil(() => grid.Children.Any(Game.CanPress), "the grid to take the pointer");
        return [.. grid.Children.Where(cell => cell.Get<PointerTarget>() is { CanReact: true })];
    }

    /// <summary>For every sum up to the target, the most or the fewest cells that make it.</summary>
    public static List<SceneObject> Sum(List<SceneObject> cells, int target, bool longest)
    {
        var best = new List<SceneObject>?[target + 1];
        best[0] = [];
        foreach (var cell in cells)
        {
            var digit = int.Parse(cell.Text, CultureInfo.InvariantCulture);
            for (var sum = target; sum >= digit; sum--)
            {
                if (best[sum - digit] is { } shorter && (best[sum] is not { } known || (longest ? known.Count < shorter.Count + 1 : known.Count > shorter.Count + 1)))
                {
                    best[sum] = [.. shorter, cell];
                }
            }
        }

        return best[target] ?? [];
    }
}

/// <summary>Works out every expression on the table and picks each with its number.</summary>
public sealed class ExpressionPairsPlayer() : PagePlayer(page: 40)
{
    private const int Enough = 4500;

    /// <summary>Every cleared panel gives more time than it takes, so it stops once it has the points and waits.</summary>
    protected override void PlayToWin()
    {
        while (Game.TryFind("marcoJuego") is { } table && !Game.HasResult)
        {
            if (int.Parse(Game.TextOf("txtPuntos"), CultureInfo.InvariantCulture) >= Enough)
            {
                Game.WaitUntil(() => Game.HasResult, "the clock", atMostSeconds: 600);
                return;
            }

            var cards = table.Children.Where(card => card.Get<PointerTarget>() is { CanReact: true }).ToList();
            var numbers = cards.Where(card => int.TryParse(card.Text, CultureInfo.InvariantCulture, out _)).ToList();
            var expression = cards.Except(numbers).FirstOrDefault();
            if (expression is null)
            {
                Game.Step();
                continue;
            }

            var value = $"{Sums.Evaluate(expression.Text)}";
            Game.Click(expression);
            Game.Click(numbers.First(number => number.Text == value));
        }
    }

    /// <summary>Two numbers never make a pair; after that it leaves the table to the clock.</summary>
    protected override void PlayToLose()
    {
        var numbers = Game.Find("marcoJuego").Children.Where(card => int.TryParse(card.Text, CultureInfo.InvariantCulture, out _)).ToList();
        Game.Click(numbers[0]);
        Game.Click(numbers[1]);
    }
}
