/*
 * Alternates between showing a number and taking it back from the keypad. createNumber draws the
 * number, ShowNumber switches between the two phases, and Play runs the clock of whichever phase
 * mostrarNumInic names. validar then goes on to the next number, wins the page or shows the right
 * answer before failing it. While that answer is on show, showingRightNumber stops the clock and
 * the keys.
 */
namespace Brevanto.Game.Chapters.Cap9Memory;

/// <summary>Page 52: fifteen ever longer numbers are shown for a moment, and typed back from memory.</summary>
public sealed partial class Juego9_2 : PageGame
{
    private const int FirstDigits = 2;
    private const int LastDigits = 9;
    private const int NumbersOfEachLength = 2;
    private const int FirstLongerAnswer = 6;
    private const int FirstLongerLook = 7;
    private const float ShortLook = 2;
    private const float LongLook = 3;

    // The answering time is kept in hundredths of a second.
    private const float FirstAnswerTime = 500;
    private const float AnswerTimeStep = 100;
    private const float HundredthsPerSecond = 100;
    private const float SecondsToReadTheNumber = 3;

    /// <summary>
    /// Counts the numbers of the current length from 0. It starts at -1 because createNumber raises
    /// it before the first number too.
    /// </summary>
    private int ContCambiarNumDigit;
    private int numDigitos;
    private string numeroMemorizar = "";
    private bool mostrarNumInic;
    /// <summary>
    /// The whole allowance for an answer; tiempoSlider is what remains of it.
    /// </summary>
    private float tiempoResp;
    private float tiempoSlider;
    private float tiempoMostrarNum;

    // After a wrong answer the right number stays on show for a while before the page fails.
    private bool showingRightNumber;

    /// <summary>A game is under way: the chapter's information and exit buttons do nothing meanwhile.</summary>
    public bool juegoEmpezado { get; private set; }

    public bool returnJuegoEmpezado() => juegoEmpezado;

    public override void reiniciarJuego()
    {
        // Takes back what a wrong answer left on the board: the red ink, the mark and the right
        // number.
        txtNumCreado.Color = Theme.Ink;
        txtNumCorrecto.Owner.Visible = wrongMark.Owner.Visible = false;
        (contenedorTIempoMem.Visible, contenedorSlider.Visible) = (true, false);
        teclado.Restore();
        base.reiniciarJuego();
    }

    protected override void iniciarJuego()
    {
        (tiempoResp, tiempoSlider, ContCambiarNumDigit, numDigitos, tiempoMostrarNum) = (FirstAnswerTime, FirstAnswerTime, -1, FirstDigits, ShortLook);
        showingRightNumber = false;
        // Relies on the counters set just above and must follow them.
        createNumber();
        timerMemor.Text = $"{tiempoMostrarNum + 1}";
        ShowNumber(true);
        juegoEmpezado = true;
    }

    protected override void Play()
    {
        if (showingRightNumber)
        {
            return;
        }

        if (mostrarNumInic)
        {
            tiempoMostrarNum -= DeltaTime;
            if (tiempoMostrarNum < 0)
            {
                // Hides the number and leaves the field empty for the player's digits.
                txtNumCreado.Text = "";
                ShowNumber(false);
            }
            else
            {
                // Counts down to 1, not 0: with 1.4 seconds left it shows 2, with 0.3 left it
                // shows 1.
                timerMemor.Text = $"{(int)MathF.Round(tiempoMostrarNum) + 1}";
            }

            return;
        }

        // Seconds become hundredths: after one second 500 has dropped to 400, and the bar stands
        // at 0.8.
        tiempoSlider -= HundredthsPerSecond * DeltaTime;
        slider.Value = tiempoSlider / tiempoResp;
        if (tiempoSlider < 0)
        {
            juegoEmpezado = false;
            Finish(false);
        }
        else
        {
            timerSlider.Text = $"{(int)MathF.Round(tiempoSlider / HundredthsPerSecond)}";
        }
    }

    private void createNumber()
    {
        // Every third call starts a new length: the counter goes -1, 0, 1 and then back to 0 with
        // one digit more. Lengths 2 to 8 thus give two numbers each, 14 in all, and the fifteenth
        // has 9 digits.
        if (ContCambiarNumDigit++ == NumbersOfEachLength - 1)
        {
            ContCambiarNumDigit = 0;
            // Raised before the test, so 6 digits already get 600 hundredths, and 9 digits get
            // 900.
            if (++numDigitos >= FirstLongerAnswer)
            {
                tiempoResp += AnswerTimeStep;
            }
        }

        // Kept as text because it may begin with zeros, which must be typed as well.
        numeroMemorizar = string.Concat(Enumerable.Range(0, numDigitos).Select(_ => Random.Below(10)));
        txtNumCreado.Text = numeroMemorizar;
    }

    /// <summary>Switches between looking at the number, with its seconds, and typing it, against the bar.</summary>
    private void ShowNumber(bool memorising)
    {
        mostrarNumInic = memorising;
        (contenedorTIempoMem.Visible, contenedorSlider.Visible) = (memorising, !memorising);
        // The enter key is held apart from Keys and has to be added, or it would stay enabled.
        foreach (var key in teclado.Keys.Append(teclado.Enter!))
        {
            key.Interactable = !memorising;
        }

        slider.Value = 1;
    }

    private void btnClicked(string key)
    {
        if (!IsPlaying || mostrarNumInic || showingRightNumber)
        {
            return;
        }

        txtNumCreado.Text = key == Keypad.Clear ? "" : txtNumCreado.Text + key;
    }

    private void validar()
    {
        if (juegoFinalizado || mostrarNumInic || showingRightNumber)
        {
            return;
        }

        // Compared as text, so an empty or unfinished entry counts as wrong.
        if (txtNumCreado.Text != numeroMemorizar)
        {
            PanelNum.Effects.Shake();
            contenedorSlider.Visible = false;
            txtNumCorrecto.Text = $"{Texts["correct"]} {numeroMemorizar}";
            txtNumCorrecto.Owner.Visible = wrongMark.Owner.Visible = true;
            txtNumCreado.Color = WrongInk;
            showingRightNumber = true;
            // juegoEmpezado stays true during these seconds and falls only when the page fails.
            After(SecondsToReadTheNumber, () =>
            {
                juegoEmpezado = false;
                Finish(false);
            });
        }
        else if (numDigitos == LastDigits)
        {
            juegoEmpezado = false;
            Finish(true);
        }
        else
        {
            // Has to run first, as the next line reads the numDigitos and tiempoResp it may raise.
            // Going from 6 to 7 digits lengthens the look from 2 to 3 seconds and the answer from
            // 6 to 7.
            createNumber();
            (tiempoMostrarNum, tiempoSlider) = (numDigitos < FirstLongerLook ? ShortLook : LongLook, tiempoResp);
            timerMemor.Text = $"{tiempoMostrarNum}";
            ShowNumber(true);
        }
    }
}
