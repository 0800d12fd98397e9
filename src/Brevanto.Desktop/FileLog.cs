namespace Brevanto.Desktop;

/// <summary>The log of the current run, in the data folder. Where that cannot be written, warnings go to the terminal.</summary>
public sealed class FileLog : ILogger, IDisposable
{
    // A component that fails in every frame must not fill the disk.
    private const long MostCharacters = 4 << 20;

    private readonly Lock gate = new();
    private StreamWriter? file;
    private long written;

    public FileLog(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var stream = new FileStream(Path.Combine(folder, "brevanto.log"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The first attempt to save reports the folder.
        }
    }

    public bool IsEnabled(LogLevel logLevel) => logLevel >= (file is null ? LogLevel.Warning : LogLevel.Information) && written < MostCharacters;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (gate)
        {
            if (!IsEnabled(logLevel))
            {
                return;
            }

            var line = $"{DateTime.UtcNow:u} {logLevel}: {formatter(state, exception)}{(exception is null ? "" : $"\n{exception}")}";
            written += line.Length;
            try
            {
                (file ?? Console.Error).WriteLine(line);
            }
            catch (IOException)
            {
                file = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }
}
