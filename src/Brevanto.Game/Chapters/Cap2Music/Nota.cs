/*
 * Spells out a melody as notes in playing order. NoteBar draws one such note, taking colour and
 * staff height from its pitch and bar width from its length, and NoteRow lays the bars end to end.
 */
using static Brevanto.Game.Chapters.Cap2Music.NoteLength;
using static Brevanto.Game.Chapters.Cap2Music.Pitch;

namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>One note of the rhythm page's melody.</summary>
public sealed record Nota(Pitch Pitch, NoteLength Length)
{
    /// <summary>The 62 notes of Beethoven's melody, a phrase to every two lines.</summary>
    public static IReadOnlyList<Nota> OdeToJoy { get; } =
    [
        .. Crotchets(Verde, Verde, Amarillo, Rojo, Rojo, Amarillo, Verde, Azul, Morado, Morado, Azul, Verde),
        new(Verde, Dotted), new(Azul, Quaver), new(Azul, Minim),

        .. Crotchets(Verde, Verde, Amarillo, Rojo, Rojo, Amarillo, Verde, Azul, Morado, Morado, Azul, Verde),
        new(Azul, Dotted), new(Morado, Quaver), new(Morado, Minim),

        .. Crotchets(Azul, Azul, Verde, Morado, Azul), .. Turn, .. Crotchets(Verde, Morado, Azul), .. Turn,
        .. Crotchets(Verde, Azul, Morado, Azul), new(Negro, Dotted), new(Verde, Minim),

        .. Crotchets(Verde, Amarillo, Rojo, Rojo, Amarillo, Verde, Azul, Morado, Morado, Azul, Verde),
        new(Azul, Dotted), new(Morado, Quaver), new(Morado, Minim),
    ];

    /// <summary>
    /// Two quavers of size 0.2 take the width of one crotchet, 0.4.
    /// </summary>
    private static Nota[] Turn => [new(Verde, Quaver), new(Amarillo, Quaver)];

    /// <summary>
    /// Yields the notes in the order given; the spreads in OdeToJoy run it once for each call.
    /// </summary>
    private static IEnumerable<Nota> Crotchets(params Pitch[] pitches) => pitches.Select(pitch => new Nota(pitch, Crotchet));
}
