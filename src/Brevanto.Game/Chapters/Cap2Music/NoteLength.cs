namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>How long a note is: the width of its bar, and how fast that fills.</summary>
/// <param name="Symbol">The picture of the written note.</param>
/// <param name="Size">The bar's width as a share of the widest bar's.</param>
/// <param name="Rate">What a held key adds to the bar in each frame.</param>
/// <param name="WideRate">The same on a screen more than twice as wide as it is high.</param>
public sealed record NoteLength(string Symbol, float Size, float Rate, float WideRate)
{
    public static NoteLength Quaver { get; } = new("corchea", 0.2f, 5.5f, 6.8f);

    public static NoteLength Crotchet { get; } = new("negra", 0.4f, 4.3f, 5.6f);

    public static NoteLength Dotted { get; } = new("puntillo", 0.8f, 3.7f, 5);

    public static NoteLength Minim { get; } = new("blanca", 1, 3.4f, 4.7f);

    public float RateAt(float aspect) => aspect > 2 ? WideRate : Rate;
}
