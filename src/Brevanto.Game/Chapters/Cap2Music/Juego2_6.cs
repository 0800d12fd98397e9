/*
 * Gives the base page its three boxes, each with the keys that belong in it, a family colour and a
 * few sample pictures.
 */
namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>Page 11: twenty-eight instruments are sorted into percussion, string and wind.</summary>
public sealed class Juego2_6 : SortingPage
{
    /// <summary>
    /// The key lists must share out 0 to 27 with none missing or repeated: 8 + 9 + 11 = 28. The
    /// wind box wears the woodwind colour although brass goes there too.
    /// </summary>
    protected override IReadOnlyList<SortingBox> Boxes { get; } =
    [
        new(
            Keys: [1, 2, 3, 7, 10, 20, 21, 22],
            Orchestra.Percussion,
            Orchestra.Instrument("bombo").Sized(170).At(44, 34),
            Orchestra.Instrument("tambor").Sized(160).At(-54, 12).Rotated(6)),
        new(
            Keys: [0, 5, 11, 15, 16, 17, 18, 19, 26],
            Orchestra.Strings,
            Orchestra.Instrument("arpa").Sized(180).At(-46, 42),
            Orchestra.Instrument("violin").Sized(160).At(62, 34).Rotated(-16)),
        new(
            Keys: [4, 6, 8, 9, 12, 13, 14, 23, 24, 25, 27],
            Orchestra.Woodwind,
            Orchestra.Instrument("clarinete").Sized(190).At(-88, 38).Rotated(104),
            Orchestra.Instrument("trompeta").Sized(186).At(-26, 40).Rotated(92),
            Orchestra.Instrument("trompa").Sized(140).At(68, 8).Rotated(12)),
    ];
}
