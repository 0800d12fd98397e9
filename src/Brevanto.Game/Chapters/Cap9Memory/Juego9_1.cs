/*
 * Runs a memory game through the levels of a table against one clock. crearPanel deals a level,
 * comprobarResp handles each click, and FoundPair counts the pairs down until DoSigNivel deals the
 * next level or the page is won. Two differing cards go to DoVolverCartas, which locks the board
 * until both have been turned back. Play watches the clock, which is set once for all levels.
 */
namespace Brevanto.Game.Chapters.Cap9Memory;

/// <summary>Page 51: seven levels of card pairs, all within four minutes.</summary>
public sealed partial class Juego9_1 : PageGame
{
    private const float Seconds = 240;
    private const float LookSeconds = 0.8f;
    private const float TurnBackSeconds = 0.5f;
    private const float NextLevelSeconds = 0.8f;
    private const string CardTag = "Carta";

    /// <summary>The pictures, by card key.</summary>
    private static readonly IReadOnlyList<string> dictionaryCartas =
    [
        "monum0", "monum1", "monum2", "monum4", "monum5", "monum10", "compos0", "compos1", "compos4", "compos5",
        "compos7", "compos8", "univ0", "univ1", "univ4", "univ14", "univ16", "univ19", "peli1", "peli2",
    ];

    /// <summary>
    /// The prefix picks the folder and is then cut from the name: "monum10" becomes
    /// Images/Monumentos/10.
    /// </summary>
    private static readonly (string Prefix, string Folder)[] Folders =
        [("monum", "Monumentos"), ("univ", "Universo"), ("compos", "Compositores"), ("peli", "Peliculas")];

    /// <summary>
    /// Card counts must be even, a multiple of the columns, at most twice the number of pictures,
    /// and must not shrink, since crearPanel only ever adds cards.
    /// </summary>
    private static readonly (int Cards, int Columns, float CardSize)[] Levels =
        [(6, 3, 140), (8, 4, 140), (12, 4, 120), (16, 4, 100), (20, 5, 100), (24, 6, 100), (28, 7, 100)];

    private readonly List<SceneObject> listaBotones = [];
    private List<int> cartasElegidas = [];
    private int nivel;
    private int parejasTot;
    private int numCartasSelec;
    /// <summary>
    /// The first card of the current turn; it counts only while numCartasSelec is 1.
    /// </summary>
    private SceneObject? cartaAnterior;
    private bool selecBloqueado;

    /// <summary>The sprite of a picture name; a name of no known kind has none.</summary>
    public static string SpriteOf(string picture) =>
        Folders.FirstOrDefault(folder => picture.Contains(folder.Prefix, StringComparison.Ordinal)) is ({ } prefix, { } folder)
            ? $"Images/{folder}/{picture.Replace(prefix, "", StringComparison.Ordinal)}"
            : "";

    protected override void iniciarJuego()
    {
        (nivel, numCartasSelec, cartaAnterior, selecBloqueado) = (0, 0, null, false);
        timer.Set(Seconds);
        txtNumNivel.Value = 1;
        listaBotones.Clear();
        crearPanel();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            Finish(false);
            // ToList collects the cards before the first is destroyed.
            Stage.FindAllWithTag(CardTag).ToList().ForEach(card => card.Destroy());
        }
    }

    private void crearPanel()
    {
        var (cards, columns, size) = Levels[nivel];
        parejasTot = cards / 2;
        // Taking from the shuffled range gives distinct keys. Doubling and shuffling them puts
        // each key on exactly two cards: 6 cards use 3 keys.
        var keys = Random.Shuffle(Enumerable.Range(0, dictionaryCartas.Count)).Take(parejasTot).ToList();
        cartasElegidas = Random.Shuffle(keys.Concat(keys));
        // Cards of the level before are used again, so the second level adds 2 to the 6 already
        // there.
        while (listaBotones.Count < cards)
        {
            listaBotones.Add(marcoCuadrados.AddChild(NewCard()));
        }

        LayOut(columns, size);
    }

    private void comprobarResp(SceneObject go)
    {
        var carta = go.Get<RotarCarta>()!;
        // Ignores clicks during the lock, on a card that shows its picture or is turning, and on
        // the turn's first card, which would otherwise pair with itself.
        if (selecBloqueado || carta.tieneImagen() || carta.IsTurning || (numCartasSelec == 1 && go == cartaAnterior))
        {
            return;
        }

        numCartasSelec++;
        carta.rotarCarta(false);
        if (numCartasSelec == 1)
        {
            cartaAnterior = go;
            return;
        }

        // LayOut wrote the key into the name, so equal names mean a pair.
        if (go.Name == cartaAnterior!.Name)
        {
            FoundPair();
        }
        else
        {
            // Set before the routine starts, so no third card can be turned while the two are on
            // show.
            selecBloqueado = true;
            StartRoutine(DoVolverCartas(go, cartaAnterior));
        }

        numCartasSelec = 0;
    }

    private void FoundPair()
    {
        if (--parejasTot > 0)
        {
            return;
        }

        // nivel moves on at once, while the counter and cards follow after the delay. After the
        // last level it equals Levels.Length and must not be used as an index.
        if (++nivel == Levels.Length)
        {
            Finish(true);
        }
        else
        {
            After(NextLevelSeconds, DoSigNivel);
        }
    }

    private IEnumerable<Wait> DoVolverCartas(SceneObject second, SceneObject first)
    {
        yield return Wait.Seconds(LookSeconds);
        second.Get<RotarCarta>()!.rotarCarta(true);
        first.Get<RotarCarta>()!.rotarCarta(true);
        // The lock outlasts the start of the turn back by half a second, 1.3 seconds in all from
        // the second click.
        yield return Wait.Seconds(TurnBackSeconds);
        selecBloqueado = false;
    }

    private void DoSigNivel()
    {
        // Must come before crearPanel, which deals new pictures onto these same cards.
        listaBotones.ForEach(card => card.Get<RotarCarta>()!.volverAOriginal());
        txtNumNivel.Value = nivel + 1;
        crearPanel();
    }
}
