namespace Brevanto.Game.Pages;

/// <summary>A quiz on a subject, with four answers to a question and two lives. The question stands on a dark sky.</summary>
/// <remarks>The page's text table holds "question0" to "question9", and "answer0_1" (the right one) to "answer9_4".</remarks>
public abstract class FourAnswerQuizPage() : ChoiceQuizPage(choices: 4, lives: 2)
{
    /// <summary>The questions of a table, in its own order.</summary>
    public static IEnumerable<Question> Read(Texts table) =>
        table.List("question").Select((text, key) => new Question(text, table.List($"answer{key}_")));

    protected override IReadOnlyList<Question> desordenarArray() => Random.Shuffle(Read(Texts));

    protected override IEnumerable<ISceneNode> Arrange(Label question, IReadOnlyList<KitButton> buttons, CorrectWord confirmation)
    {
        var isAsian = Idioma is Language.Japanese or Language.Chinese or Language.Korean;
        (question.FontSize, var answerSize) = isAsian ? (30, 23) : (29, 22);
        var cards = buttons.Select(button => button.WithTextSize(answerSize).Sized(428, 82));
        return
        [
            question.Colored(Color.White).Sized(510, 160).At(184, 126),
            Grid("Respuestas", columns: 2, new(444, 98), [.. cards]).At(0, -128),
            confirmation.At(182, 8),
        ];
    }
}
