/*
 * Runs a quiz in which headings are drawn into a queue and the needle turns towards the one at the
 * front. A click is compared with that front entry: a match scores, removes it and starts a turn
 * to the next, while a miss costs a life. The page is won at the tenth match and lost by a miss on
 * the last life.
 */
namespace Brevanto.Game.Chapters.Cap1Orientation;

/// <summary>Page 2: name the point that the needle shows, ten times, with two lives.</summary>
public sealed partial class Juego1_2 : PageGame
{
    private const int AnswersToPass = 10;
    private const int Lives = 2;
    private const float RestingDegrees = 0.16f;

    private Queue<int> headings = new();

    private float valorActual => headings.Peek() * Compass.DegreesPerPoint;

    protected override void iniciarJuego()
    {
        (contVidas.Value, pregAcertadas.Value) = (Lives, 0);
        headings = new(Random.Draw(Enumerable.Range(0, Compass.Points.Count), AnswersToPass));
        StartRoutine(moverBrujula());
    }

    private void respSelected(int point, KitButton button)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (point == headings.Peek())
        {
            RightAnswer();
        }
        else
        {
            WrongAnswer(button);
        }
    }

    private void RightAnswer()
    {
        if (++pregAcertadas.Value == AnswersToPass)
        {
            // The last heading stays in the queue, because a turn still running reads valorActual
            // and Peek throws on an empty queue.
            Finish(true);
            return;
        }

        Pop("correct", Theme.Gain);
        headings.Dequeue();
        StartRoutine(moverBrujula());
    }

    private void WrongAnswer(KitButton button)
    {
        button.Effects.Shake();
        // The test comes before the decrement, so the counter still reads 1 when the page is lost.
        if (contVidas.Value == 1)
        {
            Finish(false);
            return;
        }

        Pop("incorrect", Theme.Loss);
        contVidas.Value--;
    }

    private void Pop(string key, Color color)
    {
        (txtCorrecto.Text, txtCorrecto.Color) = (Texts[key], color);
        txtCorrecto.Effects.correctoEffect();
    }

    // Earlier turns go on beside a new one, so the needle keeps up with a player who answers before it has settled.
    private IEnumerable<Wait> moverBrujula()
    {
        // The remainder gives the shorter way round: with the needle at 0 and a heading of 337.5,
        // left is -22.5.
        while (MathF.IEEERemainder(valorActual - Brujula.Rotation, 360) is var left && Math.Abs(left) > RestingDegrees)
        {
            // Each frame covers a share of what is left, so the needle slows down as it nears the
            // heading.
            Brujula.Rotation += left * DeltaTime;
            yield return Wait.Frame;
        }
    }
}
