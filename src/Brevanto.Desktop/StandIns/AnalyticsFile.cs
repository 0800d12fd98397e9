using System.Text.Json.Nodes;
using Brevanto.Game.Services;

namespace Brevanto.Desktop.StandIns;

/// <summary>Stands in for an analytics service: the events are JSON lines in the data folder, and go nowhere else.</summary>
public sealed class AnalyticsFile(string folder) : IAnalytics
{
    /// <summary>A file of this size is set aside in place of the one before, so the two together never hold much more than twice this.</summary>
    public const int MostBytes = 128 << 10;

    private readonly string path = Path.Combine(folder, "analytics.jsonl");
    private long sessionTimeoutTicks = long.MaxValue;
    private DateTime? sessionStart;
    private DateTime lastEvent;

    public TimeSpan SessionTimeout { set => Volatile.Write(ref sessionTimeoutTicks, value.Ticks); }

    public Task<string?> CheckDependenciesAsync() => Task.FromResult(Directory.Exists(folder) ? null : "there is no data folder");

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        var now = DateTime.UtcNow;
        if (sessionStart is null || (now - lastEvent).Ticks > Volatile.Read(ref sessionTimeoutTicks))
        {
            sessionStart = now;
        }

        lastEvent = now;
        if (new FileInfo(path) is { Exists: true, Length: >= MostBytes })
        {
            File.Move(path, path + ".old", overwrite: true);
        }

        var line = new JsonObject
        {
            ["time"] = $"{now:u}",
            ["session"] = $"{sessionStart:u}",
            ["event"] = name,
            ["parameters"] = new JsonObject(parameters.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))),
        };
        File.AppendAllText(path, line.ToJsonString() + "\n");
    }
}
