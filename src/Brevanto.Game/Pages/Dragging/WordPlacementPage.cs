namespace Brevanto.Game.Pages;

/// <summary>A placement page that deals the names of its text table onto its pieces, in a new order for every attempt.</summary>
public abstract class WordPlacementPage(int seconds, int? lives) : PlacementPage(seconds, lives), IDropJudge
{
    private const float TrayWidth = 926;
    private const float TrayMargin = 4;
    private const float Gap = 6;

    private readonly List<MoverPieza2> pieces = [];

    /// <summary>A name's place in this list is the key of the piece that bears it.</summary>
    private IReadOnlyList<string> Names => Texts.List("name");

    public virtual bool comprobarResp(DropTarget target, MoverPieza2 piece) => target.Key == piece.Key;

    public virtual void RightDrop(DropTarget target, MoverPieza2 piece) => restarPalCoord();

    public void WrongDrop() => restarFallos();

    // The board is hidden while the explanation is read, which is time enough to parse its pictures.
    protected override void Start()
    {
        base.Start();
        Stage.Assets.Preload(Board.GetInChildren<Image>().Select(image => image.Sprite).Where(sprite => sprite.Length > 0).Distinct());
    }

    protected override void iniciarJuego()
    {
        base.iniciarJuego();
        desordenarArray();
    }

    /// <summary>A tray as wide as the paper, with a piece for every name.</summary>
    protected SceneObject Tray(int columns, float rowHeight, float textSize, Func<int, string> pieceName)
    {
        var step = new Vector2((TrayWidth - (2 * TrayMargin)) / columns, rowHeight);
        var rows = ((Names.Count - 1) / columns) + 1;
        pieces.AddRange(Enumerable.Range(0, Names.Count).Select(index =>
            new MoverPieza2(DragPiece.Tag(pieceName(index), textSize: textSize).Sized(step - new Vector2(Gap)), this)));
        return Group(
            "Bandeja",
            Panel(Theme.Shade, 14).Sized(TrayWidth, (rows * rowHeight) + (2 * TrayMargin)),
            Grid("Piezas", columns, step, pieces).With(new OneTextSize()).At(0, 1));
    }

    private void desordenarArray()
    {
        foreach (var (piece, (key, name)) in pieces.Zip(Random.Shuffle(Names.Index())))
        {
            (piece.Key, piece.Label.Text) = (key, name);
        }
    }
}
