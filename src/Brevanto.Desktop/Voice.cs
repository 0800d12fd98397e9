using System.Runtime.InteropServices;
using Brevanto.Engine.Audio;

namespace Brevanto.Desktop;

/// <summary>One playing clip: a stream that the device mixes with the others. Only the sound thread touches the stream.</summary>
internal sealed unsafe class Voice(AudioClip clip, bool loop) : IDisposable
{
    private const float SecondsAhead = 0.25f;
    private const float FadeOutSeconds = 0.02f;

    private readonly IEnumerator<ReadOnlyMemory<float>> blocks = clip.Decode(loop).GetEnumerator();

    // A copy of the samples that are queued but not heard yet, from which a stop is faded out.
    private readonly List<float> ahead = [];
    private SDL_AudioStream* stream;
    private bool hasEnded;
    private volatile bool isStopped;

    private int QueuedSamples => SDL_GetAudioStreamQueued(stream) / sizeof(float);

    /// <summary>Stops the clip. This is the one call that comes from the game's thread.</summary>
    public void Dispose() => isStopped = true;

    /// <summary>Keeps the stream topped up. False once the clip is over and the stream is closed.</summary>
    public bool Feed(SDL_AudioDeviceID device, ILogger log)
    {
        try
        {
            if (stream is null)
            {
                var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = clip.Channels, freq = clip.SampleRate };
                stream = SDL_CreateAudioStream(&format, null);
                SDL_BindAudioStream(device, stream);
            }

            if (isStopped)
            {
                FadeOut();
            }

            TopUp();
            if (!hasEnded || SDL_GetAudioStreamAvailable(stream) > 0)
            {
                return true;
            }
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or ArgumentException)
        {
            log.LogError("{Clip} cannot be played: {Cause}", clip.Path, exception.Message);
        }

        Close();
        return false;
    }

    public void Close()
    {
        SDL_DestroyAudioStream(stream);
        blocks.Dispose();
    }

    private int Samples(float seconds) => (int)(seconds * clip.SampleRate) * clip.Channels;

    private void TopUp()
    {
        ForgetWhatWasHeard();
        while (!hasEnded && ahead.Count < Samples(SecondsAhead))
        {
            if (blocks.MoveNext())
            {
                ahead.AddRange(blocks.Current.Span);
                Put(blocks.Current.Span);
            }
            else
            {
                End();
            }
        }
    }

    /// <summary>Replaces what is queued by a short ramp to silence, since cutting a note off would click.</summary>
    private void FadeOut()
    {
        isStopped = false;
        SDL_LockAudioStream(stream);
        ForgetWhatWasHeard();
        var tail = CollectionsMarshal.AsSpan(ahead)[..Math.Min(ahead.Count, Samples(FadeOutSeconds))];
        for (var i = 0; i < tail.Length; i++)
        {
            tail[i] *= 1 - ((float)i / tail.Length);
        }

        SDL_ClearAudioStream(stream);
        Put(tail);
        End();
        SDL_UnlockAudioStream(stream);
    }

    private void ForgetWhatWasHeard() => ahead.RemoveRange(0, Math.Max(0, ahead.Count - QueuedSamples));

    private void End()
    {
        hasEnded = true;
        SDL_FlushAudioStream(stream);
    }

    private void Put(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }
    }
}
