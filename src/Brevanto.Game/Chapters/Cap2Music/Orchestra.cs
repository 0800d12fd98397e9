/*
 * Holds the seating plan as data: each section is a slice between two depths and two angles, from
 * which OrchestraSection works out an outline, a picture's place and a hit test. The slices meet
 * edge to edge, so each tier runs from 180 to 0 degrees without a gap. Juego2_6 borrows colours
 * and pictures for its boxes.
 */
namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>The instruments' pictures, their families' colours, and who sits where.</summary>
internal static class Orchestra
{
    // The edges of the four tiers, as shares of the way from the conductor to the back wall.
    private const float Podium = 0.15f;
    /// <summary>
    /// OrchestraSection.Contains counts the near edge in and the far edge out, so a point at
    /// exactly 0.44 belongs to the tier behind the violins.
    /// </summary>
    private const float Second = 0.44f;
    /// <summary>
    /// The harp and the double basses reach across this edge, from Second to Fourth, so the
    /// sections on both sides of it keep between 156 and 28 degrees.
    /// </summary>
    private const float Third = 0.62f;
    private const float Fourth = 0.8f;
    private const float Wall = 1;

    /// <summary>
    /// Computed on each read, like the other colours, so Sections can use it during static
    /// initialisation wherever it is declared.
    /// </summary>
    public static Color Percussion => Color.Hex(0x5b63b7);

    public static Color Brass => Color.Hex(0x2f7fc1);

    public static Color Woodwind => Color.Hex(0x2a8c82);

    public static Color Strings => Color.Hex(0xb8486b);

    /// <summary>In the order of the names in page 8's text table.</summary>
    public static IReadOnlyList<OrchestraSection> Sections { get; } =
    [
        new("tambor", Percussion, (Fourth, Wall), (180, 148), Size: 72) { Numeral = ("I", new(-4, -44)) },
        new("timbales", Percussion, (Fourth, Wall), (148, 118), Size: 92) { Tilt = 20 },
        new("bombo", Percussion, (Fourth, Wall), (118, 90), Size: 68) { Numeral = ("II", new(-50, -6)) },
        new("trompa", Brass, (Third, Fourth), (156, 131), Size: 62) { Numeral = ("II", new(-26, -26)) },
        new("trompeta", Brass, (Fourth, Wall), (90, 62), Size: 116) { Tilt = -9 },
        new("trombon", Brass, (Fourth, Wall), (62, 30), Size: 136) { Tilt = -34 },
        new("tuba", Brass, (Fourth, Wall), (30, 0), Size: 84),
        new("trompa", Brass, (Third, Fourth), (131, 110), Size: 62),
        new("clarinete", Woodwind, (Third, Fourth), (110, 84), Size: 104) { Tilt = 12, Nudge = new(-5, 0) },
        new("fagot", Woodwind, (Third, Fourth), (84, 56), Size: 110) { Tilt = -12, Nudge = new(-4, 1) },
        new("contrafagot", Woodwind, (Third, Fourth), (56, 28), Size: 100) { Tilt = -36 },
        new("arpa", Strings, (Second, Fourth), (180, 156), Size: 80) { Nudge = new(22, 2) },
        new("flauta", Woodwind, (Second, Third), (156, 112), Size: 112) { Tilt = 40 },
        new("oboe", Woodwind, (Second, Third), (112, 74), Size: 112) { Tilt = 8 },
        new("corno_ingles", Woodwind, (Second, Third), (74, 28), Size: 124) { Tilt = -28 },
        new("violin", Strings, (Podium, Second), (180, 135), Size: 70) { Tilt = -30, Numeral = ("I", new(-38, -12)) },
        new("violin", Strings, (Podium, Second), (135, 90), Size: 70) { Tilt = -14, Numeral = ("II", new(-30, 8)) },
        new("viola", Strings, (Podium, Second), (90, 45), Size: 82) { Tilt = -14 },
        new("violonchelo", Strings, (Podium, Second), (45, 0), Size: 96) { Tilt = -50 },
        new("contrabajo", Strings, (Second, Fourth), (28, 0), Size: 120) { Tilt = -38, Nudge = new(0, -6) },
    ];

    /// <summary>
    /// The name completes the picture's path; Juego2_6 chains size, place and rotation onto the
    /// result.
    /// </summary>
    public static Image Instrument(string name) => Picture($"Images/Instrumentos/{name}");
}
