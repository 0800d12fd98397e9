namespace Brevanto.Game.Chapters.Cap6Relativity;

/// <summary>Page 37: balls fall through a board of pegs into eleven holes, and five hidden ones must be filled.</summary>
public sealed partial class Juego6_4 : PageGame
{
    public const string BlackHoleTag = "AgujeroNegro";
    public const string EmptyTag = "vacio";

    private const int HoleCount = 11;
    private const int EmptyHoles = 5;
    private const int Balls = 12;

    /// <summary>Empty holes left to fill.</summary>
    public int agujerosVacios { get; private set; }

    public int numPelotas { get; private set; }

    /// <summary>Set by the first retry and never cleared: from then on a round draws its holes and makes its own ball.</summary>
    public bool juegoReiniciado { get; private set; }

    /// <summary>The board's pieces hold still while the page is paused, since the paused board cannot be seen.</summary>
    public override void pausarJuego(bool pausar)
    {
        base.pausarJuego(pausar);
        PhysicsWorld.Freeze(marcoJuego, pausar);
    }

    public override void reiniciarJuego()
    {
        juegoReiniciado = true;
        base.reiniciarJuego();
    }

    public void mostrarTxtPelotasRestantes(bool mostrar) => txtNumPelotas6_4.Owner.Active = mostrar;

    /// <summary>A ball has fallen into a black hole or onto the floor.</summary>
    public void restarPelotas()
    {
        txtNumPelotas6_4.Value = --numPelotas;
        if (numPelotas == 0 || numPelotas < agujerosVacios)
        {
            marcoJuego.Active = false;
            Finish(false);
        }
    }

    /// <summary>A ball has fallen into an empty hole.</summary>
    public void restarAgujVacio()
    {
        if (--agujerosVacios == 0)
        {
            mostrarTxtPelotasRestantes(false);
            marcoJuego.Active = false;
            Finish(true);
        }
    }

    protected override void iniciarJuego()
    {
        (agujerosVacios, numPelotas) = (EmptyHoles, Balls);
        mostrarTxtPelotasRestantes(true);
        txtNumPelotas6_4.Value = numPelotas;
        if (!juegoReiniciado)
        {
            return;
        }

        marcoJuego.Active = true;

        // Whatever the failed round left in the frame goes, so that the new one starts with exactly one ball.
        foreach (var ball in marcoJuego.GetInChildren<ScriptPelota>().ToList())
        {
            ball.Owner.Destroy();
        }

        foreach (var filled in Stage.FindAllWithTag(EmptyTag).ToList())
        {
            filled.Tag = BlackHoleTag;
        }

        var empty = PickEmptyHoles();
        foreach (var (hole, position) in Stage.FindAllWithTag(BlackHoleTag).Select((hole, position) => (hole.Get<PelotaCollision>()!, position)).ToList())
        {
            hole.MakeEmpty(empty.Contains(position));
        }

        floor.crearPelota();
    }

    private HashSet<int> PickEmptyHoles()
    {
        var picked = new HashSet<int>();
        while (picked.Count < EmptyHoles)
        {
            picked.Add(Random.Below(HoleCount));
        }

        return picked;
    }
}
