namespace Brevanto.Game.Pages;

/// <summary>Ten sentences, one at a time, and ten buttons that answer them. The first wrong press fails the page.</summary>
/// <remarks>The page's text table holds "sentence1" to "sentence10" and, in the same order, "answer1" to "answer10".</remarks>
public abstract partial class SentenceQuizPage : PageGame
{
    private const int Sentences = 10;

    private QuestionRing<int> unanswered = new([]);

    protected override void iniciarJuego()
    {
        answers.ForEach(button => button.Effects.Restore());
        unanswered = new(Random.Shuffle(Enumerable.Range(0, Sentences)));
        pregAcertadas.Value = 0;
        ShowSentence();
    }

    private void respuestaPulsada(int answer)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (answer != unanswered.Current)
        {
            answers[answer].Effects.Shake();
            Finish(false);
            return;
        }

        answers[answer].Effects.ZoomOut();
        if (++pregAcertadas.Value == Sentences)
        {
            Finish(true);
            return;
        }

        unanswered.RemoveCurrent();
        ShowSentence();
    }

    private void ShowSentence() => txtPregunta.Text = Texts.List("sentence")[unanswered.Current];
}
