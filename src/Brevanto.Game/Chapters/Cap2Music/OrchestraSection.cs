namespace Brevanto.Game.Chapters.Cap2Music;

/// <summary>A section's slice of the orchestra's half oval, whose origin is the conductor.</summary>
/// <param name="Depth">Its near and far edge, as shares of the way to the back wall.</param>
/// <param name="Degrees">Its left and right edge; 180 is the conductor's left.</param>
/// <param name="Size">The longer side of the instrument's picture.</param>
internal sealed record OrchestraSection(
    string Instrument, Color Family, (float Near, float Far) Depth, (float Left, float Right) Degrees, float Size)
{
    private const int ArcSteps = 12;
    private const float MarkerInset = 19;

    /// <summary>From the conductor to the side wall and to the back wall.</summary>
    public static Vector2 Radii => new(452, 338);

    public float Tilt { get; init; }

    /// <summary>Moves a picture clear of the marker or of the edge.</summary>
    public Vector2 Nudge { get; init; }

    /// <summary>Tells two sections of one kind apart. Its place is measured from the picture's.</summary>
    public (string Text, Vector2 At) Numeral { get; init; } = ("", default);

    public IReadOnlyList<Vector2> Outline => [.. Arc(Depth.Near), .. Arc(Depth.Far).Reverse()];

    /// <summary>A little off the middle, which leaves the right end to the marker.</summary>
    public Vector2 Center => At(Middle, 0.42f) + Nudge;

    /// <summary>At the right end; in a deep section, in the far corner.</summary>
    public Vector2 Marker
    {
        get
        {
            var depth = Math.Max(Middle, Depth.Far - 0.1f);
            return At(depth, 1 - (MarkerInset / Vector2.Distance(At(depth, 0), At(depth, 1))));
        }
    }

    private float Middle => (Depth.Near + Depth.Far) / 2;

    public bool Contains(Vector2 point)
    {
        var share = point / Radii;
        var (depth, degrees) = (share.Length(), float.RadiansToDegrees(MathF.Atan2(share.Y, share.X)));
        return depth >= Depth.Near && depth < Depth.Far && degrees >= Degrees.Right && degrees < Degrees.Left;
    }

    private IEnumerable<Vector2> Arc(float depth) =>
        Enumerable.Range(0, ArcSteps + 1).Select(step => At(depth, (float)step / ArcSteps));

    private Vector2 At(float depth, float across)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(Degrees.Left, Degrees.Right, across)));
        return new Vector2(cos, sin) * Radii * depth;
    }
}
