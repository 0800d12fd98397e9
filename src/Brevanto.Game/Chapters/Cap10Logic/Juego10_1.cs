/*
 * Runs the rounds of the lock game. iniciarJuego draws a code and opens the first row, Play
 * watches the clock, and a row's lock button leads to comprobarResp, which marks the guess and
 * either opens the next row or ends the round through ShowResult. numFilaActual is the index of
 * the row in play.
 */
namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>Page 22: a lock with a code of five different digits, and eight tries and two minutes to find it.</summary>
public sealed partial class Juego10_1 : PageGame
{
    private const int Tries = 8;
    private const int CodeLength = 5;
    private const float Seconds = 120;
    private const float SpinSeconds = 2;
    private const float SecondsToShowTheResult = 5;

    private List<string> numSecreto = [];
    private int numFilaActual;

    protected override void iniciarJuego()
    {
        // Kept as text because Judge compares the digits directly with the button labels.
        numSecreto = [.. Random.Draw(Enumerable.Range(1, 9), CodeLength).Select(digit => $"{digit}")];
        numFilaActual = 0;
        timer.Set(Seconds);
        rows.ForEach(row => row.Reset());
        // Reset locks every row, so the first can only be opened after it.
        rows[0].Open(true);
        HideResults();
    }

    protected override void Play()
    {
        // Running out of time skips ShowResult, so neither the code nor a result word is shown.
        if (timer.RunsOut())
        {
            Finish(false);
        }
    }

    private static void btnClicked(KitButton digit) => digit.Label.Text = CodePegs.Next(digit.Label.Text);

    private void comprobarResp(CodeRow row)
    {
        if (row.Number != numFilaActual || juegoFinalizado)
        {
            return;
        }

        lockSound.PlayEffect();
        row.Close();
        row.LockButton.StartRoutine(row.Spin(SpinSeconds));
        // A blank matches no digit, so an unfilled row still costs a try. Code 12345 against 2, 2,
        // 5, -, 1 gives one in place and two elsewhere.
        var (inPlace, elsewhere) = CodePegs.Judge(numSecreto, row.Guess);
        if (inPlace == CodeLength)
        {
            row.ShowPegs(inPlace, elsewhere);
            ShowResult(completado: true);
        }
        else if (numFilaActual < Tries - 1)
        {
            row.ShowPegs(inPlace, elsewhere);
            rows[++numFilaActual].Open(true);
        }
        else
        {
            ShowResult(completado: false);
        }
    }

    private void ShowResult(bool completado)
    {
        txtCompletado.Show(completado ? Stage.Translate("palabra_completado2") : Texts["secretCode"], completado ? Theme.Solved : Theme.Loss);
        if (completado)
        {
            arco.Position = ShackleOpen;
        }
        else
        {
            (txtNumSecreto.Text, hiddenCode.Owner.Visible) = (string.Concat(numSecreto), false);
            txtNumSecreto.Effects.ZoomIn();
        }

        FinishAfter(SecondsToShowTheResult, completado);
    }

    private void HideResults()
    {
        txtCompletado.Hide();
        txtNumSecreto.Effects.Restore();
        // The label keeps the last code as its text, so fading is what hides it in the next round.
        txtNumSecreto.Owner.FadedOut().Scaled(0.5f);
        hiddenCode.Owner.Visible = true;
        arco.Position = ShackleShut;
    }
}
