namespace Brevanto.Game.Chapters.Cap5Light;

/// <summary>Page 29: the pieces of a board are turned until the light reaches every bulb, in five minutes.</summary>
public sealed partial class Juego5_2 : PageGame
{
    private const float Seconds = 300;
    private const float SecondsToShowTheWord = 4;

    /// <summary>The boards in the order of play, drawn once when the page opens.</summary>
    private List<LightLayout> juegosDesordenados = [];

    /// <summary>The board of this attempt, counted in the order of play; a retry moves on to the next.</summary>
    public int numJuego { get; private set; }

    private LightLayout Layout => juegosDesordenados[numJuego];

    /// <summary>Lights what the source reaches, puts out the rest, and ends the page once every bulb is lit.</summary>
    public void comprobarLuces()
    {
        var lit = LightWalk.Lit([.. cells.Select(cell => cell.tipoPieza)], [.. cells.Select(cell => cell.posGiro)], Layout.Source);
        cells.ForEach(cell => cell.setIluminado(lit.Contains(cell.Cell)));
        var bombillasEncendidas = Layout.Bulbs.Count(lit.Contains);
        bulbCount.Value = bombillasEncendidas;
        if (bombillasEncendidas == Layout.Bulbs.Count)
        {
            cells.ForEach(cell => cell.Enabled = false);
            finalizar();
        }
    }

    public override void reiniciarJuego()
    {
        numJuego++;
        base.reiniciarJuego();
    }

    protected override void Start()
    {
        juegosDesordenados = Random.Shuffle(LightLayout.All);
        base.Start();
    }

    protected override void iniciarJuego()
    {
        numJuego %= juegosDesordenados.Count;
        timer.Set(Seconds);
        txtCompletado.Hide();
        bulbCount.Goal = Layout.Bulbs.Count;
        imgLuz.Owner.Position = cells[Layout.Source].Owner.Position;
        foreach (var cell in cells)
        {
            cell.esLuz = cell.Cell == Layout.Source;
            cell.setTipoPieza(Layout.Pieces[cell.Cell]);
            cell.setPosGiroInicial(cell.tipoPieza == LightWalk.Cross ? 0 : Random.Below(4));
            cell.Enabled = true;
        }

        comprobarLuces();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            Finish(false);
        }
    }

    private void finalizar()
    {
        txtCompletado.Show();
        completionSound.PlayEffect();
        FinishAfter(SecondsToShowTheWord, true);
    }
}
