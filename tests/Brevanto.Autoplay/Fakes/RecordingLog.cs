/*
 * Keeps the formatted text of each entry, whatever its level, together with the first exception
 * logged, so a test can look at both afterwards.
 */
using Microsoft.Extensions.Logging;

namespace Brevanto.Autoplay.Fakes;

public sealed class RecordingLog : ILogger
{
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> lines = new();

    public IEnumerable<string> Lines => lines;

    public Exception? FirstException { get; private set; }

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lines.Enqueue(formatter(state, exception));
        // Entries without an exception leave this null, and later exceptions do not replace the
        // first.
        FirstException ??= exception;
    }
}
