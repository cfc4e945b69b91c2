namespace Engine;

/// <summary>A sound or a piece of music. It stays in memory as its file, and is decoded while it plays.</summary>
public sealed class AudioClip : Asset
{
    // The device decodes a fixed time ahead, so the rate that a file states decides how much memory it takes.
    private const int HighestSampleRate = 768_000;

    private readonly byte[] _file;

    private AudioClip(byte[] file)
    {
        _file = file;
        using var decoder = OpenDecoder();
        SampleRate = decoder.SampleRate;
        Channels = decoder.Channels;
        if (SampleRate is < 1 or > HighestSampleRate || Channels is < 1 or > 8)
        {
            throw new InvalidDataException($"{Channels} channels at {SampleRate} Hz cannot be played.");
        }

        Duration = (double)decoder.CountFrames() / SampleRate;
    }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)Duration;

    /// <summary>Seconds at pitch 1, exact to the sample.</summary>
    public double Duration { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Makes a clip of a WAV, Ogg Vorbis or MP3 file, told apart by content. It reads the headers only.</summary>
    /// <exception cref="InvalidDataException">The bytes are none of these.</exception>
    public static AudioClip Decode(string name, byte[] file)
    {
        try
        {
            return new AudioClip(file) { Name = name };
        }
        catch (Exception error)
        {
            // The codecs answer damaged input with exceptions of every kind.
            throw new InvalidDataException($"{name} is not a WAV, Ogg Vorbis or MP3 sound: {error.Message}", error);
        }
    }

    internal SoundDecoder OpenDecoder() => _file switch
    {
        [(byte)'R', (byte)'I', (byte)'F', (byte)'F', ..] => new WavDecoder(_file),
        [(byte)'O', (byte)'g', (byte)'g', (byte)'S', ..] => new OggDecoder(_file),
        _ => new Mp3Decoder(_file),
    };
}
