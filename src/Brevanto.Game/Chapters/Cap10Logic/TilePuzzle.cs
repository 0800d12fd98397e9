namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>
/// The four by four sliding puzzle. A cell is numbered 4 r + c, row 0 at the top; a tile is known by the cell that is
/// its home, and the hole's home is the last cell.
/// </summary>
public static class TilePuzzle
{
    public const int Side = 4;
    public const int Cells = Side * Side;
    public const int Hole = Cells - 1;

    public static bool AreNeighbours(int cell, int other) =>
        (cell / Side == other / Side && Math.Abs(cell - other) == 1) || Math.Abs(cell - other) == Side;

    /// <summary>
    /// Whether the tiles can be slid back into order: the parity of the arrangement, hole included, must be that of
    /// the hole's distance from the bottom-right corner.
    /// </summary>
    /// <param name="homeOf">The home of the tile in each cell.</param>
    public static bool IsSolvable(IReadOnlyList<int> homeOf)
    {
        // Tile n of 1 to 15, the hole 0, is sent to the cell that it stands in, counted from 1 with the last cell as 0.
        var perm = new int[Cells];
        for (var cell = 0; cell < Cells; cell++)
        {
            perm[homeOf[cell] == Hole ? 0 : homeOf[cell] + 1] = (cell + 1) % Cells;
        }

        var holeCell = perm[0] == 0 ? Hole : perm[0] - 1;
        var blankEven = (holeCell / Side) % 2 == holeCell % Side % 2;
        var evenCycles = 0;
        var visited = new bool[Cells];
        for (var start = 0; start < Cells; start++)
        {
            var length = 0;
            for (var index = start; !visited[index]; index = perm[index])
            {
                visited[index] = true;
                length++;
            }

            evenCycles += length > 0 && length % 2 == 0 ? 1 : 0;
        }

        return (evenCycles % 2 == 1) != blankEven;
    }
}
