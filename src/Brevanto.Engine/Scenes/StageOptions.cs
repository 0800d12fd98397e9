using Microsoft.Extensions.Logging.Abstractions;

namespace Brevanto.Engine.Scenes;

/// <summary>What a stage is given by its host. The defaults are those of a game with no window, sound or disk.</summary>
public sealed record StageOptions(AssetLibrary Assets)
{
    /// <summary>The scenes, in the order of their build indices.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>The name of the scene that is shown while another loads.</summary>
    public string LoadingScene { get; init; } = "";

    public PreferenceStore Preferences { get; init; } = new();

    public ISpeakers Speakers { get; init; } = new SilentSpeakers();

    public ILogger Log { get; init; } = NullLogger.Instance;

    public int Seed { get; init; }
}
