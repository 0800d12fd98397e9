using Brevanto.Game.Chapters.Cap10Logic;

namespace Brevanto.Autoplay;

/// <summary>The river crossing, searched breadth first over who stands on the right bank and where the boat is.</summary>
public static class RiverSolver
{
    /// <summary>
    /// P the policeman, X the prisoner, M and F the parents, b a boy and g a girl, each crossing with the boat from
    /// the bank where it lies.
    /// </summary>
    public static IReadOnlyList<string> KnownSolution { get; } =
        ["PX", "P", "Pb", "PX", "Fb", "F", "FM", "M", "PX", "F", "FM", "M", "Mg", "PX", "Pg", "P", "PX"];

    private static IReadOnlyList<string> People => RiverRules.Personas;

    /// <summary>The person that a letter of the solution stands for, among those on a bank.</summary>
    public static string Pick(char letter, IEnumerable<string> bank) => letter switch
    {
        'P' => RiverRules.Policia,
        'X' => RiverRules.Prisionero,
        'M' => RiverRules.Madre,
        'F' => RiverRules.Padre,
        'b' => bank.First(RiverRules.IsBoy),
        _ => bank.First(RiverRules.IsGirl),
    };

    public static int FewestCrossings()
    {
        var all = (1 << People.Count) - 1;
        var start = (Right: 0, BoatRight: false);
        var distance = new Dictionary<(int Right, bool BoatRight), int> { [start] = 0 };
        var queue = new Queue<(int Right, bool BoatRight)>([start]);
        while (queue.TryDequeue(out var state))
        {
            if (state.Right == all)
            {
                return distance[state];
            }

            foreach (var next in Crossings(state))
            {
                if (distance.TryAdd(next, distance[state] + 1))
                {
                    queue.Enqueue(next);
                }
            }
        }

        return -1;
    }

    private static IEnumerable<(int Right, bool BoatRight)> Crossings((int Right, bool BoatRight) state)
    {
        var bank = Enumerable.Range(0, People.Count).Where(person => ((state.Right >> person) & 1) == (state.BoatRight ? 1 : 0)).ToList();
        var other = Enumerable.Range(0, People.Count).Except(bank).Select(person => People[person]).ToList();
        foreach (var first in bank)
        {
            foreach (var second in bank.Where(person => person >= first))
            {
                var aboard = first == second ? [first] : new[] { first, second };
                var departure = bank.Except(aboard).Select(person => People[person]).ToList();
                var verdict = RiverRules.Check(People[first], first == second ? "" : People[second], departure, other);
                if (verdict.Allowed)
                {
                    yield return (aboard.Aggregate(state.Right, (right, person) => right ^ (1 << person)), !state.BoatRight);
                }
            }
        }
    }
}
