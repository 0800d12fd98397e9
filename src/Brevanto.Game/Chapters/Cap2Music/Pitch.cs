namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>One of the six tones of the rhythm page, which the player knows by its colour and by the digit of its key.</summary>
/// <param name="Word">The colour word, which also names the key and its sound.</param>
/// <param name="StaffStep">How many lines and spaces above the staff's middle line its note is written.</param>
public sealed record Pitch(string Word, int Digit, int StaffStep, Color Background, Color Fill)
{
    public static Pitch Negro { get; } = new("negro", 1, -2, new(201, 209, 201), new(86, 86, 86));

    public static Pitch Morado { get; } = new("morado", 2, 1, new(255, 161, 255), new(195, 0, 192));

    public static Pitch Azul { get; } = new("azul", 3, 2, new(189, 230, 255), new(2, 159, 225));

    public static Pitch Verde { get; } = new("verde", 4, 3, new(203, 255, 215), new(14, 206, 0));

    public static Pitch Amarillo { get; } = new("amarillo", 5, 4, new(255, 255, 128), new(255, 255, 0));

    public static Pitch Rojo { get; } = new("rojo", 6, 5, new(255, 150, 150), new(255, 0, 0));

    /// <summary>From the lowest to the highest.</summary>
    public static IReadOnlyList<Pitch> All { get; } = [Negro, Morado, Azul, Verde, Amarillo, Rojo];

    /// <summary>The digit on a white disc, for players who cannot tell the colours apart or who use the keyboard.</summary>
    public Box Badge(float size) =>
        new Box { Fill = Color.White, Edge = Fill.Darker(0.3f), Radius = Box.Round }.Sized(size)
            .Holding(Text($"{Digit}", size * 0.62f).Heavy().Sized(size));
}
