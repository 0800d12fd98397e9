using NVorbis;

namespace Brevanto.Engine.Audio;

/// <summary>An Ogg Vorbis file. It is decoded as it plays, by whoever plays it.</summary>
public sealed class AudioClip
{
    private readonly string file;

    private AudioClip(string path, string file)
    {
        (Path, this.file) = (path, file);
        using var reader = new VorbisReader(file);
        (Channels, SampleRate, Seconds) = (reader.Channels, reader.SampleRate, reader.TotalTime.TotalSeconds);
    }

    /// <summary>The resource path, such as "Sounds/simon/3".</summary>
    public string Path { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    public double Seconds { get; }

    public static AudioClip Load(AssetLibrary assets, string path) => assets.Load(path + ".ogg", file => new AudioClip(path, file));

    /// <summary>The interleaved samples, a short block at a time. Each block is valid until the next is asked for.</summary>
    public IEnumerable<ReadOnlyMemory<float>> Decode(bool loop)
    {
        var block = new float[2048 * Channels];
        do
        {
            using var reader = new VorbisReader(file);
            while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
            {
                yield return block.AsMemory(0, count);
            }
        }
        while (loop && Seconds > 0);
    }
}
