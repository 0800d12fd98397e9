/*
 * Matches cards two at a time against the clock. OnToggleValueChanged keeps the first card in
 * primeraCarta and judges it when a second is chosen, using the dicCartas and parejasTot that
 * crearPanel set for this panel. When the last pair goes, sigNivel raises nivel, adds time and
 * deals again after a short delay. Play ends the game once the timer runs out.
 */
namespace Brevanto.Game.Chapters.Cap7Arithmetic;

/// <summary>Page 40: pair every number with its expression; each cleared panel adds ten seconds.</summary>
public sealed partial class Juego7_2 : PageGame
{
    private const int Seconds = 60;
    private const int SecondsPerPanel = 10;
    private const int PointsToPass = 4500;
    private const int PairPoints = 100;
    private const int WrongPairPoints = 50;
    private const float NextPanelDelay = 0.5f;

    private Dictionary<string, string> dicCartas = [];
    private KitButton? primeraCarta;
    private int numCartasSelec;
    private int parejasTot;
    private int nivel;

    private int contPuntos { get => txtPuntosValue.Value; set => txtPuntosValue.Value = value; }

    protected override void iniciarJuego()
    {
        (contPuntos, nivel, numCartasSelec) = (0, 1, 0);
        timer.Set(Seconds);
        crearPanel();
    }

    protected override void Play()
    {
        if (!timer.RunsOut())
        {
            return;
        }

        var passed = contPuntos >= PointsToPass;
        if (!passed)
        {
            // Only a failed game clears the table; after a pass the cards stay.
            marcoJuego.DestroyChildren();
        }

        Finish(passed);
    }

    private void OnToggleValueChanged(KitButton card, bool isOn)
    {
        card.IsSelected = isOn;
        if (!isOn)
        {
            // After a mismatch the count is already zero when both cards are switched off through
            // this branch. Without the floor it would reach -2, and the next card chosen would not
            // be taken as a first one.
            numCartasSelec = Math.Max(0, numCartasSelec - 1);
            return;
        }

        // Tests the count before raising it: 0 makes this the first card, 1 lets it go on to be
        // compared.
        if (numCartasSelec++ == 0)
        {
            primeraCarta = card;
            return;
        }

        numCartasSelec = 0;
        var first = primeraCarta!;
        if (Matches(first.Label.Text, card.Label.Text))
        {
            contPuntos += PairPoints;
            first.Effects.ZoomOut();
            card.Effects.ZoomOut();
            if (--parejasTot == 0)
            {
                sigNivel();
            }
        }
        else
        {
            contPuntos = Math.Max(0, contPuntos - WrongPairPoints);
            first.Effects.Shake();
            card.Effects.Shake();
            OnToggleValueChanged(first, false);
            OnToggleValueChanged(card, false);
        }
    }

    /// <summary>
    /// The cards may be picked in either order, so each text is tried as the key.
    /// </summary>
    private bool Matches(string first, string second) =>
        dicCartas.TryGetValue(first, out var expression) ? second == expression : dicCartas.TryGetValue(second, out expression) && first == expression;

    // The panel waits a moment, with the clock running; should the time run out first, it is not built at all.
    private void sigNivel() => After(NextPanelDelay, () =>
    {
        nivel++;
        timer.Set(timer.tiempo + SecondsPerPanel);
        crearPanel();
    });
}
