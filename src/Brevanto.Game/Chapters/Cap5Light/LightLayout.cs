namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>One board of the light-path page: the type of every cell, row by row, and the cell of the light source.</summary>
public sealed record LightLayout(int[] Pieces, int Source)
{
    /// <summary>The six boards, each of which can be solved; the tests prove it.</summary>
    public static IReadOnlyList<LightLayout> All { get; } =
    [
        new(
            [
                4, 3, 5, 2, 5, 2, 2, 3, 4,
                5, 2, 4, 2, 3, 5, 4, 2, 3,
                2, 2, 4, 5, 4, 5, 4, 2, 4,
                4, 2, 3, 2, 4, 3, 2, 3, 3,
                4, 2, 3, 2, 4, 3, 2, 4, 5,
                4, 3, 4, 4, 5, 3, 3, 3, 4,
            ],
            Source: 4),
        new(
            [
                3, 3, 3, 2, 4, 3, 5, 4, 4,
                4, 5, 4, 2, 3, 5, 4, 3, 3,
                4, 2, 5, 2, 4, 2, 1, 2, 4,
                5, 5, 4, 2, 4, 4, 2, 2, 3,
                2, 3, 5, 2, 4, 3, 2, 4, 5,
                3, 4, 3, 2, 5, 3, 4, 4, 3,
            ],
            Source: 28),
        new(
            [
                4, 4, 3, 4, 4, 3, 4, 4, 4,
                3, 2, 2, 3, 2, 2, 4, 2, 5,
                4, 3, 5, 4, 3, 2, 2, 2, 2,
                3, 2, 2, 4, 2, 4, 2, 3, 4,
                2, 4, 5, 4, 2, 3, 2, 2, 4,
                3, 4, 3, 5, 3, 4, 3, 3, 4,
            ],
            Source: 34),
        new(
            [
                3, 5, 4, 3, 4, 3, 2, 3, 4,
                2, 4, 3, 2, 2, 2, 4, 2, 3,
                3, 2, 2, 4, 4, 3, 4, 2, 3,
                4, 4, 3, 2, 2, 4, 4, 4, 5,
                2, 4, 4, 4, 2, 3, 2, 2, 2,
                3, 5, 2, 5, 3, 4, 4, 3, 4,
            ],
            Source: 18),
        new(
            [
                4, 3, 4, 3, 4, 4, 3, 4, 3,
                3, 2, 2, 2, 2, 2, 3, 4, 2,
                3, 5, 3, 4, 5, 4, 4, 3, 2,
                4, 4, 2, 3, 2, 5, 2, 4, 5,
                2, 2, 2, 4, 4, 4, 5, 4, 2,
                3, 4, 3, 2, 4, 3, 2, 5, 3,
            ],
            Source: 13),
        new(
            [
                3, 5, 3, 4, 4, 4, 3, 4, 3,
                4, 4, 3, 2, 1, 5, 2, 4, 2,
                3, 2, 3, 3, 2, 4, 2, 2, 2,
                4, 4, 5, 2, 4, 4, 2, 4, 4,
                3, 2, 5, 2, 4, 4, 2, 4, 4,
                4, 3, 2, 2, 4, 3, 2, 5, 3,
            ],
            Source: 38),
    ];

    /// <summary>The cells of the bulbs, which must all be lit.</summary>
    public IReadOnlyList<int> Bulbs => [.. Enumerable.Range(0, LightWalk.Cells).Where(cell => Pieces[cell] == LightWalk.Bulb)];
}
