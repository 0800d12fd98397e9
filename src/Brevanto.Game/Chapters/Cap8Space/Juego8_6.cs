namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>Page 50: the astronaut's picture is put together from 28 pieces in two minutes.</summary>
public sealed partial class Juego8_6 : PageGame
{
    public const int Columns = 7;
    public const int Rows = 4;
    private const int TimeLimit = 120;
    private const float FanfareSeconds = 4;

    private int numPiezas;

    /// <summary>The rectangle of the slots' centres, in world units, which a held piece cannot leave.</summary>
    public Rect Margins => new(
        new(slots[0].WorldPosition.X, slots[(Rows - 1) * Columns].WorldPosition.Y),
        new(slots[Columns - 1].WorldPosition.X, slots[0].WorldPosition.Y));

    public static string NameOf(int number) => $"posPieza{number}";

    /// <summary>One piece has found its place.</summary>
    public void restarPiezas(MoverPiezaPuzzle piece)
    {
        placed.AddChild(piece.Owner);
        if (--numPiezas == 0)
        {
            puzzleSound.PlayEffect();
            FinishAfter(FanfareSeconds, completado: true);
        }
    }

    /// <summary>Brings a grabbed piece above all the loose ones.</summary>
    public void BringToFront(MoverPiezaPuzzle piece)
    {
        if (!piece.enLaPosicionCorrecta)
        {
            loose.AddChild(piece.Owner);
        }
    }

    protected override void iniciarJuego()
    {
        loose.DestroyChildren();
        placed.DestroyChildren();
        numPiezas = Columns * Rows;
        timer.Set(TimeLimit);
        crearPuzzle();
    }

    protected override void Play()
    {
        if (timer.RunsOut())
        {
            Finish(false);
        }
    }

    private void crearPuzzle()
    {
        foreach (var number in Enumerable.Range(1, Columns * Rows))
        {
            loose.AddChild(MoverPiezaPuzzle.Create(this, number, TileSize).At(generatePos()));
        }
    }

    /// <summary>Anywhere among the slots' centres. A piece may land on another, or on its own place.</summary>
    private Vector2 generatePos()
    {
        var half = new Vector2(Columns - 1, Rows - 1) * TileSize / 2;
        return new Vector2(Random.Range(-half.X, half.X), Random.Range(-half.Y, half.Y));
    }

    private void mostrarImagenOrig(bool mostrar) => imgOrig.Owner.Visible = mostrar;
}
