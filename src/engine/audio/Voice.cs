namespace Engine;

/// <summary>One playing of a clip. Its source steers it on the main thread, while the device reads it on another.</summary>
public sealed class Voice
{
    private readonly float _level;
    private volatile float _gain;
    private volatile float _pitch;
    private volatile bool _loops;
    private volatile bool _isPaused;
    private volatile bool _isStopped;

    // The main thread's view: the place in the clip, in seconds (negative before a scheduled start), at an audio time.
    private double _position;
    private double _positionTime;

    // The device's view.
    private SoundDecoder? _decoder;
    private long _silenceLeft;
    private bool _isDry;

    internal Voice(AudioClip clip, float level, float pitch, double delay)
    {
        Clip = clip;
        _level = level;
        _pitch = pitch;
        _position = -delay * pitch;
        _positionTime = Audio.Time;
        _silenceLeft = (long)Math.Round(-_position * clip.SampleRate) * clip.Channels;
    }

    public AudioClip Clip { get; }

    /// <summary>From 0 to 1; 0 while muted.</summary>
    public float Gain => _gain;

    /// <summary>The speed of play; always above 0.</summary>
    public float Pitch => _pitch;

    public bool IsPaused => _isPaused;

    /// <summary>Whether the voice was cut off: what the device has read ahead must not be heard.</summary>
    public bool IsStopped => _isStopped || !Clip.IsAlive;

    internal bool HasEnded => IsStopped || (!_loops && Position >= Clip.Duration);

    private double Position => _isPaused ? _position : _position + ((Audio.Time - _positionTime) * _pitch);

    /// <summary>Decodes the next samples, channels interleaved, and returns how many: fewer than fit only at the end.</summary>
    /// <remarks>For the device alone. A scheduled voice begins with silence, a looping one never ends.</remarks>
    public int Read(float[] samples)
    {
        var wanted = samples.Length - (samples.Length % Clip.Channels);
        var filled = (int)Math.Min(_silenceLeft, wanted);
        Array.Clear(samples, 0, filled);
        _silenceLeft -= filled;
        try
        {
            while (filled < wanted && !_isDry)
            {
                filled += Decode(samples, filled, wanted - filled);
            }
        }
        catch (Exception error)
        {
            _isDry = true;
            PlatformLog.Error($"The sound {Clip.Name} is damaged: {error.Message}");
        }

        return filled;
    }

    internal void Steer(float volume, float pitch, bool loops, bool isPaused)
    {
        if (!HasEnded)
        {
            _position = _loops && Position > 0 && Clip.Duration > 0 ? Position % Clip.Duration : Position;
            _positionTime = Audio.Time;
            (_pitch, _loops, _isPaused) = (pitch, loops, isPaused);
        }

        _gain = volume * _level;
    }

    internal void Stop() => _isStopped = true;

    private int Decode(float[] samples, int offset, int count)
    {
        var isAtStart = _decoder is null;
        _decoder ??= Clip.OpenDecoder();
        var read = _decoder.Read(samples, offset, count);
        if (read == 0)
        {
            _decoder.Dispose();
            _decoder = null;
            _isDry = isAtStart || !_loops;
        }

        return read;
    }
}
