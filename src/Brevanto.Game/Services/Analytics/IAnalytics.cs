namespace Brevanto.Game.Services;

public interface IAnalytics
{
    /// <summary>How long the game may be left alone before its next event begins a new session. Set from a worker thread.</summary>
    TimeSpan SessionTimeout { set; }

    /// <summary>Completes with null when the service has all it needs, or else with what it lacks.</summary>
    Task<string?> CheckDependenciesAsync();

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
