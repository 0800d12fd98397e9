/*
 * Builds a tray of name pieces above a row of boxes and judges each drop by box membership. Scene
 * makes each box a drop target keyed by its index in Boxes, and comprobarResp uses that key to
 * find the box again. Boxes must therefore keep its order while the page lives.
 */
namespace Brevanto.Game.Pages;

/// <summary>Pages 11 and 21: four rows of names are sorted into three boxes.</summary>
public abstract class SortingPage() : WordPlacementPage(seconds: 90, lives: 2)
{
    private const int Rows = 4;

    private static readonly Vector2 BoxSize = new(296, 278);

    /// <summary>The three boxes, from left to right.</summary>
    protected abstract IReadOnlyList<SortingBox> Boxes { get; }

    /// <summary>
    /// Several names share a box, so the base class's test for equal keys would not do.
    /// </summary>
    public override bool comprobarResp(DropTarget target, MoverPieza2 piece) => Boxes[target.Key].Keys.Contains(piece.Key);

    protected override IEnumerable<ISceneNode> Scene()
    {
        // Tray counts its rows from the names, so four result only if the boxes' keys match them
        // in number: 20 keys give 5 columns.
        var columns = Boxes.Sum(box => box.Keys.Count) / Rows;
        // With 5 columns, index 7 becomes "Button23".
        string RowAndColumn(int index) => $"Button{(index / columns) + 1}{(index % columns) + 1}";
        return
        [
            Tray(columns, rowHeight: 51, Theme.SmallText + 1, RowAndColumn).At(0, 148),
            Grid("Cajas", Boxes.Count, new(BoxSize.X + 19, 0), [.. Boxes.Select(Crate)]).With(new OneTextSize()).At(0, -115),
        ];
    }

    private DropTarget Crate(SortingBox box, int index)
    {
        var number = index + 1;
        // The contents come between the back and front pictures, so the front overlaps them.
        return new DropTarget($"Caja{number}", index).Sized(BoxSize).Holding(
            Panel(box.Color.Lighter(0.72f), 18).Filling(),
            Disc(box.Color.Lighter(0.86f)).Sized(216).At(0, 22),
            Picture("Images/Cajas/fondo").Sized(280, 130).At(0, -70),
            Group("Contenido", box.Contents),
            Picture("Images/Cajas/frente").Sized(280, 130).At(0, -70),
            Panel(Theme.Readable(box.Color), 9).Sized(224, 68).At(0, -86).Holding(
                Word($"box{number}", 21).Weighted(FontWeight.Bold).Colored(Color.White)
                    .Named($"txtCaja{number}").Sized(212, 30).At(0, 12),
                Word($"hint{number}", 15).Colored(Color.White).Sized(214, 22).At(0, -16)));
    }
}
