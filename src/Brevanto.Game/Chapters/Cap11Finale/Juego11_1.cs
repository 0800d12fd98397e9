namespace Brevanto.Game.Chapters.Cap11Finale;

/// <summary>Page 56: the 25 traits of five neighbours go into the grid of their houses, as the clues demand.</summary>
public sealed partial class Juego11_1 : PageGame
{
    public const int Houses = 5;
    public const int Rows = 5;

    private const float TimeLimit = 600;
    private const float ReportDelay = 1.5f;

    // Narrow screens have room above the paper, which the clue panel takes.
    private const float NarrowAspect = 1.5f;
    private const float NarrowPanelY = 22;

    /// <summary>What each cell must hold: the rows are colour, nationality, drink, cigarettes and pet; the houses run from the left.</summary>
    public static IReadOnlyList<IReadOnlyList<string>> Respuestas { get; } =
    [
        ["Amarillo", "Azul", "Rojo", "Verde", "Blanco"],
        ["Noruego", "Danes", "Ingles", "Aleman", "Sueco"],
        ["Agua", "Te", "Leche", "Cafe", "Cerveza"],
        ["Dunhill", "Blends", "Pall Mall", "Prince", "Blue Master"],
        ["Gato", "Caballos", "Pajaros", "Pez", "Perro"],
    ];

    private readonly Countdown timer = new();
    private readonly SolvedWord txtCompletado = new();
    private Dictionary<string, string> dictionaryCeldas = [];

    /// <summary>The clue panel is open, and the chapter's information and exit buttons wait until it is closed.</summary>
    public bool mostrandoInstrucciones { get; private set; }

    /// <summary>How many cells hold a word.</summary>
    public int contPalabrasColocadas { get; private set; }

    protected override IReadOnlyList<RailCounter> Counters => [timer];

    /// <summary>The name of the cell in a row and a house, both counted from 1.</summary>
    public static string NombreCelda(int row, int house) => $"fila{row}{house}";

    public void mostrarInstrucciones() => (instrucciones.Visible, mostrandoInstrucciones) = (true, true);

    public void cerrarInstrucciones() => (instrucciones.Visible, mostrandoInstrucciones) = (false, false);

    /// <summary>Puts the word into the cell, unless the cell is taken already, and judges the grid once it is full.</summary>
    /// <returns>Whether the cell was taken, so that the word must go home.</returns>
    public bool celdaOcupada(string nomCelda, string palabra)
    {
        // Even by the word itself: dropped on its own cell, it frees the cell and goes home.
        if (dictionaryCeldas.ContainsKey(nomCelda))
        {
            return true;
        }

        RemoveWord(palabra);
        dictionaryCeldas[nomCelda] = palabra;
        GridChanged();
        if (contPalabrasColocadas == Houses * Rows)
        {
            if (comprobarCorrecto())
            {
                txtCompletado.Show();
                FinishAfter(ReportDelay, completado: true);
            }
            else
            {
                Finish(false);
            }
        }

        return false;
    }

    /// <summary>Takes the word out of whichever cell holds it.</summary>
    public void quitarDeCelda(string palabra)
    {
        if (RemoveWord(palabra))
        {
            GridChanged();
        }
    }

    public override void reiniciarJuego()
    {
        foreach (var piece in Stage.FindAllWithTag("pieza").Select(piece => piece.Get<MoverPalabra>()))
        {
            piece?.restaurarValoresInic();
        }

        base.reiniciarJuego();
    }

    protected override void Start()
    {
        if (Stage.Camera.Aspect < NarrowAspect)
        {
            instrucciones.Position = instrucciones.Position with { Y = NarrowPanelY };
        }

        base.Start();
    }

    protected override void iniciarJuego()
    {
        timer.Set(TimeLimit);
        dictionaryCeldas = [];
        txtCompletado.Hide();
        GridChanged();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            Finish(false);
        }
    }

    private bool comprobarCorrecto() => dictionaryCeldas.All(entry => AnswerOf(entry.Key) is not { } answer || answer == entry.Value);

    private static string? AnswerOf(string cell) =>
        Enumerable.Range(1, Rows).SelectMany(row => Enumerable.Range(1, Houses).Select(house => (row, house)))
            .Where(place => NombreCelda(place.row, place.house) == cell)
            .Select(place => Respuestas[place.row - 1][place.house - 1])
            .FirstOrDefault();

    private bool RemoveWord(string palabra)
    {
        var held = dictionaryCeldas.Where(entry => entry.Value == palabra).Select(entry => entry.Key).ToList();
        held.ForEach(cell => dictionaryCeldas.Remove(cell));
        return held.Count > 0;
    }

    private void GridChanged()
    {
        contPalabrasColocadas = dictionaryCeldas.Count;
        PaintHouses(house => dictionaryCeldas.GetValueOrDefault(NombreCelda(1, house)));
    }
}
