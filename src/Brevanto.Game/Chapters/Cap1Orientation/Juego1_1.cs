/*
 * Builds the scene of a placement page, with a compass rose over a map picture on the left and a
 * shuffled tray of tags on the right. Markers and tags both take their names from Compass.Points,
 * and MoverPieza accepts a tag only on the target of the same name, so the two must go on sharing
 * that list.
 */
namespace Brevanto.Game.Chapters.Cap1Orientation;

/// <summary>Page 1: the sixteen points go onto the compass rose.</summary>
public sealed class Juego1_1() : FramedPlacementPage("marcoJuego", seconds: 120, lives: 2, bannerRise: 50)
{
    /// <summary>
    /// The markers sit on this radius and the rays stop short of it: rank 0 at 164, rank 2 at 146.
    /// </summary>
    private const float TargetRadius = 178;

    protected override string TextTablePath => "Pages/Compass";

    protected override IEnumerable<ISceneNode> FrameContent() =>
    [
        Group(
            "Rosa",
            Picture("Images/Mapas/atlantico").Sized(612, 484),
            Disc(Theme.Paper.WithAlpha(0.82f)).Sized(470),
            Compass.Ring(235, Theme.Gold, 3),
            Disc(Color.White).Sized(2 * TargetRadius),
            Compass.Ring(TargetRadius + 2, Theme.CardEdge, 4),
            Compass.Ticks(TargetRadius - 4, 9, perPoint: 4, Theme.CardEdge),
            Compass.Ring(104, Theme.Shade, 16),
            Compass.Star(point => TargetRadius - 14 - (Compass.Rank(point) * 9), RayColor, waist: 44),
            Compass.Hub(20),
            Group("Puntos", Compass.Points.Select((name, point) => DropTarget.Marker(name, size: 26).At(Compass.Towards(point, TargetRadius)))))
            .At(-150, -12),
        Tray(new(284, 484), columns: 3, new(88, 76), Random.Shuffle(Compass.Points).Select(PointTag)).At(314, -12),
    ];

    private KitButton PointTag(string point) => DragPiece.Tag(point, Texts[point]).Sized(64, 42);

    // North is red, as on a real card: without it the rose could lie any way round.
    private Color RayColor(int point) => point == 0 ? Theme.Wrong : Compass.Rank(point) switch { 0 => Theme.Desk, 1 => Accent, _ => Theme.Gold };
}
