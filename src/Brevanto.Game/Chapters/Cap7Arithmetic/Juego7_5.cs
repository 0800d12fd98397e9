/*
 * Asks for a number in digits or as a Roman numeral, showing it in the other form. generarNumero
 * picks the number and the direction, shows the matching keypad and stores the expected text in
 * cadenaGenerada. buttonClicked fills the answer line key by key and, once the lengths agree,
 * scores the answer and asks the next question, right or wrong.
 */
namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>Page 43: Roman numerals read and written, ninety seconds for 1000 points.</summary>
public sealed partial class Juego7_5 : PageGame
{
    private const int Seconds = 90;
    private const int PointsToPass = 1000;
    private const int Points = 100;

    // No way of asking comes more than twice in a row.
    private const int MostInARow = 2;
    /// <summary>
    /// Two characters a place, so place i of the answer sits at index 2 * i of the line.
    /// </summary>
    private const string Place = "_ ";

    private int numVecesNormal;
    private int numVecesRomano;
    private string cadenaGenerada = "";
    private string respuestaUser = "";

    private int contPuntos { get => txtPuntosValue.Value; set => txtPuntosValue.Value = value; }

    /// <summary>
    /// Drops the last space: three places give "_ _ _". The expected answer must not be empty, or
    /// the range would throw.
    /// </summary>
    private string EmptyLine => string.Concat(Enumerable.Repeat(Place, cadenaGenerada.Length))[..^1];

    public override void pausarJuego(bool pausar)
    {
        base.pausarJuego(pausar);
        txtEcuacion.Owner.Visible = !pausar;
    }

    public override void reiniciarJuego()
    {
        digitKeys.Restore();
        letterKeys.Restore();
        base.reiniciarJuego();
    }

    protected override void iniciarJuego()
    {
        (contPuntos, numVecesNormal, numVecesRomano, respuestaUser) = (0, 0, 0, "");
        timer.Set(Seconds);
        generarNumero();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            Finish(contPuntos >= PointsToPass);
        }
    }

    private void generarNumero()
    {
        var n = Random.Between(1, RomanNumeral.Largest);
        var numeral = RomanNumeral.generarNumRomano(n);
        // Two digit answers in a row fail the first test and force a numeral; two numerals force
        // digits. Otherwise the random draw decides.
        var digitAnswer = numVecesNormal < MostInARow && (numVecesRomano >= MostInARow || Random.Range(0, 1) > 0.5f);
        (numVecesNormal, numVecesRomano) = digitAnswer ? (numVecesNormal + 1, 0) : (0, numVecesRomano + 1);
        (marcoTecladoNormal.Visible, marcoTecladoRomano.Visible) = (digitAnswer, !digitAnswer);
        (txtEcuacion.Text, cadenaGenerada) = digitAnswer ? (numeral, $"{n}") : ($"{n}", numeral);
        // Comes after cadenaGenerada is set, because EmptyLine takes its length from it.
        txtResp.Text = EmptyLine;
    }

    private void buttonClicked(string key)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (key == Keypad.Clear)
        {
            (respuestaUser, txtResp.Text) = ("", EmptyLine);
            return;
        }

        var typedBefore = respuestaUser.Length;
        respuestaUser += key;
        if (respuestaUser.Length < cadenaGenerada.Length)
        {
            txtResp.Text = txtResp.Text[..(2 * typedBefore)] + key + txtResp.Text[((2 * typedBefore) + 1)..];
            return;
        }

        if (respuestaUser == cadenaGenerada)
        {
            contPuntos += Points;
            Pop($"{Points}", Theme.Gain);
        }
        else
        {
            var lost = Math.Min(contPuntos, Points);
            contPuntos -= lost;
            Pop(lost == 0 ? "0" : $"-{lost}", Theme.Loss);
        }

        respuestaUser = "";
        generarNumero();
    }

    private void Pop(string points, Color color)
    {
        (txtAnimPts.Text, txtAnimPts.Color) = (points, color);
        txtAnimPts.Effects.notaBienEffect();
    }
}
