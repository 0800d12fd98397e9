using Brevanto.Game.Services;

namespace Brevanto.Autoplay;

/// <summary>The computer and the saved game that a <see cref="TestGame"/> starts with.</summary>
public sealed record TestSetup
{
    public static Vector2 Wide => new(1280, 720);

    public static Vector2 Narrow => new(1024, 768);

    public static Vector2 UltraWide => new(1680, 720);

    public int Seed { get; init; } = 1;

    /// <summary>The system's language, which a new player's game takes for its own.</summary>
    public Language? Language { get; init; } = Game.Core.Language.English;

    public Vector2 Window { get; init; } = Wide;

    /// <summary>Give two games the same store to close and reopen one.</summary>
    public PreferenceStore? Preferences { get; init; }

    public GameSettings Settings { get; init; } = new();

    /// <summary>Swaps services of the platform, which are all fakes that work unless this says otherwise.</summary>
    public Func<Platform, Platform> Services { get; init; } = platform => platform;
}
