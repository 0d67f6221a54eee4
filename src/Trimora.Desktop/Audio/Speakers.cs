using Trimora.Engine.Audio;

namespace Trimora.Desktop.Audio;

/// <summary>The default audio device, which mixes one stream for each sound. Without a device, everything is silent.</summary>
sealed unsafe class Speakers(ILogger log) : IAudioSink, IDisposable
{
    readonly List<Voice> voices = [];
    SDL_AudioDeviceID? device;

    /// <summary>Takes a moment, which is better spent before the first sound is due. False when there is no device.</summary>
    public bool Open()
    {
        if (device is null)
        {
            Alsa.Hush();
            device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) : 0;
            if (device == 0)
                log.LogInformation("The game is silent: {Reason}", SDL_GetError());
        }

        return device != 0;
    }

    public IVoice? Play(Samples samples, bool loop, float volume)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_S16LE, channels = samples.Channels, freq = samples.Rate };
        var stream = Open() ? SDL_CreateAudioStream(&format, &format) : null;
        if (stream is null)
            return null;

        var voice = new Voice(stream, loop ? samples : null, voices) { Volume = volume };
        voices.Add(voice);
        SDL_BindAudioStream(device!.Value, stream);
        voice.Queue(samples);
        if (!loop)
            SDL_FlushAudioStream(stream);

        return voice;
    }

    public void FeedLoops() => voices.ForEach(static voice => voice.FeedLoop());

    public void Dispose()
    {
        while (voices is [.., var last])
            last.Dispose();
        if (device is { } opened and not 0)
            SDL_CloseAudioDevice(opened);
    }

    sealed class Voice(SDL_AudioStream* stream, Samples? loop, List<Voice> playing) : IVoice
    {
        public float Volume
        {
            set => SDL_SetAudioStreamGain(stream, Math.Max(0, value));
        }

        public void Queue(Samples samples)
        {
            fixed (byte* bytes = samples.Bytes.Span)
                SDL_PutAudioStreamData(stream, (nint)bytes, samples.Bytes.Length);
        }

        /// <summary>Keeps a whole round in hand, so that a slow frame leaves no gap.</summary>
        public void FeedLoop()
        {
            if (loop is not null && SDL_GetAudioStreamQueued(stream) <= loop.Bytes.Length)
                Queue(loop);
        }

        public void Dispose()
        {
            playing.Remove(this);
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
    }
}
