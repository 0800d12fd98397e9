namespace Brevanto.Engine.Audio;

/// <summary>The host's sound device.</summary>
public interface ISpeakers
{
    /// <summary>Starts a clip, mixed over whatever else plays. Disposing of the result stops it.</summary>
    IDisposable? Play(AudioClip clip, bool loop);
}
