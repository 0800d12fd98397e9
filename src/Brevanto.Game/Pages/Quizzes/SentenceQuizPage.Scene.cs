namespace Brevanto.Game.Pages;

public abstract partial class SentenceQuizPage
{
    // The scenery's notebook lies on its left, and the answers fill the rest of it in two columns.
    private const float NoteX = -305;
    private const float AnswersX = 162;

    private readonly Label txtPregunta = Text("", Theme.LargeText).Weighted(FontWeight.Bold).Named("txtPregunta");

    /// <summary>The picture above the sentence.</summary>
    protected abstract string Emblem { get; }

    /// <summary>The picture that the quiz lies on, with an open notebook on its left for the sentence.</summary>
    protected abstract string Scenery { get; }

    /// <summary>The font size of the answers in the player's language.</summary>
    protected abstract float AnswerSize { get; }

    protected override IEnumerable<ISceneNode> Scene()
    {
        if (Idioma is Language.Japanese or Language.Chinese or Language.Korean)
        {
            txtPregunta.FontSize = 32;
        }

        Stage.Assets.Preload(Scenery);
        var answers = Texts.List("answer").Select(Answer);
        return
        [
            Picture(Scenery).Sized(920, 484).Holding(
                Picture(Emblem).Sized(104).At(NoteX, 122),
                txtPregunta.Sized(236, 236).At(NoteX + 12, -72),

                // The table lists the answers in the order of their sentences, so their places are mixed.
                Grid("Respuestas", columns: 2, new(292, 90), Random.Shuffle(answers)).At(AnswersX, 0)),
        ];
    }

    /// <summary>The button for one answer, by its position in the table.</summary>
    protected virtual KitButton Answer(string text, int index) =>
        AddAnswerButton("Btn").WithText(text).WithTextSize(AnswerSize).Sized(276, 76);
}
