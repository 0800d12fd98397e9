/*
 * Turns keypad presses into scored answers. btnClicked gathers digits in userResp until there are
 * as many as the problem's NumDigit, then ComprobarResp compares the number with the answer,
 * adjusts the score and has createOperacion ask the next problem. The generator is given nivel,
 * which rises only on a right answer. Play watches the timer and settles pass or fail when it runs
 * out.
 */
using System.Globalization;

namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>Page 39: a minute of mental arithmetic typed on a keypad; 2000 points pass.</summary>
public sealed partial class Juego7_1 : PageGame
{
    private const int Seconds = 60;
    private const int PointsToPass = 2000;
    private const int RightPoints = 100;
    private const int WrongPoints = 200;

    private string userResp = "";
    private int nivel;
    private Problem problem;

    /// <summary>
    /// Built on first use and then kept, so Random is not read while the page is being constructed.
    /// </summary>
    private ProblemGenerator Generator => field ??= new(Random);

    private int contPuntos { get => txtPuntosValue.Value; set => txtPuntosValue.Value = value; }

    public override void pausarJuego(bool pausar)
    {
        base.pausarJuego(pausar);
        txtEcuacion.Owner.Visible = !pausar;
    }

    public override void reiniciarJuego()
    {
        teclado.Restore();
        base.reiniciarJuego();
    }

    protected override void iniciarJuego()
    {
        (contPuntos, nivel) = (0, 1);
        timer.Set(Seconds);
        txtEcuacion.Text = "";
        createOperacion();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            Finish(contPuntos >= PointsToPass);
        }
    }

    private void btnClicked(string key)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (key == Keypad.Clear)
        {
            EmptyAnswer();
            return;
        }

        userResp += key;
        txtResp.Text = userResp;
        // Length alone submits the answer, with no confirming key: with NumDigit 2, a typed 4
        // waits, and a 7 after it submits 47.
        if (userResp.Length == problem.NumDigit)
        {
            ComprobarResp(int.Parse(userResp, CultureInfo.InvariantCulture));
        }
    }

    private void ComprobarResp(int resp)
    {
        if (resp == problem.Answer)
        {
            contPuntos += RightPoints;
            Pop($"{RightPoints}", Theme.Gain);
            nivel++;
        }
        else
        {
            // Capped by the current score, which therefore never drops below zero: a mistake at
            // 100 points costs 100 and shows -100.
            var lost = Math.Min(contPuntos, WrongPoints);
            contPuntos -= lost;
            EmptyAnswer();
            PanelResp.Effects.Shake();
            txtEcuacion.Effects.Shake();
            Pop(lost == 0 ? "0" : $"-{lost}", Theme.Loss);
        }

        createOperacion();
    }

    // A problem answered wrongly is not asked again.
    private void createOperacion()
    {
        EmptyAnswer();
        problem = Generator.createOperacion(nivel);
        txtEcuacion.Text = problem.Text;
    }

    private void EmptyAnswer() => txtResp.Text = userResp = "";

    private void Pop(string points, Color color)
    {
        (txtAnimPts.Text, txtAnimPts.Color) = (points, color);
        txtAnimPts.Effects.notaBienEffect();
    }
}
