namespace Brevanto.Game.Pages;

/// <summary>
/// Twelve statements in a random order, each to be called true or false within ten seconds. The twelfth right answer
/// passes the page; the first wrong one, or a statement left standing for ten seconds, fails it.
/// </summary>
/// <remarks>The page's text table holds "statement0" to "statement11", of which the first six are true, and the two button words.</remarks>
public abstract partial class TrueOrFalsePage(string table) : PageGame
{
    public const int Statements = 12;
    private const int FirstFalseKey = 6;
    private const float SecondsEach = 10;

    private List<int> dictionaryPreguntasDesord = [];
    private int pregActual;

    protected override string TextTablePath => table;

    private int CurrentKey => dictionaryPreguntasDesord[pregActual];

    public static bool IsTrue(int key) => key < FirstFalseKey;

    protected override void iniciarJuego()
    {
        btnVerdadero.Effects.Restore();
        btnFalso.Effects.Restore();
        SetInteractable([btnVerdadero, btnFalso], true);
        (pregActual, pregAcertadas.Value) = (-1, 0);
        dictionaryPreguntasDesord = Random.Shuffle(Enumerable.Range(0, Statements));
        siguientePregunta();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            Finish(false);
        }
    }

    private void siguientePregunta()
    {
        pregActual++;
        txtPregunta.Text = Texts[$"statement{CurrentKey}"];
        timer.Set(SecondsEach);
    }

    private void comprobarResp(bool verdadero, KitButton pressed)
    {
        if (!IsPlaying)
        {
            return;
        }

        if (IsTrue(CurrentKey) != verdadero)
        {
            pressed.Effects.Shake();
            Finish(false);
        }
        else if (++pregAcertadas.Value == Statements)
        {
            Finish(true);
        }
        else
        {
            txtCorrecto.Pop();
            siguientePregunta();
            LetSettle([btnVerdadero, btnFalso]);
        }
    }
}
