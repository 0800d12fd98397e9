/*
 * Answers quiz pages by reading the question on screen, asking the subclass for the right text,
 * and clicking a button under "Respuestas" until a result shows.
 */
using Brevanto.Game.Pages;

namespace Brevanto.Autoplay.Players;

public abstract class ChoiceQuizPlayer(int page) : PagePlayer(page)
{
    /// <summary>The text of the right answer to a question as it stands on screen.</summary>
    protected abstract string AnswerTo(string question);

    protected override void PlayToWin()
    {
        while (!Game.HasResult)
        {
            Answer(rightly: true);
        }
    }

    protected override void PlayToLose()
    {
        Answer(rightly: true);
        while (!Game.HasResult)
        {
            Answer(rightly: false);
        }
    }

    private void Answer(bool rightly)
    {
        var right = AnswerTo(Game.TextOf("txtPregunta"));
        // When rightly is false, this takes the first button whose text differs from the right
        // one.
        Game.Click(Game.Find("Respuestas").Children.First(button => (button.Text == right) == rightly));
    }
}

public abstract class FourAnswerQuizPlayer(int page, string table) : ChoiceQuizPlayer(page)
{
    /// <summary>
    /// Single throws if the question is missing from the table or listed twice, so texts must be
    /// unique and match the screen exactly.
    /// </summary>
    protected override string AnswerTo(string question) =>
        FourAnswerQuizPage.Read(Game.Table(table)).Single(known => known.Text == question).RightAnswer;
}

public sealed class LightQuizPlayer() : FourAnswerQuizPlayer(page: 28, "Pages/Juego5_1");

public sealed class SpaceQuizPlayer() : FourAnswerQuizPlayer(page: 48, "Pages/Juego8_4");
