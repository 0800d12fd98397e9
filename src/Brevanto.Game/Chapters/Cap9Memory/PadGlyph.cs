namespace Brevanto.Game.Chapters.Cap9Memory;

/// <summary>The white signs on the sound pads, one shape for each pad, so that no pad is told by its colour alone.</summary>
public static class PadGlyph
{
    private const int RoundPoints = 40;

    /// <summary>The outline of a sign, about one unit from its centre to its edge.</summary>
    public static IReadOnlyList<Vector2> Of(int pad) => pad switch
    {
        0 => Regular(RoundPoints, 0.9f, 0),
        1 => Regular(3, 1.05f, 90),
        2 => Regular(4, 1.05f, 45),
        3 => Regular(4, 1.1f, 90),
        4 => Star(),
        5 => Cross(),
        6 => Regular(6, 1, 0),
        7 => Heart(),
        _ => Crescent(),
    };

    private static Vector2 At(float degrees, float radius) =>
        new Vector2(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees))) * radius;

    private static List<Vector2> Regular(int corners, float radius, float firstDegrees) =>
        [.. Enumerable.Range(0, corners).Select(corner => At(firstDegrees + (corner * 360f / corners), radius))];

    private static List<Vector2> Star() =>
        [.. Enumerable.Range(0, 10).Select(point => At(90 + (point * 36), point % 2 == 0 ? 1.05f : 0.45f))];

    private static List<Vector2> Cross()
    {
        const float Arm = 0.32f;
        const float Reach = 0.9f;
        return
        [
            new(-Arm, Reach), new(Arm, Reach), new(Arm, Arm), new(Reach, Arm), new(Reach, -Arm), new(Arm, -Arm),
            new(Arm, -Reach), new(-Arm, -Reach), new(-Arm, -Arm), new(-Reach, -Arm), new(-Reach, Arm), new(-Arm, Arm),
        ];
    }

    private static List<Vector2> Heart() =>
    [
        .. Enumerable.Range(0, RoundPoints).Select(point => 2 * MathF.PI * point / RoundPoints).Select(t => new Vector2(
            16 * MathF.Pow(MathF.Sin(t), 3),
            (13 * MathF.Cos(t)) - (5 * MathF.Cos(2 * t)) - (2 * MathF.Cos(3 * t)) - MathF.Cos(4 * t) + 2) / 17),
    ];

    /// <summary>The lit part of a moon: the outer arc, then the inner one back.</summary>
    private static List<Vector2> Crescent()
    {
        const int Half = RoundPoints / 2;
        var outer = Enumerable.Range(0, Half + 1).Select(point => At(90 + (point * 180f / Half), 0.95f));
        var inner = Enumerable.Range(0, Half + 1).Select(point => At(270 - (point * 180f / Half), 0.95f) * new Vector2(0.3f, 1));
        return [.. outer.Concat(inner).Select(point => point + new Vector2(0.2f, 0))];
    }
}
