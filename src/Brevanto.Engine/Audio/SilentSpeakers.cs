/*
 * Stands in for a sound device; its null leaves AudioSource nothing to dispose.
 */
namespace Brevanto.Engine.Audio;

public sealed class SilentSpeakers : ISpeakers
{
    public IDisposable? Play(AudioClip clip, bool loop) => null;
}
