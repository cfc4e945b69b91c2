using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The default playback device. SDL mixes one stream for each voice; a thread of ours keeps the streams filled.</summary>
internal sealed unsafe class Speakers : IAudioDevice, IDisposable
{
    // Far enough ahead to outlast a garbage collection. Gain, pitch and pause act on the way out, so they don't lag by it.
    private const float SecondsAhead = 0.25f;
    private const int MillisecondsBetweenVisits = 15;

    private readonly SDL_AudioDeviceID _device;
    private readonly ConcurrentQueue<Voice[]> _arrivals = [];
    private readonly AutoResetEvent _news = new(false);
    private readonly List<Channel> _channels = [];
    private readonly List<nint> _toBind = [];
    private readonly float[] _samples = new float[4096];
    private readonly Thread _feeder;
    private volatile bool _isClosing;

    private Speakers(SDL_AudioDeviceID device)
    {
        _device = device;
        _feeder = new Thread(Feed) { Name = "Audio", IsBackground = true };
        _feeder.Start();
    }

    /// <summary>Gives null, and logs why, where there is nothing to play on.</summary>
    public static Speakers? TryOpen()
    {
        HushAlsa();
        SDL_AudioDeviceID device = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null)
            : 0;
        if (device == 0)
        {
            PlatformLog.Warning($"There is no audio device, so the game is silent ({SDL_GetError()}).");
            return null;
        }

        return new Speakers(device);
    }

    public void Play(Voice[] voices)
    {
        _arrivals.Enqueue(voices);
        _news.Set();
    }

    /// <summary>Silenced voices play on, and so stay in step with the real-time clock that the engine follows them by.</summary>
    public void SetSilenced(bool silenced) => SDL_SetAudioDeviceGain(_device, silenced ? 0 : 1);

    public void Dispose()
    {
        _isClosing = true;
        _news.Set();
        _feeder.Join();
        _channels.ForEach(channel => SDL_DestroyAudioStream(channel.Stream));
        SDL_CloseAudioDevice(_device);
        _news.Dispose();
    }

    // On a machine with no sound card, ALSA would fill stderr with a dozen lines of its own.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    private void Feed()
    {
        while (!_isClosing)
        {
            _news.WaitOne(_channels.Count == 0 ? Timeout.Infinite : MillisecondsBetweenVisits);
            while (_arrivals.TryDequeue(out var voices))
            {
                Array.ForEach(voices, AddChannel);
            }

            for (var i = _channels.Count - 1; i >= 0; i--)
            {
                if (!Visit(_channels[i]))
                {
                    SDL_DestroyAudioStream(_channels[i].Stream);
                    _channels.RemoveAt(i);
                }
            }

            BindTogether();
        }
    }

    private void AddChannel(Voice voice)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = voice.Clip.Channels, freq = voice.Clip.SampleRate };
        var stream = SDL_CreateAudioStream(&format, &format);
        if (stream is null)
        {
            PlatformLog.Error($"The sound {voice.Clip.Name} cannot be played: {SDL_GetError()}");
            return;
        }

        _channels.Add(new Channel(voice, stream));
    }

    /// <summary>Brings a stream in line with its voice. False when the voice is over.</summary>
    private bool Visit(Channel channel)
    {
        var voice = channel.Voice;
        if (voice.IsStopped)
        {
            return false;
        }

        SDL_SetAudioStreamGain(channel.Stream, voice.Gain);
        SDL_SetAudioStreamFrequencyRatio(channel.Stream, voice.Pitch);
        Fill(channel);
        if (channel.IsDry && SDL_GetAudioStreamAvailable(channel.Stream) <= 0)
        {
            return false;
        }

        if (voice.IsPaused)
        {
            SDL_UnbindAudioStream(channel.Stream);
        }
        else if (SDL_GetAudioStreamDevice(channel.Stream) == 0)
        {
            _toBind.Add((nint)channel.Stream);
        }

        return true;
    }

    private void Fill(Channel channel)
    {
        var clip = channel.Voice.Clip;
        var bytesAhead = SecondsAhead * Math.Max(1, channel.Voice.Pitch) * clip.SampleRate * clip.Channels * sizeof(float);
        while (!channel.IsDry && SDL_GetAudioStreamQueued(channel.Stream) < bytesAhead)
        {
            var count = channel.Voice.Read(_samples);
            fixed (float* start = _samples)
            {
                channel.IsDry = count == 0 || !SDL_PutAudioStreamData(channel.Stream, (nint)start, count * sizeof(float));
            }

            if (channel.IsDry)
            {
                SDL_FlushAudioStream(channel.Stream);
            }
        }
    }

    // Streams bound in one call begin on the same sample.
    private void BindTogether()
    {
        if (_toBind.Count > 0)
        {
            fixed (nint* streams = _toBind.ToArray())
            {
                SDL_BindAudioStreams(_device, (SDL_AudioStream**)streams, _toBind.Count);
            }

            _toBind.Clear();
        }
    }

    private sealed class Channel(Voice voice, SDL_AudioStream* stream)
    {
        public Voice Voice { get; } = voice;

        public SDL_AudioStream* Stream { get; } = stream;

        public bool IsDry { get; set; }
    }
}
