/*
 * Plays clips through one background thread, which owns the device and the list of playing voices.
 * Play queues a voice and hands it back, so that the caller can stop it by disposing it. The
 * queue, the pause state and isClosed are what the threads share, and wake cuts the sound thread's
 * waits short when one of them changes.
 */
using System.Collections.Concurrent;
using Brevanto.Engine.Audio;

namespace Brevanto.Desktop;

/// <summary>The sound device. A thread of its own opens it and decodes the clips, so no frame waits for either.</summary>
internal sealed class Speakers : ISpeakers, IDisposable
{
    /// <summary>
    /// Well below the quarter of a second that a Voice queues ahead, so a late wake-up leaves no
    /// gap.
    /// </summary>
    private const int FeedEveryMilliseconds = 20;
    private static readonly TimeSpan QuietBeforeClosing = TimeSpan.FromSeconds(5);

    private readonly ILogger log;
    private readonly ConcurrentQueue<Voice> starting = new();
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread feeder;
    private volatile bool isClosed;

    public Speakers(ILogger log)
    {
        this.log = log;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            isClosed = true;
            log.LogWarning("There is no sound device, so the game is silent.");
        }

        // The thread starts even without a sound device, so Dispose can join it; Run then finds
        // isClosed set and ends.
        feeder = new Thread(Run) { Name = "Sound", IsBackground = true };
        feeder.Start();
    }

    public bool IsPaused
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                wake.Set();
            }
        }
    }

    public IDisposable? Play(AudioClip clip, bool loop)
    {
        if (isClosed)
        {
            return null;
        }

        var voice = new Voice(clip, loop);
        // Queued before the signal, or the thread could wake, find nothing and sleep again.
        starting.Enqueue(voice);
        wake.Set();
        return voice;
    }

    public void Dispose()
    {
        // The flag comes before the signal so the woken thread sees it, and wake is disposed only
        // after the thread that waits on it has ended.
        isClosed = true;
        wake.Set();
        feeder.Join();
        wake.Dispose();
    }

    private unsafe void Run()
    {
        // The device is opened for the first clip and closed a while after the last one ends, since an open device
        // keeps a thread of its own mixing silence many times a second.
        SDL_AudioDeviceID device = 0;
        List<Voice> playing = [];
        while (!isClosed)
        {
            if (device == 0 && !starting.IsEmpty && (device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)) == 0)
            {
                isClosed = true;
                log.LogWarning("There is no sound device, so the game is silent.");
                return;
            }

            while (starting.TryDequeue(out var voice))
            {
                playing.Add(voice);
            }

            if (device == 0)
            {
                wake.WaitOne();
                continue;
            }

            _ = IsPaused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
            playing.RemoveAll(voice => !voice.Feed(device, log));
            if (playing.Count > 0)
            {
                // While paused nothing is consumed, so the thread sleeps until a resume, a new
                // clip or Dispose signals it.
                wake.WaitOne(IsPaused ? Timeout.Infinite : FeedEveryMilliseconds);
            }
            else if (!wake.WaitOne(QuietBeforeClosing) && starting.IsEmpty)
            {
                // Reached only when the full quiet time passed without a signal and no clip
                // slipped in at its end.
                SDL_CloseAudioDevice(device);
                device = 0;
            }
        }

        playing.ForEach(voice => voice.Close());
        if (device != 0)
        {
            SDL_CloseAudioDevice(device);
        }
    }
}
