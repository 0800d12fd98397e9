namespace Brevanto.Game.Pages;

public abstract partial class ChoiceQuizPage
{
    private readonly Label txtPregunta = Text().Weighted(FontWeight.Bold).Named("txtPregunta");
    private readonly CorrectWord txtCorrecto = new();
    private readonly RailCounter contFallos = RailCounter.Lives();
    private readonly RailCounter pregAcertadas = RailCounter.Score(goal: QuestionsToPass);
    private readonly List<KitButton> answers = [];

    // Where the first mistake fails the page there is nothing to count down.
    protected override IReadOnlyList<RailCounter> Counters => lives > 1 ? [contFallos, pregAcertadas] : [pregAcertadas];

    /// <summary>The picture that the quiz is laid out on.</summary>
    protected abstract string Scenery { get; }

    /// <summary>Gives the quiz's pieces their sizes and their places on the scenery.</summary>
    protected abstract IEnumerable<ISceneNode> Arrange(Label question, IReadOnlyList<KitButton> buttons, CorrectWord confirmation);

    protected sealed override IEnumerable<ISceneNode> Scene()
    {
        Stage.Assets.Preload(Scenery);
        answers.AddRange(Enumerable.Range(1, choices).Select(AnswerButton));

        // A little below the middle, which leaves a board that moves up for the banner its room.
        return [Picture(Scenery).Sized(920, 484).At(0, -6).Holding(Arrange(txtPregunta, answers, txtCorrecto))];
    }

    private KitButton AnswerButton(int number)
    {
        var button = CardButton($"BtnResp{number}");
        button.Clicked = () => comprobarResp(button);
        return button;
    }
}
