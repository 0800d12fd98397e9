namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>The pieces of the light-path board and where the light runs between them.</summary>
/// <remarks>
/// Cells are numbered row by row from the top left. The openings of a piece are four bits, up, left, down and right,
/// which is the order in which an anticlockwise quarter turn carries each side to the next.
/// </remarks>
public static class LightWalk
{
    public const int Rows = 6;
    public const int Columns = 9;
    public const int Cells = Rows * Columns;

    public const int Cross = 1;
    public const int Tee = 2;
    public const int Corner = 3;
    public const int Bulb = 4;
    public const int Straight = 5;

    public const int Up = 1;
    public const int Left = 2;
    public const int Down = 4;
    public const int Right = 8;

    private const int AllSides = Up | Left | Down | Right;

    /// <summary>What each type opens to at rest, by its type number.</summary>
    private static readonly int[] OpenAtRest = [0, AllSides, Up | Left | Down, Left | Down, Up, Up | Down];

    public static IReadOnlyList<int> Sides { get; } = [Up, Left, Down, Right];

    /// <summary>The sides that a piece opens to after so many anticlockwise quarter turns.</summary>
    public static int Openings(int type, int quarterTurns) => Turn(OpenAtRest[type], quarterTurns);

    public static int Opposite(int side) => Turn(side, 2);

    /// <summary>The cell beyond that side, or none at the edge of the board.</summary>
    public static int? Beyond(int cell, int side)
    {
        var (row, column) = Math.DivRem(cell, Columns);
        (row, column) = side switch
        {
            Up => (row - 1, column),
            Down => (row + 1, column),
            Left => (row, column - 1),
            _ => (row, column + 1),
        };
        return row is >= 0 and < Rows && column is >= 0 and < Columns ? (row * Columns) + column : null;
    }

    /// <summary>
    /// The cells that the light reaches from the source: those joined to it by openings that face each other. A bulb has
    /// one opening, so the light ends there.
    /// </summary>
    public static HashSet<int> Lit(IReadOnlyList<int> types, IReadOnlyList<int> quarterTurns, int source)
    {
        HashSet<int> lit = [source];
        var pending = new Queue<int>([source]);
        while (pending.TryDequeue(out var cell))
        {
            var open = Openings(types[cell], quarterTurns[cell]);
            foreach (var side in Sides)
            {
                if ((open & side) != 0 && Beyond(cell, side) is { } next
                    && (Openings(types[next], quarterTurns[next]) & Opposite(side)) != 0 && lit.Add(next))
                {
                    pending.Enqueue(next);
                }
            }
        }

        return lit;
    }

    private static int Turn(int sides, int quarterTurns)
    {
        var q = ((quarterTurns % 4) + 4) % 4;
        return ((sides << q) | (sides >> (4 - q))) & AllSides;
    }
}
