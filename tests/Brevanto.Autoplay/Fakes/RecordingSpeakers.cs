using Brevanto.Engine.Audio;

namespace Brevanto.Autoplay.Fakes;

/// <summary>The player's ears.</summary>
public sealed class RecordingSpeakers : ISpeakers
{
    private readonly List<Voice> voices = [];

    /// <summary>The resource path of every clip that was started, in order.</summary>
    public IReadOnlyList<string> Started => [.. voices.Select(voice => voice.Path)];

    public bool MusicIsPlaying => IsHeld("Sounds/musica");

    /// <summary>Whether the clip was started and has not been stopped since.</summary>
    public bool IsHeld(string path) => voices.Exists(voice => voice.Path == path && !voice.IsStopped);

    public IDisposable Play(AudioClip clip, bool loop)
    {
        voices.Add(new Voice(clip.Path));
        return voices[^1];
    }

    private sealed class Voice(string path) : IDisposable
    {
        public string Path => path;

        public bool IsStopped { get; private set; }

        public void Dispose() => IsStopped = true;
    }
}
