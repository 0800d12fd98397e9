using Brevanto.Game.Chapters.Cap5Light;
using static Brevanto.Game.Chapters.Cap5Light.LightWalk;

namespace Brevanto.Autoplay.Players;

/// <summary>
/// Finds turns of the pieces that light every bulb. It grows the lit cells from the source one opening at a time, and
/// gives up on a branch as soon as some bulb can no longer be reached through cells that are still dark.
/// </summary>
public sealed class LightPathSolver
{
    private readonly int[] types;
    private readonly int[] turns = new int[Cells];
    private readonly bool[] lit = new bool[Cells];
    private readonly List<(int From, int Side)> openEnds = [];
    private readonly IReadOnlyList<int> bulbs;

    private LightPathSolver(LightLayout layout)
    {
        types = layout.Pieces;
        bulbs = layout.Bulbs;
    }

    /// <summary>The quarter turns of every cell, with the source as it is given, or none if no turns light every bulb.</summary>
    public static int[]? Solve(LightLayout layout, int sourceTurns)
    {
        var solver = new LightPathSolver(layout);
        solver.Light(layout.Source, sourceTurns);
        return solver.Search() ? solver.turns : null;
    }

    /// <summary>The same for every way the source may have been turned.</summary>
    public static bool IsSolvable(LightLayout layout) => Enumerable.Range(0, 4).Any(sourceTurns => Solve(layout, sourceTurns) is not null);

    private bool Search()
    {
        if (bulbs.All(bulb => lit[bulb]))
        {
            return true;
        }

        if (!EveryBulbCanBeReached() || openEnds.Count == 0)
        {
            return false;
        }

        var (from, side) = openEnds[^1];
        openEnds.RemoveAt(openEnds.Count - 1);
        var target = Beyond(from, side)!.Value;
        var found = lit[target] ? Search() : TryLighting(target, Opposite(side)) || (types[target] != Bulb && Search());
        openEnds.Add((from, side));
        return found;
    }

    private bool TryLighting(int cell, int towardsLight)
    {
        var tried = new HashSet<int>();
        for (var q = 0; q < 4; q++)
        {
            var open = Openings(types[cell], q);
            if ((open & towardsLight) == 0 || !tried.Add(open))
            {
                continue;
            }

            var ends = openEnds.Count;
            Light(cell, q);
            var found = Search();
            openEnds.RemoveRange(ends, openEnds.Count - ends);
            lit[cell] = false;
            if (found)
            {
                lit[cell] = true;
                return true;
            }
        }

        return false;
    }

    private void Light(int cell, int q)
    {
        (lit[cell], turns[cell]) = (true, q);
        foreach (var side in Sides)
        {
            if ((Openings(types[cell], q) & side) != 0 && Beyond(cell, side) is { } next && !lit[next])
            {
                openEnds.Add((cell, side));
            }
        }
    }

    /// <summary>Whether every dark bulb lies at the end of dark cells that an open end of the light leads into.</summary>
    private bool EveryBulbCanBeReached()
    {
        var reachable = new bool[Cells];
        var pending = new Queue<int>();
        foreach (var (from, side) in openEnds)
        {
            if (Beyond(from, side) is { } next && !lit[next] && !reachable[next])
            {
                reachable[next] = true;
                pending.Enqueue(next);
            }
        }

        while (pending.TryDequeue(out var cell))
        {
            if (types[cell] == Bulb)
            {
                continue;
            }

            foreach (var side in Sides)
            {
                if (Beyond(cell, side) is { } next && !lit[next] && !reachable[next])
                {
                    reachable[next] = true;
                    pending.Enqueue(next);
                }
            }
        }

        return bulbs.All(bulb => lit[bulb] || reachable[bulb]);
    }
}
