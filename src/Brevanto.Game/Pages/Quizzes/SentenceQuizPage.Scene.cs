namespace Brevanto.Game.Pages;

public abstract partial class SentenceQuizPage
{
    private readonly Label txtPregunta = Text("", Theme.LargeText).Weighted(FontWeight.Bold).Named("txtPregunta");

    /// <summary>The picture beside the sentence.</summary>
    protected abstract string Emblem { get; }

    /// <summary>The font size of the answers in the player's language.</summary>
    protected abstract float AnswerSize { get; }

    protected override IEnumerable<ISceneNode> Scene()
    {
        if (Idioma is Language.Japanese or Language.Chinese or Language.Korean)
        {
            txtPregunta.FontSize = 32;
        }

        var answers = Texts.List("answer").Select(Answer);
        return
        [
            Panel(Theme.Readable(Accent), 18).Sized(880, 124).At(0, 178).Holding(
                Picture(Emblem).Sized(96).At(-372, 0),
                txtPregunta.Colored(Color.White).Sized(720, 104).At(56, 0)),

            // The table lists the answers in the order of their sentences, so their places are mixed.
            Grid("Respuestas", columns: 2, new(448, 68), Random.Shuffle(answers)).At(0, -72),
        ];
    }

    /// <summary>The button for one answer, by its position in the table.</summary>
    protected virtual KitButton Answer(string text, int index) =>
        AddAnswerButton("Btn").WithText(text).WithTextSize(AnswerSize).Sized(432, 56);
}
