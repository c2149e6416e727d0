using System.Runtime.InteropServices;
using SDL;
using Zingo.App;
using static SDL.SDL3;

namespace Zingo.Desktop;

/// <summary>
/// Feeds the mix to the sound device from a thread of its own, a little ahead of what is heard. The device takes what is
/// queued without calling into the runtime, so while the queue lasts a pause of the collector, such as the one between
/// scenes, stops no sound. With no device the game runs silent.
/// </summary>
sealed unsafe class Speaker : IDisposable
{
    const int SamplesAtATime = 256;

    /// <summary>What is kept queued beyond the device's own buffer: longer than the collector's pauses, too short to be heard as lag.</summary>
    const float SecondsAhead = 0.05f;

    /// <summary>Taken for the device's buffer when it does not say.</summary>
    const float UsualDeviceSeconds = 0.02f;

    static readonly TimeSpan FeedInterval = TimeSpan.FromMilliseconds(4);

    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    readonly int bytesAhead;
    readonly float deviceSeconds;
    readonly Thread? feeder;
    readonly ManualResetEventSlim playing = new(true);
    volatile bool isClosing;

    public Speaker(Mixer source, LogFile log)
    {
        mixer = source;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            log.Write($"warning: There is no sound device, so play is silent: {SDL_GetError()}");
            return;
        }

        SDL_AudioSpec device;
        int deviceFrames;
        deviceSeconds = SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &device, &deviceFrames) && device.freq > 0
            ? (float)deviceFrames / device.freq
            : UsualDeviceSeconds;
        bytesAhead = (int)((deviceSeconds + SecondsAhead) * Mixer.SampleRate) * sizeof(float);
        feeder = new Thread(Feed) { Name = "Speaker", IsBackground = true };
        feeder.Start();
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is null)
            return;
        if (paused)
        {
            playing.Reset();
            _ = SDL_PauseAudioStreamDevice(stream);
        }
        else
        {
            _ = SDL_ResumeAudioStreamDevice(stream);
            playing.Set();
        }
    }

    public void Dispose()
    {
        isClosing = true;
        playing.Set();
        feeder?.Join();
        mixer.HeardAfter = 0;
        SDL_DestroyAudioStream(stream);
        playing.Dispose();
    }

    /// <summary>
    /// Tops the queue up every few milliseconds, tells the mixer how long what it made last waits to be heard, and sleeps
    /// while the device is paused.
    /// </summary>
    void Feed()
    {
        var samples = new float[SamplesAtATime];
        while (!isClosing)
        {
            playing.Wait();
            while (!isClosing && SDL_GetAudioStreamQueued(stream) < bytesAhead)
            {
                mixer.Read(samples);
                fixed (float* start = samples)
                    _ = SDL_PutAudioStreamData(stream, (nint)start, samples.Length * sizeof(float));
            }
            mixer.HeardAfter = deviceSeconds + (float)SDL_GetAudioStreamQueued(stream) / (sizeof(float) * Mixer.SampleRate);
            Thread.Sleep(FeedInterval);
        }
    }

    /// <summary>With no sound card, Linux's sound library fills standard error; our one line in the log says the same.</summary>
    static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}
