using System.Collections.Concurrent;

namespace Brevanto.Engine.Storage;

/// <summary>The game's read-only files by resource path, each parsed once. Stages on several threads may share one.</summary>
public sealed class AssetLibrary
{
    private readonly string folder;
    private readonly ConcurrentDictionary<(Type, string), Lazy<object>> parsed = new();
    private readonly ConcurrentDictionary<string, string> located = new();
    private readonly ConcurrentDictionary<string, byte> reading = new();

    public AssetLibrary(string? folder = null)
    {
        this.folder = folder ?? Path.Combine(AppContext.BaseDirectory, "assets");
        Fonts = new FontLibrary(this);
    }

    public FontLibrary Fonts { get; }

    /// <summary>The full name of a file that must exist, such as "Sounds/simon/3.ogg".</summary>
    public string Locate(string file) => located.GetOrAdd(file, _ =>
    {
        var fullName = Path.Combine(folder, file);
        return File.Exists(fullName) ? fullName : throw new AssetException(fullName, "the file is missing");
    });

    /// <summary>Parses a file at its first use. Whatever goes wrong is reported as an <see cref="AssetException"/>.</summary>
    public T Load<T>(string file, Func<string, T> parse)
        where T : class => (T)parsed.GetOrAdd((typeof(T), file), _ => new Lazy<object>(() => Parse(Locate(file), parse))).Value;

    /// <summary>What has already been parsed without fault, or null: it never waits for a parse.</summary>
    public T? Loaded<T>(string file)
        where T : class =>
        parsed.TryGetValue((typeof(T), file), out var entry) && entry.IsValueCreated ? entry.Value as T : null;

    /// <summary>Parses pictures on worker threads, so that showing them later costs no frame.</summary>
    public void Preload(params IEnumerable<string> sprites)
    {
        foreach (var sprite in sprites.Where(sprite => !parsed.ContainsKey((typeof(Sprite), Sprite.FileOf(sprite)))))
        {
            // A failure is remembered and thrown again where the picture is drawn.
            if (reading.TryAdd(sprite, 0))
            {
                var read = Task.Run(() => Sprite.Load(this, sprite)).ContinueWith(_ => reading.TryRemove(sprite, out var _), TaskScheduler.Default);
                RasterWorker.Track(read);
            }
        }
    }

    /// <summary>Whether a picture that <see cref="Preload"/> was given is still being parsed.</summary>
    public bool IsReading(string sprite) => reading.ContainsKey(sprite);

    private static T Parse<T>(string fullName, Func<string, T> parse)
    {
        try
        {
            return parse(fullName);
        }
        catch (Exception exception) when (exception is not AssetException)
        {
            throw new AssetException(fullName, exception.Message, exception);
        }
    }
}
