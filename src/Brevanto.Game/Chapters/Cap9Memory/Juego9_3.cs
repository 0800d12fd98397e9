/*
 * Plays a tune that grows by one pad a round and checks the player's copy of it.
 * DoCrearCountDownSecuencia is the hub: it waits, then calls secuenciaAnterior for a stored pad or
 * crearSecuencia for a new one. Both light the pad through DoPresionarBoton, which returns to the
 * hub until the round's length is reached and the pads are released. btnPressed then compares each
 * press and either starts a longer round or ends the page.
 */
namespace Brevanto.Game.Chapters.Cap9Memory;

/// <summary>Page 53: nine pads play a growing tune, which is to be played back; fifteen tunes pass the page.</summary>
public sealed partial class Juego9_3 : PageGame
{
    public const int PadCount = 9;
    private const int TunesToPass = 15;
    private const float FirstPause = 0.6f;
    private const float FirstLitTime = 0.3f;
    private const float PauseStep = 0.05f;
    private const float LitStep = 0.025f;
    private const int LastFasterLength = 8;
    private const float NextTuneSeconds = 0.5f;
    private const float EndingSeconds = 1.5f;

    /// <summary>
    /// The whole tune so far. It is kept between rounds and emptied only when a game starts.
    /// </summary>
    private readonly List<int> arraySecuencia = [];
    /// <summary>
    /// Pads sounded so far in this round's playback; numRepeticiones is how many there must be.
    /// </summary>
    private int numSecuenciados;
    private int numRepeticiones;
    private int pulsados;
    private float tiempoSec;
    private float tiempoButtonPressed;
    /// <summary>
    /// Set once all stored pads have sounded, which makes the next one a new pad.
    /// </summary>
    private bool repoducidaSecuenciaAnterior;

    /// <summary>The game waits for the player to close the information screen for the first time.</summary>
    public bool primeraVez { get; private set; } = true;

    private int aciertos { get => txtPuntosValue.Value; set => txtPuntosValue.Value = value; }

    public override void pausarJuego(bool pausar)
    {
        base.pausarJuego(pausar);
        if (primeraVez && !pausar)
        {
            // Cleared before the call, because iniciarJuego does nothing while it is set.
            primeraVez = false;
            iniciarJuego();
        }
    }

    protected override void iniciarJuego()
    {
        if (primeraVez)
        {
            return;
        }

        (numSecuenciados, numRepeticiones, aciertos, pulsados) = (0, 1, 0, 0);
        (tiempoSec, tiempoButtonPressed, repoducidaSecuenciaAnterior) = (FirstPause, FirstLitTime, false);
        arraySecuencia.Clear();
        // Keeps the pads blocked until the tune has been played.
        bloquear_desbloquear(false);
        StartRoutine(DoCrearCountDownSecuencia());
    }

    /// <summary>The pads take presses exactly when <paramref name="opc"/> is set.</summary>
    private void bloquear_desbloquear(bool opc) => panelBloqueador.Owner.Active = !opc;

    private IEnumerable<Wait> DoCrearCountDownSecuencia()
    {
        // In round 3 the two stored pads take numSecuenciados to 2, a new pad makes it 3, and the
        // pads are released.
        if (numSecuenciados == numRepeticiones)
        {
            bloquear_desbloquear(true);
            yield break;
        }

        yield return Wait.Seconds(tiempoSec);
        // The first round has nothing to replay, so an empty tune goes straight to a new pad.
        if (arraySecuencia.Count == 0 || repoducidaSecuenciaAnterior)
        {
            crearSecuencia();
        }
        else
        {
            secuenciaAnterior();
        }
    }

    private void secuenciaAnterior()
    {
        var pad = arraySecuencia[numSecuenciados++];
        sonar(pad);
        StartRoutine(DoPresionarBoton(pad, playedBack: true));
    }

    private void crearSecuencia()
    {
        numSecuenciados++;
        var pad = Random.Below(PadCount);
        sonar(pad);
        arraySecuencia.Add(pad);
        StartRoutine(DoPresionarBoton(pad, playedBack: false));
    }

    private IEnumerable<Wait> DoPresionarBoton(int pad, bool playedBack)
    {
        pads[pad].IsLit = true;
        yield return Wait.Seconds(tiempoButtonPressed);
        pads[pad].IsLit = false;
        // Only the last stored pad sets the flag; a new pad never does.
        if (playedBack && numSecuenciados == arraySecuencia.Count)
        {
            repoducidaSecuenciaAnterior = true;
        }

        StartRoutine(DoCrearCountDownSecuencia());
    }

    private void btnPressed(int pad)
    {
        if (juegoFinalizado)
        {
            return;
        }

        pulsados++;
        // pulsados has just been raised, so the press belongs to the entry before it.
        if (arraySecuencia[pulsados - 1] != pad)
        {
            Play("Sounds/simon/wrong");
            pads[pad].Effects.Shake();
            bloquear_desbloquear(false);
            // A wrong press is what ends the page, even a passed one: tunes go on beyond fifteen,
            // and the score reached decides.
            FinishAfter(EndingSeconds, aciertos >= TunesToPass);
            return;
        }

        sonar(pad);
        if (pulsados == numRepeticiones)
        {
            (repoducidaSecuenciaAnterior, numSecuenciados, pulsados) = (false, 0, 0);
            numRepeticiones++;
            aciertos++;
            bloquear_desbloquear(false);
            // Takes the new length and must run once for each, since lengths 3 to 8 shorten the
            // current times step by step. Length 3 pauses 0.55 seconds and length 8 pauses 0.3,
            // where it stays.
            SetTempo(numRepeticiones);
            After(NextTuneSeconds, () => StartRoutine(DoCrearCountDownSecuencia()));
        }
    }

    /// <summary>Longer tunes play faster, down to a limit.</summary>
    private void SetTempo(int length)
    {
        (tiempoSec, tiempoButtonPressed) = length switch
        {
            <= 2 => (FirstPause, FirstLitTime),
            > LastFasterLength => (FirstPause - ((LastFasterLength - 2) * PauseStep), FirstLitTime - ((LastFasterLength - 2) * LitStep)),
            _ => (tiempoSec - PauseStep, tiempoButtonPressed - LitStep),
        };
    }
}
