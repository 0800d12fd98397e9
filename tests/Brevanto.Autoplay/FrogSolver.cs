/*
 * Solve explores the layouts breadth first from a new FrogRow, so the first solved path it
 * dequeues has the fewest moves. A path is a list of platforms, and Replay rebuilds its row from
 * the start instead of copying or undoing one.
 */
using Brevanto.Game.Chapters.Cap10Logic;

namespace Brevanto.Autoplay;

/// <summary>The frogs, searched breadth first: the shortest list of platforms whose frogs to move, one after another.</summary>
public static class FrogSolver
{
    public static IReadOnlyList<int> Solve()
    {
        var paths = new Dictionary<string, List<int>> { [Key(new FrogRow())] = [] };
        var queue = new Queue<List<int>>([[]]);
        while (queue.TryDequeue(out var path))
        {
            var row = Replay(path);
            if (row.IsSolved)
            {
                return path;
            }

            foreach (var platform in Enumerable.Range(0, FrogRow.Platforms).Where(platform => row.TargetOf(platform) is not null))
            {
                List<int> longer = [.. path, platform];
                // A layout seen before was reached by a path no longer than this one, so dropping
                // the new path loses nothing and keeps the search from going round in circles.
                if (paths.TryAdd(Key(Replay(longer)), longer))
                {
                    queue.Enqueue(longer);
                }
            }
        }

        return [];
    }

    public static FrogRow Replay(IEnumerable<int> moves)
    {
        var row = new FrogRow();
        foreach (var platform in moves)
        {
            row.Move(platform);
        }

        return row;
    }

    private static string Key(FrogRow row) => string.Join(",", row.Layout);
}
