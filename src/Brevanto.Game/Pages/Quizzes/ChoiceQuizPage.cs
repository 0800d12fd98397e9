namespace Brevanto.Game.Pages;

/// <summary>Ten questions, each with its own answers in a random order. A wrong answer leaves the question standing.</summary>
/// <param name="choices">How many answers a question has.</param>
/// <param name="lives">The wrong answer that fails the page.</param>
public abstract partial class ChoiceQuizPage(int choices, int lives) : PageGame
{
    protected const int QuestionsToPass = 10;

    // The answers change places at once, so the second click of a double click would land on the next question.
    private const float NewAnswersSettle = 0.3f;

    private IReadOnlyList<Question> questions = [];

    private Question pregActual => questions[pregAcertadas.Value];

    /// <summary>The questions of one attempt, in the order in which they are asked.</summary>
    protected abstract IReadOnlyList<Question> desordenarArray();

    protected override void iniciarJuego()
    {
        foreach (var button in answers)
        {
            button.Effects.Restore();
            button.Interactable = true;
        }

        (contFallos.Value, pregAcertadas.Value) = (lives, 0);
        questions = desordenarArray();
        siguientePregunta();
    }

    private void siguientePregunta()
    {
        txtPregunta.Text = pregActual.Text;
        foreach (var (button, answer) in answers.Zip(Random.Shuffle(pregActual.Answers)))
        {
            button.Label.Text = answer;
        }
    }

    private void comprobarResp(KitButton button)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (button.Label.Text != pregActual.RightAnswer)
        {
            button.Effects.Shake();
            if (--contFallos.Value == 0)
            {
                Finish(false);
            }

            return;
        }

        txtCorrecto.Pop();
        if (++pregAcertadas.Value == QuestionsToPass)
        {
            Finish(true);
        }
        else
        {
            siguientePregunta();
            answers.ForEach(answer => answer.Interactable = false);
            After(NewAnswersSettle, () => answers.ForEach(answer => answer.Interactable = true));
        }
    }
}
