namespace Brevanto.Game.Pages;

/// <summary>Ten questions, each with its own answers in a random order. A wrong answer leaves the question standing.</summary>
/// <param name="choices">How many answers a question has.</param>
/// <param name="lives">The wrong answer that fails the page.</param>
public abstract partial class ChoiceQuizPage(int choices, int lives) : PageGame
{
    protected const int QuestionsToPass = 10;

    private IReadOnlyList<Question> questions = [];

    private Question pregActual => questions[pregAcertadas.Value];

    /// <summary>The questions of one attempt, in the order in which they are asked.</summary>
    protected abstract IReadOnlyList<Question> desordenarArray();

    protected override void iniciarJuego()
    {
        answers.ForEach(button => button.Effects.Restore());
        SetInteractable(answers, true);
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
            LetSettle(answers);
        }
    }
}
