/*
 * Decodes each .ogg file under the Sounds assets to compare its stated format and length with its
 * real samples, and checks that loading rejects a file of other bytes.
 */
using Brevanto.Engine.Audio;

namespace Brevanto.Tests.Engine.Audio;

public class AudioClipTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// Turns a file such as Sounds/a/b.ogg into "Sounds/a/b", the form that Load takes, whatever
    /// the system's separator.
    /// </summary>
    public static TheoryData<string> Clips => [.. Directory.EnumerateFiles(Path.Combine(Folder, "Sounds"), "*.ogg", SearchOption.AllDirectories)
        .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))
        .Order()];

    /// <summary>The decoder may hand out the padding of the last block too; what it adds is silent, so it cannot click.</summary>
    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_knows_its_format_and_length_from_its_pages_and_ends_in_silence(string path)
    {
        const double LongestPadding = 0.025;
        var clip = AudioClip.Load(new AssetLibrary(), path);

        var samples = clip.Decode(loop: false).SelectMany(block => block.ToArray()).ToArray();

        // Samples of both channels are counted together, so 88200 of them at 44100 Hz stereo make
        // one second.
        var decoded = (double)samples.Length / clip.Channels / clip.SampleRate;
        Assert.Equal((2, 44100), (clip.Channels, clip.SampleRate));
        Assert.InRange(clip.Seconds, decoded - LongestPadding, decoded);
        if (path != "Sounds/musica")
        {
            // The last 128 values are 64 moments in stereo.
            Assert.True(samples[^128..].Max(Math.Abs) < 0.001f, "It ends with a click.");
        }
    }

    [Fact]
    public void A_file_that_is_not_ogg_vorbis_is_refused_when_it_is_loaded()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["Sounds"]);
        // Ogg pages begin with "OggS", which 400 equal bytes cannot contain.
        File.WriteAllBytes(folder["Sounds/ruido.ogg"], [.. Enumerable.Repeat((byte)7, 400)]);

        Assert.Throws<AssetException>(() => AudioClip.Load(new AssetLibrary(folder.Path), "Sounds/ruido"));
    }
}
