namespace Brevanto.Game.Chapters.Cap4Inventions;

/// <summary>Page 21: twenty-four inventions are sorted by century.</summary>
public sealed class Juego4_4 : SortingPage
{
    private const int PerBox = 8;

    // None of the things pictured is among the names, so the boxes give no answer away.
    protected override IReadOnlyList<SortingBox> Boxes { get; } =
    [
        new([.. Enumerable.Range(0, PerBox)], Color.Hex(0x2a8c82), Picture("Images/Epocas/carabela").Sized(200, 170).At(0, 42)),
        new([.. Enumerable.Range(PerBox, PerBox)], Color.Hex(0xc8742b), Picture("Images/Epocas/locomotora").Sized(220, 170).At(0, 46)),
        new([.. Enumerable.Range(2 * PerBox, PerBox)], Color.Hex(0x2f7fc1), Picture("Images/Inventos/4").Sized(200).At(0, 44)),
    ];
}
