namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>
/// Four rooks on a chessboard that cannot stop where they like: a rook slides along its row or column until the next
/// square is a rook or the edge. A square is numbered 8 r + c, row 0 at the top, and named by its two digits.
/// </summary>
public sealed class RookBoard
{
    public const int Side = 8;

    private readonly List<int> rooks;

    public RookBoard()
        : this(Corners)
    {
    }

    /// <summary>A board with rooks on those squares, for a search of the moves.</summary>
    public RookBoard(IEnumerable<int> squares) => rooks = [.. squares];

    public static IReadOnlyList<int> Corners { get; } = [0, 7, 56, 63];

    /// <summary>The four black squares in the middle, which the rooks must take.</summary>
    public static IReadOnlyList<int> Centre { get; } = [27, 28, 35, 36];

    public IReadOnlyList<int> Rooks => rooks;

    public bool IsWon => Centre.All(rooks.Contains);

    public static string NameOf(int square) => $"{square / Side}{square % Side}";

    public static bool IsCentre(int square) => Centre.Contains(square);

    public void Reset()
    {
        rooks.Clear();
        rooks.AddRange(Corners);
    }

    /// <summary>Where the rook on that square would stop going left, right, up and down, in that order; a rook
    /// already against a rook or the edge has no stop that way.</summary>
    public IEnumerable<int> StopsOf(int square)
    {
        var (row, column) = Math.DivRem(square, Side);
        foreach (var (dRow, dColumn) in new[] { (0, -1), (0, 1), (-1, 0), (1, 0) })
        {
            var (r, c) = (row, column);
            while (r + dRow is >= 0 and < Side && c + dColumn is >= 0 and < Side && !rooks.Contains(((r + dRow) * Side) + c + dColumn))
            {
                (r, c) = (r + dRow, c + dColumn);
            }

            if ((r, c) != (row, column))
            {
                yield return (r * Side) + c;
            }
        }
    }

    /// <summary>Moves the rook, if that square is one of its stops.</summary>
    public bool Move(int from, int to)
    {
        if (!rooks.Contains(from) || !StopsOf(from).Contains(to))
        {
            return false;
        }

        rooks[rooks.IndexOf(from)] = to;
        return true;
    }
}
