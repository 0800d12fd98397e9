namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>
/// A magic triangle: six consecutive numbers from <see cref="startN"/> in six circles, three on each side, so that
/// every side adds up to <see cref="total"/>. Circles are numbered from 1 at the top; 1, 4 and 6 are the corners.
/// </summary>
public sealed record MagicTriangle(int startN, int total)
{
    public const int Circles = 6;

    /// <summary>The models of one triangle of the attempt: the first draws from 0 to 7, the next from 8 to 15, and so on.</summary>
    public const int ModelsPerTriangle = 8;

    public const int TrianglesPerAttempt = 3;

    /// <summary>The circles of each side.</summary>
    public static IReadOnlyList<(int A, int B, int C)> Sides { get; } = [(1, 2, 4), (1, 3, 6), (4, 5, 6)];

    /// <summary>
    /// Model k uses the numbers from k / 4, and four targets for each: from three times the smallest number plus 6 to
    /// plus 9, every one of which can be reached.
    /// </summary>
    public static MagicTriangle Model(int k) => new(k / 4, k + 6 - (k / 4));

    public static IReadOnlyList<MagicTriangle> crearPiramide(RandomSource random) =>
        [.. Enumerable.Range(0, TrianglesPerAttempt).Select(i => Model(random.Below(ModelsPerTriangle) + (ModelsPerTriangle * i)))];

    /// <summary>Whether the numbers in circles 1 to 6 make every side add up to the target.</summary>
    public bool IsSolvedBy(IReadOnlyList<int> circles)
    {
        var sums = Sides.Select(side => circles[side.A - 1] + circles[side.B - 1] + circles[side.C - 1]).ToList();
        return sums.All(sum => sum == total);
    }
}
