namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>How well a note was held.</summary>
/// <param name="TextKey">The dictionary key of the word that pops up.</param>
public sealed record Grade(string TextKey, int Points)
{
    /// <summary>The grade of a bar that was filled that far, of 100. At exactly 30 there is none.</summary>
    public static Grade? Of(float value) => value switch
    {
        > 95 => new("muy_bien", 20),
        > 70 => new("bien", 10),
        > 50 => new("ok", 5),
        > 30 => new("mal", 0),
        < 30 => new("muy_mal", -5),
        _ => null,
    };
}
