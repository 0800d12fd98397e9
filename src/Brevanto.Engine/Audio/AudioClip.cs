using System.Buffers.Binary;
using NVorbis;

namespace Brevanto.Engine.Audio;

/// <summary>
/// An Ogg Vorbis file. Loading it reads only its first and last pages, so that a clip can start on the game's thread
/// without a stall; the samples are decoded as it plays, by whoever plays it.
/// </summary>
public sealed class AudioClip
{
    private const int PageHeaderSize = 27;
    private const int IdentificationSize = 30;
    private const int LastPageSearch = 65536;

    private readonly string file;

    private AudioClip(string path, string file)
    {
        (Path, this.file) = (path, file);
        using var stream = File.OpenRead(file);
        (Channels, SampleRate) = ReadFormat(stream);
        Seconds = (double)ReadLastGranule(stream) / SampleRate;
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

    /// <summary>The first page holds the identification header: "\x01vorbis", the version, the channels and the rate.</summary>
    private static (int Channels, int SampleRate) ReadFormat(Stream stream)
    {
        var header = new byte[PageHeaderSize];
        stream.ReadExactly(header);
        var packet = new byte[header[^1] + IdentificationSize];
        stream.ReadExactly(packet);
        var identification = packet.AsSpan(header[^1]);
        if (!header.AsSpan(0, 4).SequenceEqual("OggS"u8) || !identification[..7].SequenceEqual("\u0001vorbis"u8))
        {
            throw new InvalidDataException("it is not Ogg Vorbis");
        }

        return (identification[11], BinaryPrimitives.ReadInt32LittleEndian(identification[12..]));
    }

    /// <summary>The granule position of the last page is the number of samples a channel has in all.</summary>
    private static long ReadLastGranule(Stream stream)
    {
        var tail = new byte[Math.Min(stream.Length, LastPageSearch)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        var last = tail.AsSpan().LastIndexOf("OggS"u8);
        return last >= 0 && last + PageHeaderSize <= tail.Length
            ? BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(last + 6))
            : throw new InvalidDataException("it has no last page");
    }
}
