namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>Whether the boat may leave. A refusal may name who would harm whom, to be shown to the player.</summary>
public readonly record struct CrossingVerdict(bool Allowed, string? Harmer = null, string? Harmed = null)
{
    public static CrossingVerdict Go => new(true);

    public static CrossingVerdict Refused => new(false);

    public static CrossingVerdict Forbidden(string harmer, string harmed) => new(false, harmer, harmed);
}
