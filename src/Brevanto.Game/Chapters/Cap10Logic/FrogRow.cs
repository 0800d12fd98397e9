namespace Brevanto.Game.Chapters.Cap10Logic;

/// <summary>
/// Nine platforms in a row. Blue frogs go only to the right and red ones only to the left, a step onto a free
/// platform or a jump over one frog of either colour onto a free platform.
/// </summary>
public sealed class FrogRow
{
    public const string Azul = "azul";
    public const string Rojo = "rojo";
    public const string Libre = "libre";
    public const int Platforms = 9;
    public const int Middle = Platforms / 2;

    private readonly string[] listPlataformas = new string[Platforms];

    public FrogRow() => Reset();

    /// <summary>What stands on each platform, from the left.</summary>
    public IReadOnlyList<string> Layout => listPlataformas;

    public bool IsSolved => Enumerable.Range(0, Platforms).All(platform => listPlataformas[platform] == Goal(platform));

    public bool HasMoves => Enumerable.Range(0, Platforms).Any(platform => TargetOf(platform) is not null);

    public static string Start(int platform) => platform < Middle ? Azul : platform > Middle ? Rojo : Libre;

    public static string Goal(int platform) => Start(Platforms - 1 - platform);

    private static bool IsOnRow(int platform) => platform is >= 0 and < Platforms;

    private bool IsFree(int platform) => listPlataformas[platform] == Libre;

    public void Reset()
    {
        for (var platform = 0; platform < Platforms; platform++)
        {
            listPlataformas[platform] = Start(platform);
        }
    }

    /// <summary>Where the frog on that platform would land: the next platform if it is free, else the one after it.</summary>
    public int? TargetOf(int platform)
    {
        var direction = listPlataformas[platform] switch { Azul => 1, Rojo => -1, _ => 0 };
        if (direction == 0)
        {
            return null;
        }

        var (step, jump) = (platform + direction, platform + (2 * direction));
        return !IsOnRow(step) ? null
            : IsFree(step) ? step
            : IsOnRow(jump) && IsFree(jump) ? jump
            : null;
    }

    /// <summary>Moves the frog on that platform, if it can move, and tells where it landed.</summary>
    public int? Move(int platform)
    {
        if (TargetOf(platform) is not { } target)
        {
            return null;
        }

        (listPlataformas[target], listPlataformas[platform]) = (listPlataformas[platform], Libre);
        return target;
    }
}
