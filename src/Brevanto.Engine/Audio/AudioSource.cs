namespace Brevanto.Engine.Audio;

/// <summary>Plays one clip at a time. It falls silent when it is switched off or its object goes.</summary>
public sealed class AudioSource(string clip = "") : Component
{
    private IDisposable? voice;
    private double endsAt;

    /// <summary>The resource path of the clip, such as "Sounds/simon/3".</summary>
    public string Clip { get; set; } = clip;

    /// <summary>A looping source plays whenever it is switched on.</summary>
    public bool Loop { get; init; }

    /// <summary>Told by game time, not by the device, so that a game replays alike with and without sound.</summary>
    public bool IsPlaying => IsRunning && Stage.Time.Seconds < endsAt;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning)
        {
            var loaded = AudioClip.Load(Stage.Assets, Clip);
            voice = Stage.Speakers.Play(loaded, Loop);
            endsAt = Loop ? double.PositiveInfinity : Stage.Time.Seconds + loaded.Seconds;
        }
    }

    public void Stop()
    {
        voice?.Dispose();
        (voice, endsAt) = (null, 0);
    }

    protected override void OnEnable()
    {
        if (Loop)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();
}
