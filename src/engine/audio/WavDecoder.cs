/*
 * Turns the bytes of a RIFF WAVE file into float samples, one at a time as they are asked for. The
 * constructor finds the format and data chunks and settles the sample size; Read then moves on
 * through the data from where it last stopped. Nothing rewinds, so a new pass over the sound needs
 * a new decoder.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Engine;

/// <summary>Reads RIFF WAVE files that hold integers of 8 to 32 bits or 32-bit floats.</summary>
internal sealed class WavDecoder : SoundDecoder
{
    private const int IntegerEncoding = 1;
    private const int FloatEncoding = 3;
    private const int ExtensibleEncoding = 0xFFFE;

    private readonly ReadOnlyMemory<byte> _data;
    private readonly int _sampleSize;
    private readonly bool _holdsFloats;
    /// <summary>
    /// Counts single samples rather than frames or bytes, so a stereo frame moves it on by 2.
    /// </summary>
    private int _samplesRead;

    public WavDecoder(byte[] file)
    {
        var format = FindChunk(file, "fmt "u8).Span;
        var encoding = ReadUInt16LittleEndian(format);
        if (encoding == ExtensibleEncoding)
        {
            // In an extensible header the real encoding is the first two bytes of the subformat
            // identifier at offset 24.
            encoding = ReadUInt16LittleEndian(format[24..]);
        }

        Channels = ReadUInt16LittleEndian(format[2..]);
        SampleRate = ReadInt32LittleEndian(format[4..]);
        var bits = ReadUInt16LittleEndian(format[14..]);
        if ((encoding, bits) is not ((IntegerEncoding, 8 or 16 or 24 or 32) or (FloatEncoding, 32)))
        {
            throw new InvalidDataException($"Encoding {encoding} with {bits} bits is not supported.");
        }

        _sampleSize = bits / 8;
        _holdsFloats = encoding == FloatEncoding;
        _data = FindChunk(file, "data"u8);
    }

    public override int SampleRate { get; }

    public override int Channels { get; }

    /// <summary>
    /// The integer division drops an incomplete last frame: 10 bytes of 16-bit stereo make 2
    /// frames.
    /// </summary>
    public override long CountFrames() => _data.Length / (_sampleSize * Channels);

    public override int Read(float[] samples, int offset, int count)
    {
        count = (int)Math.Min(count, (CountFrames() * Channels) - _samplesRead);
        var bytes = _data.Span;
        for (var i = 0; i < count; i++)
        {
            samples[offset + i] = ToSample(bytes.Slice(_samplesRead++ * _sampleSize, _sampleSize));
        }

        return count;
    }

    private static ReadOnlyMemory<byte> FindChunk(byte[] file, ReadOnlySpan<byte> id)
    {
        for (var at = 12; at + 8 <= file.Length;)
        {
            // A recorder that was cut off leaves a size that reaches past the end of the file.
            var size = (int)Math.Min(ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            if (file.AsSpan(at).StartsWith(id))
            {
                return file.AsMemory(at + 8, size);
            }

            // Chunks start at even offsets: one at 12 with 5 bytes of content is followed by one
            // at 26.
            at += 8 + size + (size % 2);
        }

        throw new InvalidDataException("A chunk is missing.");
    }

    /// <summary>
    /// Only 8-bit samples are unsigned, with silence at 128. For 24 bits the signed top byte
    /// carries the sign, so 00 00 80 gives -1.
    /// </summary>
    private float ToSample(ReadOnlySpan<byte> bytes) => bytes.Length switch
    {
        1 => (bytes[0] - 128) / 128f,
        2 => ReadInt16LittleEndian(bytes) / 32768f,
        3 => (((sbyte)bytes[2] << 16) | ReadUInt16LittleEndian(bytes)) / 8388608f,
        _ => _holdsFloats ? ReadSingleLittleEndian(bytes) : ReadInt32LittleEndian(bytes) / 2147483648f,
    };
}
