namespace Brevanto.Game.Chapters.Cap8Space;

/// <summary>
/// A piece of the jigsaw. It follows the pointer inside the board while it is held and stays wherever it is let go; once
/// it lies on its own place, which bears its name, it snaps there and moves no more.
/// </summary>
public sealed class MoverPiezaPuzzle(Juego8_6 j8) : Component
{
    // Pieces and places touch only near their middles, so a piece must be let go close to its place to take it.
    private const float CoreSize = 34;

    private readonly Button handle = new();
    private bool selected;

    public bool enLaPosicionCorrecta { get; private set; }

    /// <summary>The middle of a piece or a place, by which the two find each other.</summary>
    public static SceneObject Core() => new SceneObject("Nucleo").With(new BoxTrigger()).Sized(CoreSize);

    public static SceneObject Create(Juego8_6 page, int number, float size)
    {
        var (row, column) = Math.DivRem(number - 1, Juego8_6.Columns);
        var tile = new Rect(
            new Vector2((float)column / Juego8_6.Columns, (float)row / Juego8_6.Rows),
            new Vector2((float)(column + 1) / Juego8_6.Columns, (float)(row + 1) / Juego8_6.Rows));
        var piece = new MoverPiezaPuzzle(page);
        var picture = new Image(Juego8_6.Picture) { Region = tile, Stretch = true };
        return new Box { Fill = Theme.Night, Edge = Color.White.WithAlpha(0.5f), EdgeWidth = 1, Radius = 3 }
            .Named(Juego8_6.NameOf(number)).Tagged("pieza").Sized(size)
            .Holding(picture.Filling(1, 1), Core())
            .With(piece.handle, piece).Owner;
    }

    protected override void Awake() => (handle.Pressed, handle.Dragged, handle.Released) = (seleccionado, Follow, soltado);

    protected override void FixedUpdate()
    {
        if (selected || enLaPosicionCorrecta)
        {
            return;
        }

        var core = Owner.Find("Nucleo")!.Get<BoxTrigger>()!;
        if (core.Touching().FirstOrDefault(other => other.Owner.Parent is { Tag: "posicion" } slot && slot.Name == Owner.Name) is { } place)
        {
            Owner.WorldPosition = place.Owner.Parent!.WorldPosition;
            enLaPosicionCorrecta = true;
            j8.restarPiezas(this);
        }
    }

    private void seleccionado()
    {
        if (j8.juegoPausado)
        {
            return;
        }

        selected = true;
        j8.BringToFront(this);
    }

    private void Follow()
    {
        if (selected && !enLaPosicionCorrecta)
        {
            var bounds = j8.Margins;
            Owner.WorldPosition = Vector2.Clamp(Stage.Input.Pointer, bounds.Min, bounds.Max);
        }
    }

    private void soltado() => selected = false;
}
