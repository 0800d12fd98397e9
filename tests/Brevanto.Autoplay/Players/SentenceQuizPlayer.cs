/*
 * Answers by finding the sentence on screen in the page's table, where its place in the list gives
 * the button number.
 */
namespace Brevanto.Autoplay.Players;

public abstract class SentenceQuizPlayer(int page, string table) : PagePlayer(page)
{
    /// <summary>The number of the button that answers the sentence on screen.</summary>
    private int RightAnswer => Game.Table(table).List("sentence").ToList().IndexOf(Game.TextOf("txtPregunta")) + 1;

    protected override void PlayToWin()
    {
        while (!Game.HasResult)
        {
            Game.Click($"Btn{RightAnswer}");
        }
    }

    protected override void PlayToLose()
    {
        var answered = RightAnswer;
        Game.Click($"Btn{answered}");
        // The right answer is read again after the first click: if it went from 1 to 2, button 3
        // is pressed.
        Game.Click($"Btn{Enumerable.Range(1, 3).First(button => button != answered && button != RightAnswer)}");
    }
}
