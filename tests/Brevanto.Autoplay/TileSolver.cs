using Brevanto.Game.Chapters.Cap10Logic;

namespace Brevanto.Autoplay;

/// <summary>
/// Solves the sliding puzzle as a person does, a few tiles at a time: the top two rows in pairs, then the last two rows
/// at once. Each stage is searched breadth first over where its tiles and the hole are, the tiles already placed
/// standing still and the others counting as nobody in particular.
/// </summary>
public static class TileSolver
{
    private static readonly int[][] Stages = [[0, 1], [2, 3], [4, 5], [6, 7], [8, 9, 10, 11, 12, 13, 14]];

    /// <summary>The cells to tap, one after another.</summary>
    /// <param name="homeOf">The home of the tile in each cell; the hole's home is the last cell.</param>
    public static List<int> Solve(IReadOnlyList<int> homeOf)
    {
        var board = homeOf.ToArray();
        List<int> taps = [];
        var placed = new HashSet<int>();
        foreach (var stage in Stages)
        {
            foreach (var cell in SolveStage(board, stage, placed))
            {
                var hole = Array.IndexOf(board, TilePuzzle.Hole);
                (board[hole], board[cell]) = (board[cell], board[hole]);
                taps.Add(cell);
            }

            placed.UnionWith(stage);
        }

        return taps;
    }

    private static List<int> SolveStage(int[] board, int[] tiles, HashSet<int> placed)
    {
        var start = Encode(Array.IndexOf(board, TilePuzzle.Hole), [.. tiles.Select(tile => Array.IndexOf(board, tile))]);
        var goal = tiles.Select((tile, index) => (long)tile << (4 * (index + 1))).Sum();
        var cameFrom = new Dictionary<long, (long From, int Tap)> { [start] = (-1, -1) };
        var queue = new Queue<long>([start]);
        while (queue.TryDequeue(out var state))
        {
            if ((state & ~0xFL) == goal)
            {
                return Path(cameFrom, state);
            }

            var hole = (int)(state & 0xF);
            foreach (var next in Enumerable.Range(0, TilePuzzle.Cells).Where(cell => TilePuzzle.AreNeighbours(hole, cell) && !placed.Contains(cell)))
            {
                var moved = Slide(state, tiles.Length, hole, next);
                if (cameFrom.TryAdd(moved, (state, next)))
                {
                    queue.Enqueue(moved);
                }
            }
        }

        throw new InvalidOperationException("The tiles cannot be put in order.");
    }

    // The tile in the next cell, if it is one that is followed, slides into the hole.
    private static long Slide(long state, int count, int hole, int next)
    {
        for (var index = 1; index <= count; index++)
        {
            if (((state >> (4 * index)) & 0xF) == next)
            {
                state = (state & ~(0xFL << (4 * index))) | ((long)hole << (4 * index));
            }
        }

        return (state & ~0xFL) | (uint)next;
    }

    private static long Encode(int hole, int[] cells) => cells.Select((cell, index) => (long)cell << (4 * (index + 1))).Sum() | (uint)hole;

    private static List<int> Path(Dictionary<long, (long From, int Tap)> cameFrom, long state)
    {
        List<int> taps = [];
        for (var step = cameFrom[state]; step.Tap >= 0; step = cameFrom[step.From])
        {
            taps.Add(step.Tap);
        }

        taps.Reverse();
        return taps;
    }
}
