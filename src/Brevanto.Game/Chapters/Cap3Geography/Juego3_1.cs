/*
 * Runs an attempt from iniciarJuego, which resets the counters, deals the flags and names the
 * first country, to a call of Finish. Presses arrive through comprobarResp and lead to RightAnswer
 * or WrongAnswer, while Play watches the clock. The score doubles as the index of the current
 * question, so it must be reset before a country is named.
 */
namespace Brevanto.Game.Chapters.Cap3Geography;

/// <summary>Page 12: find fifteen countries among twenty-eight flags, in a minute and a half and with two lives.</summary>
public sealed partial class Juego3_1 : PageGame
{
    private const int Questions = 15;
    private const int Lives = 2;
    private const int Seconds = 90;
    private const int totNumBanderasEnPantalla = 28;

    private List<int> asked = [];

    /// <summary>The fields of the country table. A country's position here is the number of its flag.</summary>
    public static IReadOnlyList<string> Countries { get; } =
    [
        "Rusia", "Albania", "Angola", "Argelia", "Nigeria", "Austria", "Bahamas", "Belgica", "Bolivia", "Taiwan",
        "Camerun", "China", "Mexico", "Cuba", "Ecuador", "Egipto", "Lituania", "Spain", "Italia", "Ghana",
        "Peru", "India", "Irlanda", "Islandia", "Noruega", "Sudafrica", "Turquia", "Uruguay", "Senegal", "Paraguay",
    ];

    private static IEnumerable<int> CountryKeys => Enumerable.Range(0, Countries.Count);

    /// <summary>
    /// A score of 3 gives asked[3], the fourth question. At 15 the index would pass the end, so
    /// RightAnswer checks the score before it asks again.
    /// </summary>
    private int pregActual => asked[pregAcertadas.Value];

    protected override void iniciarJuego()
    {
        (contVidas.Value, pregAcertadas.Value) = (Lives, 0);
        timer.Set(Seconds);
        var shown = Random.Draw(CountryKeys, totNumBanderasEnPantalla);
        // Drawn from the flags on show and not from all thirty, so that the answer is on the page.
        asked = Random.Draw(shown, Questions);
        pintarBanderas(shown);
        siguientePregunta();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            Finish(false);
        }
    }

    private void pintarBanderas(IEnumerable<int> banderasAMostrar)
    {
        foreach (var (button, key) in banderasPintadas.Zip(banderasAMostrar))
        {
            button.Deal(key);
        }
    }

    private void siguientePregunta() => txtPaisAEncontrar.Text = Stage.Paises[Countries[pregActual]];

    private void comprobarResp(FlagButton button)
    {
        // After a win pregActual has no question left to read, so a late press must stop here.
        if (!IsPlaying)
        {
            return;
        }

        if (button.Flag.Key == pregActual)
        {
            RightAnswer(button);
        }
        else
        {
            WrongAnswer(button);
        }
    }

    private void RightAnswer(FlagButton button)
    {
        button.MarkFound();
        txtCorrecto.Pop();
        if (++pregAcertadas.Value < Questions)
        {
            siguientePregunta();
        }
        else
        {
            Finish(true);
        }
    }

    private void WrongAnswer(FlagButton button)
    {
        button.Effects.Shake();
        // The first mistake leaves 1 life and play goes on; the second reaches 0.
        if (--contVidas.Value == 0)
        {
            Finish(false);
        }
    }
}
