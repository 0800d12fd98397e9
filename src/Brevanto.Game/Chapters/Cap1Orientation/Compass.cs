namespace Brevanto.Game.Chapters.Cap1Orientation;

/// <summary>The sixteen points of the compass, clockwise from north, and the drawings made of them.</summary>
public static class Compass
{
    public const float DegreesPerPoint = 22.5f;

    /// <summary>The names of the points' objects. What the player reads is in the text table "Pages/Compass".</summary>
    public static IReadOnlyList<string> Points { get; } =
        ["N", "NNE", "NE", "ENE", "E", "ESE", "SE", "SSE", "S", "SSW", "SW", "WSW", "W", "WNW", "NW", "NNW"];

    public static Vector2 Towards(float point, float distance)
    {
        var (east, north) = MathF.SinCos(float.DegreesToRadians(point * DegreesPerPoint));
        return new Vector2(east, north) * distance;
    }

    /// <summary>0 for the four cardinal points, 1 for the four between them, 2 for the other eight.</summary>
    public static int Rank(int point) => point % 4 == 0 ? 0 : point % 2 == 0 ? 1 : 2;

    /// <summary>A star with a ray for every point, the lesser rays under the greater.</summary>
    public static SceneObject Star(Func<int, float> length, Func<int, Color> color, float waist) =>
        Group("Estrella", Enumerable.Range(0, Points.Count).OrderByDescending(Rank)
            .Select(point => Ray(point, length(point), waist * (1 - (0.14f * Rank(point))), color(point))));

    /// <summary>One ray, lit on one side of its ridge.</summary>
    public static SceneObject Ray(int point, float length, float waist, Color color) => Group(
        "",
        Polygon(color.Darker(0.12f), Vector2.Zero, Towards(point - 2, waist), Towards(point, length), Towards(point + 2, waist)),
        Polygon(color.Lighter(0.38f), Vector2.Zero, Towards(point - 2, waist), Towards(point, length)));

    /// <summary>Marks round a rim, so many to each point of the compass.</summary>
    public static SceneObject Ticks(float radius, float length, int perPoint, Color color) =>
        Group("Marcas", Enumerable.Range(0, Points.Count * perPoint).Select(tick => Line(
            color, 1.5f, Towards((float)tick / perPoint, radius), Towards((float)tick / perPoint, radius - length))));

    public static Box Ring(float radius, Color color, float width) =>
        new Box { Edge = color, EdgeWidth = width, Radius = Box.Round }.Sized(2 * radius);

    public static Box Hub(float size) => new Box { Fill = Theme.Gold, Edge = Theme.Ink, EdgeWidth = 2, Radius = Box.Round }.Sized(size);
}
