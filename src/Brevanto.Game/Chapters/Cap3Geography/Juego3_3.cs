namespace Brevanto.Game.Chapters.Cap3Geography;

/// <summary>Page 14: ten curiosities, each to be given its country.</summary>
public sealed class Juego3_3 : SentenceQuizPage
{
    // Mexico, Chile, Denmark, Japan, Russia, China, Mongolia, Portugal, the United States and India, as in the text table.
    private static readonly IReadOnlyList<int> Flags = [12, 30, 31, 32, 0, 11, 33, 34, 35, 21];

    // The flag sits at the button's left end, and the country's name takes the rest.
    private const float FlagHeight = 40;
    private const float FlagX = -98;
    private const float NameX = 36;

    protected override string Emblem => "Images/Emblemas/3";

    protected override string Scenery => "Images/Preguntas/diario";

    protected override float AnswerSize => Idioma is Language.Japanese or Language.Chinese or Language.Korean ? 25 : Theme.BodyText;

    protected override KitButton Answer(string text, int index)
    {
        Stage.Assets.Preload(Flag.SpriteOf(Flags[index]));
        var button = base.Answer(text, index).Showing(new Flag(FlagHeight) { Key = Flags[index] }.At(FlagX, 0));
        button.Label.Sized(button.Owner.Size.X - (2 * NameX) - 20, button.Owner.Size.Y - 6).At(NameX, 0);
        return button;
    }
}
