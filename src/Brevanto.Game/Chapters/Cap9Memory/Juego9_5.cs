/*
 * Plays a growing sequence: nuevoCuadrado lights one more square, the routine blanks and relights
 * the lit ones, and comprobarResp judges the tap. A right tap leads back to nuevoCuadrado, and a
 * wrong one to DoFinalizarJuego, which ends the game. panelBloqueador is active from the draw
 * until the squares are lit again, so taps count in between rounds of blanking alone. The first
 * game waits for the page to be unpaused; later ones start from iniciarJuego.
 */
namespace Brevanto.Game.Chapters.Cap9Memory;

/// <summary>Page 55: squares light up one by one, and the newest of them is to be found each time.</summary>
public sealed partial class Juego9_5 : PageGame
{
    private const int Rows = 7;
    private const int Columns = 11;
    private const int PointsToPass = 15;
    private const float BlankSeconds = 1.2f;
    private const float EndingSeconds = 2.5f;

    private readonly List<string> listaCuadrados = [];
    /// <summary>
    /// Kept in the order of lighting, since Newest reads the last entry.
    /// </summary>
    private readonly List<string> listaCuadradosMarcados = [];
    private float tiempoSec;

    /// <summary>No square has been lit since the page started.</summary>
    public bool primeraVez { get; private set; } = true;

    private int contPuntos { get => txtPuntosValue.Value; set => txtPuntosValue.Value = value; }

    private string Newest => listaCuadradosMarcados[^1];

    public override void pausarJuego(bool pausar)
    {
        base.pausarJuego(pausar);
        if (primeraVez && !pausar)
        {
            primeraVez = false;
            nuevoCuadrado();
        }
    }

    protected override void iniciarJuego()
    {
        listaCuadradosMarcados.Clear();
        listaCuadrados.Clear();
        (contPuntos, tiempoSec) = (0, BlankSeconds);
        crearPanel();
        if (!primeraVez)
        {
            nuevoCuadrado();
        }
    }

    private void nuevoCuadrado()
    {
        panelBloqueador.Owner.Active = true;

        // Every square is lit: there is nothing left to remember, and the page has long been won.
        if (listaCuadradosMarcados.Count == listaCuadrados.Count)
        {
            After(EndingSeconds, () => Finish(true));
            return;
        }

        string drawn;
        // Draws again until an unlit square comes up. The check for a full board above guarantees
        // that there is one; without it this would loop forever.
        do
        {
            drawn = listaCuadrados[Random.Below(listaCuadrados.Count)];
        }
        while (listaCuadradosMarcados.Contains(drawn));

        listaCuadradosMarcados.Add(drawn);
        StartRoutine(DoCrearCountDownSecuencia());
    }

    private IEnumerable<Wait> DoCrearCountDownSecuencia()
    {
        // The new square is blanked and lit together with the old ones, so the moment of lighting
        // does not give it away.
        listaCuadradosMarcados.ForEach(name => squares[name].Show(Lamp.Blank));
        yield return Wait.Seconds(tiempoSec);
        listaCuadradosMarcados.ForEach(name => squares[name].Show(Lamp.Lit));
        yield return Wait.Frame;
        // A lone square leaves nothing to choose between, so a second follows without a tap or a
        // point. The first point therefore comes with 2 squares lit, and the fifteenth with 16.
        if (listaCuadradosMarcados.Count == 1)
        {
            After(tiempoSec, nuevoCuadrado);
        }
        else
        {
            panelBloqueador.Owner.Active = false;
        }
    }

    private void comprobarResp(string name)
    {
        if (!listaCuadradosMarcados.Contains(name))
        {
            return;
        }

        if (name == Newest)
        {
            contPuntos++;
            nuevoCuadrado();
            return;
        }

        squares[Newest].Show(Lamp.Answer);
        squares[name].Show(Lamp.Mistake);
        panelBloqueador.Owner.Active = true;
        squares[name].Effects.Shake();
        StartRoutine(DoFinalizarJuego());
    }

    private IEnumerable<Wait> DoFinalizarJuego()
    {
        foreach (var square in squares.Values)
        {
            square.Interactable = false;
        }

        yield return Wait.Seconds(EndingSeconds);
        // A mistake does not lose a page that has already reached 15 points.
        var completado = contPuntos >= PointsToPass;
        Finish(completado);
        if (!completado)
        {
            marcoCuadrados.DestroyChildren();
        }
    }
}
