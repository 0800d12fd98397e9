namespace Brevanto.Game.Chapters.Cap3Geography;

/// <summary>Page 14: ten curiosities, each to be given its country.</summary>
public sealed class Juego3_3 : SentenceQuizPage
{
    // Mexico, Chile, Denmark, Japan, Russia, China, Mongolia, Portugal, the United States and India, as in the text table.
    private static readonly IReadOnlyList<int> Flags = [12, 30, 31, 32, 0, 11, 33, 34, 35, 21];

    protected override string Emblem => "Images/Emblemas/3";

    protected override float AnswerSize => Idioma is Language.Japanese or Language.Chinese or Language.Korean ? 25 : Theme.BodyText;

    protected override KitButton Answer(string text, int index)
    {
        Stage.Assets.Preload(Flag.SpriteOf(Flags[index]));
        var button = base.Answer(text, index).Showing(new Flag(height: 42) { Key = Flags[index] }.At(-172, 0));
        button.Label.Filling(84, 3);
        return button;
    }
}
