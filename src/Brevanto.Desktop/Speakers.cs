using System.Collections.Concurrent;
using Brevanto.Engine.Audio;

namespace Brevanto.Desktop;

/// <summary>The sound device. A thread of its own opens it and decodes the clips, so no frame waits for either.</summary>
internal sealed class Speakers : ISpeakers, IDisposable
{
    private const int FeedEveryMilliseconds = 20;

    private readonly ILogger log;
    private readonly ConcurrentQueue<Voice> starting = new();
    private readonly AutoResetEvent wake = new(false);
    private readonly Thread feeder;
    private volatile bool isClosed;

    public Speakers(ILogger log)
    {
        this.log = log;
        isClosed = !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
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
        starting.Enqueue(voice);
        wake.Set();
        return voice;
    }

    public void Dispose()
    {
        isClosed = true;
        wake.Set();
        feeder.Join();
        wake.Dispose();
    }

    private unsafe void Run()
    {
        var device = isClosed ? 0 : SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
        {
            isClosed = true;
            log.LogWarning("There is no sound device, so the game is silent.");
            return;
        }

        List<Voice> playing = [];
        while (!isClosed)
        {
            while (starting.TryDequeue(out var voice))
            {
                playing.Add(voice);
            }

            _ = IsPaused ? SDL_PauseAudioDevice(device) : SDL_ResumeAudioDevice(device);
            playing.RemoveAll(voice => !voice.Feed(device, log));
            wake.WaitOne(playing.Count == 0 || IsPaused ? Timeout.Infinite : FeedEveryMilliseconds);
        }

        playing.ForEach(voice => voice.Close());
        SDL_CloseAudioDevice(device);
    }
}
