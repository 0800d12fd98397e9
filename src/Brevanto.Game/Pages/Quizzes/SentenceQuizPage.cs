namespace Brevanto.Game.Pages;

/// <summary>Ten sentences, one at a time, and ten buttons that answer them. The first wrong press fails the page.</summary>
/// <remarks>The page's text table holds "sentence1" to "sentence10" and, in the same order, "answer1" to "answer10".</remarks>
public abstract partial class SentenceQuizPage() : MatchingQuizPage(questions: 10)
{
    protected override void Ask(int key) => txtPregunta.Text = Texts.List("sentence")[key];
}
