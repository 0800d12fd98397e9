namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>
/// An addition pyramid of six rows, every cell the sum of the two below it. Cells are numbered from the top, row by row
/// and from left to right; the models say which cells are given, and in each of them those cells decide all the others.
/// </summary>
public static class NumberPyramid
{
    public const int Rows = 6;
    public const int Cells = Rows * (Rows + 1) / 2;
    public const int LowestBase = 1;
    public const int HighestBase = 5;

    /// <summary>The cells that are given, for each of the nine models.</summary>
    public static IReadOnlyList<IReadOnlyList<int>> Models { get; } =
    [
        [0, 7, 9, 10, 14, 17, 18],
        [0, 1, 3, 6, 11, 17],
        [8, 9, 11, 13, 15, 17, 20],
        [0, 7, 8, 11, 15, 18],
        [0, 1, 4, 12, 13, 16],
        [3, 9, 11, 16, 18, 19],
        [2, 7, 11, 13, 15, 18],
        [4, 6, 8, 12, 16, 20],
        [1, 5, 7, 11, 13, 15],
    ];

    /// <summary>The first cell of a row.</summary>
    public static int RowStart(int row) => row * (row + 1) / 2;

    /// <summary>Every cell of a pyramid over these base numbers, which are drawn from the left of the base row.</summary>
    public static IReadOnlyList<int> Build(IReadOnlyList<int> drawnBase)
    {
        List<int> upwards = [.. drawnBase];
        for (var (start, width) = (0, drawnBase.Count); width > 1; (start, width) = (start + width, width - 1))
        {
            for (var i = start; i < start + width - 1; i++)
            {
                upwards.Add(upwards[i] + upwards[i + 1]);
            }
        }

        // Read from the top down, each row comes out mirrored, which keeps every cell the sum of the two below it.
        upwards.Reverse();
        return upwards;
    }

    public static IReadOnlyList<int> Draw(RandomSource random) =>
        Build([.. Enumerable.Range(0, Rows).Select(_ => random.Between(LowestBase, HighestBase))]);
}
