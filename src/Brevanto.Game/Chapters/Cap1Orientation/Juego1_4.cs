/*
 * Puts a marker on the scaled map for every entry of Places and lays out a shuffled tray of
 * matching tags below it. The prefix Mapa decides how a tag behaves: MoverPieza looks for it in
 * the name and hides the tag after a right drop, instead of resting it beside the marker.
 */
namespace Brevanto.Game.Chapters.Cap1Orientation;

/// <summary>Page 4: seven continents and four oceans go onto the world map, without a mistake.</summary>
public sealed class Juego1_4() : FramedPlacementPage("marcoMapa", seconds: 60, lives: 1, bannerRise: 10)
{
    private const float MapScale = 0.87f;

    private static readonly Vector2 MapSize = new(900, 440);

    // In the map picture's own units, from its top left corner.
    private static readonly (string Name, Vector2 At)[] Places =
    [
        ("Africa", new(476, 202)),
        ("Europe", new(478, 95)),
        ("Asia", new(652, 110)),
        ("NorthAmerica", new(172, 112)),
        ("SouthAmerica", new(275, 252)),
        ("Oceania", new(758, 285)),
        ("Antarctica", new(572, 417)),
        ("Pacific", new(85, 235)),
        ("Atlantic", new(328, 160)),
        ("Indian", new(618, 272)),
        ("Arctic", new(422, 22)),
    ];

    /// <summary>
    /// Places are measured from the top left with y downwards, so each is taken from the map's
    /// centre, scaled and flipped: Africa at (476, 202) is (26, -18) from the centre and lands at
    /// (22.62, 15.66).
    /// </summary>
    protected override IEnumerable<ISceneNode> FrameContent() =>
    [
        Group(
            "Mapamundi",
            Picture("Images/Mapas/continentes").Sized(MapSize * MapScale),
            Group("Lugares", Places.Select(place =>
                DropTarget.Marker($"Mapa{place.Name}").At((place.At - (MapSize / 2)) * new Vector2(MapScale, -MapScale)))))
            .At(0, 58),
        Tray(new(920, 112), columns: 6, new(150, 52), Random.Shuffle(Places).Select(place => PlaceTag(place.Name))).At(0, -198),
    ];

    private KitButton PlaceTag(string name) => DragPiece.Tag($"Mapa{name}", Texts[name], Theme.SmallText).Sized(142, 42);
}
