namespace Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it.</summary>
/// <remarks>Disabling it silences it; enabling it while it holds a clip starts that clip.</remarks>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.01f;
    private const float HighestPitch = 100;

    private readonly List<Voice> _voices = [];
    private Voice? _main;

    /// <summary>The clip of <see cref="Play"/>. Changing it stops the one that is playing.</summary>
    [Authored]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                _main?.Stop();
                field = value;
            }
        }
    }

    [Authored]
    public bool Loop { get; set => Change(ref field, value); }

    /// <summary>From 0 to 1.</summary>
    [Authored]
    public float Volume { get; set => Change(ref field, value > 0 ? Math.Min(value, 1) : 0); } = 1;

    /// <summary>The speed of play: 2 is an octave higher and half as long.</summary>
    [Authored]
    public float Pitch { get; set => Change(ref field, value > LowestPitch ? Math.Min(value, HighestPitch) : LowestPitch); } = 1;

    /// <summary>A muted source plays on, unheard.</summary>
    [Authored]
    public bool Mute { get; set => Change(ref field, value); }

    /// <summary>Whether the clip or a one-shot is playing or waiting for its scheduled start; false while paused.</summary>
    public bool IsPlaying => _voices.Exists(static voice => !voice.HasEnded && !voice.IsPaused);

    /// <summary>Resumes after <see cref="Pause"/>; otherwise plays the clip from its start.</summary>
    public void Play()
    {
        if (_main is { IsPaused: true, HasEnded: false })
        {
            SteerAll(isPaused: false);
        }
        else
        {
            PlayAt(Audio.Time);
        }
    }

    /// <summary>Plays the clip from its start when <see cref="Audio.Time"/> reaches <paramref name="audioTime"/>.</summary>
    public void PlayAt(double audioTime)
    {
        _main?.Stop();
        _main = Start(Clip, level: 1, delay: Math.Max(0, audioTime - Audio.Time));
        SteerAll(isPaused: false);
    }

    /// <summary>Plays a clip once, over whatever is playing, at <paramref name="volume"/> times the source's volume.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1) =>
        Start(clip, Math.Clamp(volume, 0, 1), delay: 0)?.Steer(Mute ? 0 : Volume, Pitch, loops: false, isPaused: false);

    /// <summary>Holds what is playing now. A later one-shot plays all the same.</summary>
    public void Pause() => SteerAll(isPaused: true);

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        _voices.ForEach(static voice => voice.Stop());
        _voices.Clear();
        _main = null;
    }

    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => Stop();

    private Voice? Start(AudioClip? clip, float level, double delay)
    {
        if (clip is not { IsAlive: true } || !IsActiveAndEnabled)
        {
            return null;
        }

        var voice = new Voice(clip, level, Pitch, delay);
        _voices.RemoveAll(static old => old.HasEnded);
        _voices.Add(voice);
        Audio.Start(voice);
        return voice;
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        SteerAll(isPaused: null);
    }

    /// <param name="isPaused">Null leaves each voice as it is.</param>
    private void SteerAll(bool? isPaused)
    {
        foreach (var voice in _voices)
        {
            voice.Steer(Mute ? 0 : Volume, Pitch, Loop && voice == _main, isPaused ?? voice.IsPaused);
        }
    }
}
