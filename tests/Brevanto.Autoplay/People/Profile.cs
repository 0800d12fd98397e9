namespace Brevanto.Autoplay.People;

/// <summary>How quickly and how exactly one kind of player sees, moves and presses.</summary>
/// <param name="Name">How the odds name it.</param>
/// <param name="Reaction">Seconds from a thing appearing or changing to the hand starting towards it.</param>
/// <param name="TravelBase">The a of Fitts' law, in seconds.</param>
/// <param name="TravelPerBit">The b of Fitts' law, in seconds a bit.</param>
/// <param name="AimShare">The radius of the disc that a press lands in, as a share of the target's width.</param>
/// <param name="SpeedJudgement">How far off, as a share, a judged speed may be.</param>
/// <param name="ClicksPerSecond">The most presses of the pointer in a second.</param>
/// <param name="FastTaps">Key taps a second, two keys in turn, for the first ten seconds of tapping.</param>
/// <param name="TiredTaps">Key taps a second after that.</param>
/// <param name="DragLength">How far off, as a share, the length of a drag may be.</param>
/// <param name="DragDegrees">How far off, in degrees, the direction of a drag may be.</param>
/// <param name="BeatSeconds">How far off a press meant for a beat may land, either way.</param>
public sealed record Profile(
    string Name,
    double Reaction,
    double TravelBase,
    double TravelPerBit,
    float AimShare,
    float SpeedJudgement,
    double ClicksPerSecond,
    double FastTaps,
    double TiredTaps,
    float DragLength,
    float DragDegrees,
    double BeatSeconds)
{
    /// <summary>Seconds of tapping before the hand tires.</summary>
    public const double FreshTapping = 10;

    public static Profile Average { get; } = new("average", 0.35, 0.10, 0.15, 1f / 4, 0.20f, 3, 6.5, 4, 0.07f, 4, 0.060);

    /// <summary>A child of eight.</summary>
    public static Profile Slow { get; } = new("slow", 0.50, 0.15, 0.22, 1f / 3, 0.30f, 2, 4.5, 3, 0.12f, 6, 0.100);

    public static IReadOnlyList<Profile> Both { get; } = [Average, Slow];

    /// <summary>
    /// Fitts' law. Only the ratio of distance to width counts, so world units serve as well as the canvas's, which differ
    /// from them by one scale.
    /// </summary>
    public double Travel(float distance, float width) => TravelBase + (TravelPerBit * Math.Log2((distance / Math.Max(width, 1)) + 1));
}
