namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>A problem of the mental-arithmetic race, as it is written, and its answer.</summary>
public readonly record struct Problem(string Text, int Answer)
{
    /// <summary>How many digits the answer has, and so how many the player types before it is judged.</summary>
    public int NumDigit => $"{Answer}".Length;
}
