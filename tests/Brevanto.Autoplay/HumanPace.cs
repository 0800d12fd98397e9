namespace Brevanto.Autoplay;

/// <summary>How quickly and how exactly an automatic player acts, from the test's own perfect hand to a person's.</summary>
/// <param name="ReactionSeconds">How long it takes to act on what it sees.</param>
/// <param name="ActionSeconds">The least time between two of its actions.</param>
/// <param name="AimError">How far, in world units, its hand may miss the point it means.</param>
/// <param name="JudgementError">How far off, as a share, its eye may judge a speed.</param>
public sealed record HumanPace(double ReactionSeconds, double ActionSeconds, float AimError, float JudgementError = 0, int Seed = 0)
{
    private Random? random;

    /// <summary>A speed as its eye judges it.</summary>
    public float Judge(float speed) => JudgementError == 0 ? speed : speed * (1 + (JudgementError * ((2 * Random.NextSingle()) - 1)));

    private Random Random => random ??= new Random(Seed);

    /// <summary>The automatic players' own pace: at once, and on the point.</summary>
    public static HumanPace Exact { get; } = new(0, 0, 0);

    /// <summary>A person: a quarter of a second to react, three actions a second at most, a few units off, speeds judged within a tenth.</summary>
    public static HumanPace Person(int seed) => new(0.25, 1.0 / 3, 4, 0.1f, seed);

    /// <summary>A point a little off the one meant.</summary>
    public Vector2 Miss(Vector2 point)
    {
        if (AimError == 0)
        {
            return point;
        }

        return point + new Vector2(AimError * ((2 * Random.NextSingle()) - 1), AimError * ((2 * Random.NextSingle()) - 1));
    }
}
