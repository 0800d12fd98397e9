namespace Brevanto.Game.Chapters.Cap8Space;

public sealed partial class Juego8_1
{
    private const float MarkerGap = 17;
    private const float MarkerReach = 40;
    private const float PlanetReach = 20;

    // A planet's picture is twice as wide as its globe, for the sake of the rings.
    private const float PicturePerRadius = 4;

    private static readonly Vector2 SkySize = new(926, 390);
    private static readonly Vector2 Sun = new(-760, 0);

    protected override IEnumerable<ISceneNode> Scene()
    {
        labels.AddRange(Planet.All.Select((_, index) =>
            new MoverTxtPlaneta(DragPiece.Tag($"txtPlanet{index + 1}").Sized(122, 42), this)));
        return
        [
            Group(
                "Cielo",
                Picture("Images/Planetas/cielo").Filling(),
                Group("Orbitas", Planet.All.Select(Orbit)),
                Group("Planetas", Planet.All.Select(Globe)),
                Group("Lugares", slots)).Sized(SkySize).At(0, 61),
            Panel(Theme.Shade, 14).Sized(SkySize.X, 114).At(0, -199),
            Grid("Nombres", columns: 5, new(168, 53), labels).At(0, -197),
        ];
    }

    private static Image Globe(Planet planet) =>
        Picture($"Images/Planetas/{planet.Sprite}").Sized(planet.Radius * PicturePerRadius).At(planet.At);

    /// <summary>The stretch of the planet's circle round the Sun that crosses the sky.</summary>
    private static Shape Orbit(Planet planet)
    {
        const int Steps = 24;
        var radius = Vector2.Distance(Sun, planet.At);
        var points =
            from step in Enumerable.Range(0, Steps + 1)
            let y = (SkySize.Y - 2) * (((float)step / Steps) - 0.5f)
            select Sun + new Vector2(MathF.Sqrt((radius * radius) - (y * y)), y);
        return Line(Color.White.WithAlpha(0.22f), 1.5f, [.. points]);
    }

    /// <summary>
    /// The marker lies between the planet and the place for its name. Only these two take a drop: one mistake fails the
    /// page, so a name let go in empty sky must not count.
    /// </summary>
    private static DropTarget Slot(Planet planet, int key)
    {
        var toMarker = new Vector2(0, MathF.CopySign(planet.Radius + MarkerGap, planet.NameOffset));
        var slot = new DropTarget($"{key}", key)
        {
            Covers = point => point.Length() <= MarkerReach || (point + toMarker).Length() <= planet.Radius + PlanetReach,
        };
        return slot.Sized(2 * planet.Radius, 2 * (Math.Abs(toMarker.Y) + planet.Radius)).At(planet.At + toMarker).WithMarker(24);
    }
}
