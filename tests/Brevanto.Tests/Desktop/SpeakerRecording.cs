using System.Buffers.Binary;

namespace Brevanto.Tests.Desktop;

/// <summary>What SDL's disk driver wrote: 16-bit stereo at 44100 Hz, measured a tenth of a second at a time.</summary>
internal sealed class SpeakerRecording
{
    private const int Rate = 44100;
    private const int Channels = 2;
    private const int BytesPerSample = 2;
    private const double Step = 0.1;

    /// <summary>Quieter than this is silence. Music levelled far under the clips still stands well above it.</summary>
    private const double SilentDecibels = -70;

    private readonly byte[] samples;
    private readonly double[] levels;

    public SpeakerRecording(byte[] samples)
    {
        this.samples = samples;
        var blockBytes = (int)(Step * Rate) * Channels * BytesPerSample;
        levels = [.. Enumerable.Range(0, samples.Length / blockBytes).Select(block => Decibels(block * blockBytes, blockBytes))];
    }

    public TimeSpan Length => TimeSpan.FromSeconds(levels.Length * Step);

    /// <summary>Where the loudest second of the recording begins.</summary>
    public TimeSpan LoudestSecond()
    {
        var blocks = (int)(1 / Step);
        var start = Enumerable.Range(0, levels.Length - blocks).MaxBy(first => levels.Skip(first).Take(blocks).Average());
        return TimeSpan.FromSeconds(start * Step);
    }

    /// <summary>How long the silence at the end of the recording lasts.</summary>
    public TimeSpan SilentEnd() => TimeSpan.FromSeconds(levels.Reverse().TakeWhile(level => level < SilentDecibels).Count() * Step);

    public bool IsPlayingThroughout(TimeSpan from, TimeSpan to) => to > from && Blocks(from, to).All(level => level >= SilentDecibels);

    /// <summary>The mean level in decibels of full scale.</summary>
    public double Level(TimeSpan from, TimeSpan to) => Blocks(from, to).Average();

    public void SaveWave(string file)
    {
        using var output = new BinaryWriter(File.Create(file));
        output.Write("RIFF"u8);
        output.Write(36 + samples.Length);
        output.Write("WAVEfmt "u8);
        output.Write(16);
        output.Write((short)1);
        output.Write((short)Channels);
        output.Write(Rate);
        output.Write(Rate * Channels * BytesPerSample);
        output.Write((short)(Channels * BytesPerSample));
        output.Write((short)(8 * BytesPerSample));
        output.Write("data"u8);
        output.Write(samples.Length);
        output.Write(samples);
    }

    private double[] Blocks(TimeSpan from, TimeSpan to) =>
        levels[Math.Max(0, (int)(from.TotalSeconds / Step))..Math.Min(levels.Length, (int)(to.TotalSeconds / Step))];

    private double Decibels(int start, int count)
    {
        var sum = 0.0;
        for (var at = start; at < start + count; at += BytesPerSample)
        {
            var sample = BinaryPrimitives.ReadInt16LittleEndian(samples.AsSpan(at)) / 32768.0;
            sum += sample * sample;
        }

        return 10 * Math.Log10(Math.Max(sum / (count / BytesPerSample), 1e-12));
    }
}
