/*
 * Records analytics events as single lines in Calls and answers the dependency check according to
 * Behaviour, without recording that check.
 */
using Brevanto.Game.Services;

namespace Brevanto.Autoplay.Fakes;

public sealed class FakeAnalytics : FakeService, IAnalytics
{
    public TimeSpan SessionTimeout { get; set; }

    public Task<string?> CheckDependenciesAsync() => Behaviour switch
    {
        Behaviour.Works => Task.FromResult<string?>(null),
        Behaviour.Fails => Task.FromResult<string?>("unavailable"),
        Behaviour.Hangs => new TaskCompletionSource<string?>().Task,
        _ => throw new InvalidOperationException("the check broke"),
    };

    /// <summary>
    /// Name first, then the pairs: "end" with page 3 becomes "end page=3".
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Answer(string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}").Prepend(name)));
}
