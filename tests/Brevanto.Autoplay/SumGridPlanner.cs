namespace Brevanto.Autoplay;

/// <summary>
/// Chooses the digits of each sum on page 42 so that the grid lasts until the points are in. The grid is never refilled
/// and the next target is unknown, so a greedy sum can leave digits that make no later target: for each target it weighs
/// the shortest and the longest sum by playing many made-up futures to the end and keeps the one that wins more often.
/// </summary>
public static class SumGridPlanner
{
    public const int Goal = 2500;
    public const int LowestTarget = 5;
    public const int HighestTarget = 39;

    /// <summary>Above this target a made-up future takes the longest sum, below it the shortest.</summary>
    private const int HighTarget = 30;

    private const int Futures = 200;

    /// <summary>How many of each digit (index 1 to 9) to take for <paramref name="target"/>, or null when none adds up to it.</summary>
    public static int[]? Choose(int[] digits, int target, int points)
    {
        var shortest = Sum(digits, target, longest: false);
        var longest = Sum(digits, target, longest: true);
        if (shortest is null || longest is null)
        {
            return null;
        }

        if (points + Gain(shortest) >= Goal || shortest.AsSpan().SequenceEqual(longest))
        {
            return shortest;
        }

        if (points + Gain(longest) >= Goal)
        {
            return longest;
        }

        // Both choices meet the same futures, and so do they on every run of a seed.
        var seed = digits.Aggregate((target * 7919) + points, (hash, count) => (hash * 31) + count);
        return Wins(digits, longest, points, seed) >= Wins(digits, shortest, points, seed) ? longest : shortest;
    }

    /// <summary>The points a sum of these digits scores: 5 for one cell, 20 for two, 500 for ten.</summary>
    public static int Gain(int[] taken)
    {
        var cells = taken.Sum();
        return 5 * cells * cells;
    }

    /// <summary>The fewest or the most digits that add up to the target, the fewest taken from the largest digits.</summary>
    public static int[]? Sum(int[] digits, int target, bool longest)
    {
        // cells[s] is the best count for sum s so far; through[i, s] says digit i of the list was the last one taken for it.
        var list = Enumerable.Range(1, 9).SelectMany(digit => Enumerable.Repeat(digit, digits[digit]));
        var order = (longest ? list : list.Reverse()).ToArray();
        var cells = new int[target + 1];
        Array.Fill(cells, -1);
        cells[0] = 0;
        var through = new bool[order.Length, target + 1];
        for (var i = 0; i < order.Length; i++)
        {
            for (var sum = target; sum >= order[i]; sum--)
            {
                var before = cells[sum - order[i]];
                if (before >= 0 && (cells[sum] < 0 || (longest ? cells[sum] < before + 1 : cells[sum] > before + 1)))
                {
                    cells[sum] = before + 1;
                    through[i, sum] = true;
                }
            }
        }

        if (cells[target] < 0)
        {
            return null;
        }

        var taken = new int[10];
        for (int i = order.Length - 1, sum = target; sum > 0; i--)
        {
            if (through[i, sum])
            {
                taken[order[i]]++;
                sum -= order[i];
            }
        }

        return taken;
    }

    private static int Wins(int[] digits, int[] taken, int points, int seed)
    {
        var random = new Random(seed);
        var wins = 0;
        for (var future = 0; future < Futures; future++)
        {
            var left = Take(digits, taken);
            var score = points + Gain(taken);
            while (score < Goal)
            {
                var target = random.Next(LowestTarget, HighestTarget + 1);
                if (Sum(left, target, longest: target >= HighTarget) is not { } next)
                {
                    break;
                }

                left = Take(left, next);
                score += Gain(next);
            }

            wins += score >= Goal ? 1 : 0;
        }

        return wins;
    }

    private static int[] Take(int[] digits, int[] taken) => [.. digits.Select((count, digit) => count - taken[digit])];
}
