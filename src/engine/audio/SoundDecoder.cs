using NLayer;
using NVorbis;

namespace Engine;

/// <summary>One pass through a sound file. A frame is one sample, from -1 to 1, for each channel.</summary>
internal abstract class SoundDecoder : IDisposable
{
    public abstract int SampleRate { get; }

    public abstract int Channels { get; }

    public abstract long CountFrames();

    /// <summary>Reads up to <paramref name="count"/> samples, in whole frames, and returns how many: 0 at the end.</summary>
    public abstract int Read(float[] samples, int offset, int count);

    public virtual void Dispose()
    {
    }
}

internal sealed class OggDecoder(byte[] file) : SoundDecoder
{
    private readonly VorbisReader _reader = new(new MemoryStream(file, writable: false));

    public override int SampleRate => _reader.SampleRate;

    public override int Channels => _reader.Channels;

    public override long CountFrames() => _reader.TotalSamples;

    public override int Read(float[] samples, int offset, int count) => _reader.ReadSamples(samples, offset, count);

    public override void Dispose() => _reader.Dispose();
}

internal sealed class Mp3Decoder(byte[] file) : SoundDecoder
{
    private readonly MpegFile _reader = HoldsWaveHeader(file)
        ? throw new InvalidDataException("A WAV header lies in the middle of the file.")
        : new(new MemoryStream(file, writable: false));

    public override int SampleRate => _reader.SampleRate;

    public override int Channels => _reader.Channels;

    public override long CountFrames() => _reader.Length / (sizeof(float) * Channels);

    public override int Read(float[] samples, int offset, int count) => _reader.ReadSamples(samples, offset, count);

    public override void Dispose() => _reader.Dispose();

    // The codec looks for such a header anywhere, and never returns from one whose chunks lead past the end.
    private static bool HoldsWaveHeader(ReadOnlySpan<byte> bytes)
    {
        while (bytes.IndexOf("RIFF"u8) is >= 0 and var at)
        {
            bytes = bytes[(at + 4)..];
            if (bytes.Length > 4 && bytes[4..].StartsWith("WAVE"u8))
            {
                return true;
            }
        }

        return false;
    }
}
