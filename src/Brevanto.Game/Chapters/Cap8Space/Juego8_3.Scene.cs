namespace Brevanto.Game.Chapters.Cap8Space;

public sealed partial class Juego8_3
{
    private static readonly Vector2 PictureStep = new(123, 124);

    protected override IEnumerable<ISceneNode> Scene()
    {
        Stage.Assets.Preload(Keys.Select(SpriteOf));
        labels.AddRange(Keys.Select(index =>
            new MoverTxtJuego8_3(DragPiece.Tag($"txt{index}", "", Theme.SmallText).Sized(136, 42), this)));
        return
        [
            Panel(Theme.Night, 16).Sized(628, 508).At(-149, 0)
                .Holding(Grid("Imagenes", columns: 5, PictureStep, [.. pictures.Select(Place)])),
            Panel(Theme.Shade, 16).Sized(290, 508).At(318, 0)
                .Holding(Grid("Nombres", columns: 2, new(142, 50), labels).At(0, 2)),
        ];
    }

    /// <summary>The tick lies under the picture, and shows once that is gone.</summary>
    private static DropTarget Place(Image picture, int position)
    {
        // A name that is only clicked in its tray can reach the nearest picture, so touching is not enough.
        var place = new DropTarget($"Img{position}", position) { Covers = Rect.Around(Vector2.Zero, PictureStep).Contains };
        return place.Sized(116).Holding(
            Panel(Theme.Night.Lighter(0.08f)).Filling(2, 2),
            Icon("check", Theme.Right.Lighter(0.3f)).Sized(44),
            picture.Named("Imagen").Filling());
    }
}
