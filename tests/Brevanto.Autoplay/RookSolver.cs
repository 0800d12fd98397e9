/*
 * Finds the fewest moves from the corners to the centre by packing the rooks' squares into one
 * integer, which serves as the state in the queue and in the table of distances.
 */
using Brevanto.Game.Chapters.Cap10Logic;

namespace Brevanto.Autoplay;

/// <summary>The sliding rooks, searched breadth first over the squares of the four rooks, which are all alike.</summary>
public static class RookSolver
{
    public static int FewestMoves()
    {
        var start = Key(RookBoard.Corners);
        var goal = Key(RookBoard.Centre);
        var distance = new Dictionary<int, int> { [start] = 0 };
        var queue = new Queue<int>([start]);
        while (queue.TryDequeue(out var state))
        {
            if (state == goal)
            {
                return distance[state];
            }

            var rooks = Squares(state);
            var board = new RookBoard(rooks);
            foreach (var rook in rooks)
            {
                foreach (var stop in board.StopsOf(rook))
                {
                    var next = Key(rooks.Select(square => square == rook ? stop : square));
                    // The first visit is by a shortest path, so later arrivals are dropped.
                    if (distance.TryAdd(next, distance[state] + 1))
                    {
                        queue.Enqueue(next);
                    }
                }
            }
        }

        return -1;
    }

    /// <summary>
    /// Sorting gives the same key whichever rook stands where. Each square takes six bits, so it
    /// must lie in 0 to 63: squares 3, 0, 2, 1 give 4227.
    /// </summary>
    private static int Key(IEnumerable<int> squares) => squares.Order().Aggregate(0, (key, square) => (key << 6) | square);

    private static int[] Squares(int key) => [.. Enumerable.Range(0, 4).Select(index => (key >> (6 * index)) & 63)];
}
