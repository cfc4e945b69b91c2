using System.Buffers.Binary;
using System.Numerics;

namespace Orlix;

/// <summary>A growing byte array with a read and a write position, for binary messages. Numbers are big-endian.</summary>
/// <remarks>Reads are bounded by the storage, not by the write position: check <see cref="ReadableBytes"/> first.</remarks>
public class ByteBuffer
{
    private readonly Lock m_Lock = new();
    private byte[] buf;
    private int readIndex;
    private int writeIndex;
    private int markReadIndex;
    private int markWirteIndex;

    public ByteBuffer(int capacity)
        : this(new byte[capacity])
    {
    }

    /// <summary>Uses <paramref name="bytes"/> itself as the storage, with both positions at 0.</summary>
    public ByteBuffer(byte[] bytes)
    {
        buf = bytes;
    }

    public static ByteBuffer Allocate(int capacity) => new(capacity);

    /// <inheritdoc cref="ByteBuffer(byte[])"/>
    public static ByteBuffer Allocate(byte[] bytes) => new(bytes);

    public void WriteBytes(byte[] bytes, int startIndex, int length) => Append(bytes.AsSpan(startIndex, length));

    public void WriteBytes(byte[] bytes, int length) => WriteBytes(bytes, 0, length);

    public void WriteBytes(byte[] bytes) => WriteBytes(bytes, bytes.Length);

    /// <summary>Appends all that another buffer has written, from its start, unless it has been read to the end.</summary>
    public void Write(ByteBuffer? buffer)
    {
        if (buffer?.ReadableBytes() > 0)
        {
            WriteBytes(buffer.ToArray());
        }
    }

    public void WriteByte(byte b) => WriteNumber(b);

    public void WriteShort(short value) => WriteNumber(value);

    public void WriteUshort(ushort value) => WriteNumber(value);

    public void WriteInt(int value) => WriteNumber(value);

    public void WriteUint(uint value) => WriteNumber(value);

    public void WriteLong(long value) => WriteNumber(value);

    public void WriteUlong(ulong value) => WriteNumber(value);

    public void WriteFloat(float value) => WriteNumber(BitConverter.SingleToInt32Bits(value));

    public void WriteDouble(double value) => WriteNumber(BitConverter.DoubleToInt64Bits(value));

    public byte ReadByte() => Read(1)[0];

    public short ReadShort() => BinaryPrimitives.ReadInt16BigEndian(Read(sizeof(short)));

    public ushort ReadUshort() => BinaryPrimitives.ReadUInt16BigEndian(Read(sizeof(ushort)));

    public int ReadInt() => BinaryPrimitives.ReadInt32BigEndian(Read(sizeof(int)));

    public uint ReadUint() => BinaryPrimitives.ReadUInt32BigEndian(Read(sizeof(uint)));

    public long ReadLong() => BinaryPrimitives.ReadInt64BigEndian(Read(sizeof(long)));

    public ulong ReadUlong() => BinaryPrimitives.ReadUInt64BigEndian(Read(sizeof(ulong)));

    public float ReadFloat() => BinaryPrimitives.ReadSingleBigEndian(Read(sizeof(float)));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleBigEndian(Read(sizeof(double)));

    public void ReadBytes(byte[] disbytes, int disstart, int len)
    {
        var target = disbytes.AsSpan(disstart, len);
        Read(len).CopyTo(target);
    }

    public int ReadableBytes() => writeIndex - readIndex;

    /// <summary>A copy of all written bytes.</summary>
    public byte[] ToArray() => buf[..writeIndex];

    /// <summary>The storage itself. A write that makes the buffer grow replaces it.</summary>
    public byte[] GetReadAbleArray() => buf;

    public int GetCapacity() => buf.Length;

    public int GetReadIndex() => readIndex;

    /// <summary>Moves both positions to 0. The marks stay.</summary>
    public void Clear() => readIndex = writeIndex = 0;

    /// <summary>Moves the read position; a negative one is ignored.</summary>
    public void SetReaderIndex(int index)
    {
        if (index >= 0)
        {
            readIndex = index;
        }
    }

    public void JumpReaderIndex(int index) => readIndex += index;

    public void MarkReaderIndex() => markReadIndex = readIndex;

    public void MarkWriterIndex() => markWirteIndex = writeIndex;

    public void ResetReaderIndex() => readIndex = markReadIndex;

    public void ResetWriterIndex() => writeIndex = markWirteIndex;

    /// <summary>Cuts the bytes before the read position off the storage. A position among them moves to 0.</summary>
    public void DiscardReadBytes()
    {
        if (readIndex <= 0)
        {
            return;
        }

        buf = buf[readIndex..];
        writeIndex = Math.Max(writeIndex - readIndex, 0);
        markReadIndex = Math.Max(markReadIndex - readIndex, 0);
        markWirteIndex = Math.Max(markWirteIndex - readIndex, 0);
        readIndex = 0;
    }

    private static int FixLength(int length) => length <= 2 ? 2 : Math.Max(8, (int)BitOperations.RoundUpToPowerOf2((uint)length));

    private int FixSizeAndReset(int currLen, int futureLen)
    {
        if (futureLen > currLen)
        {
            var doubled = FixLength(currLen) * 2;
            Array.Resize(ref buf, doubled < futureLen ? FixLength(futureLen) * 2 : doubled);
        }

        return futureLen;
    }

    private void WriteNumber<T>(T value)
        where T : IBinaryInteger<T>
    {
        Span<byte> bytes = stackalloc byte[value.GetByteCount()];
        value.WriteBigEndian(bytes);
        Append(bytes);
    }

    private void Append(ReadOnlySpan<byte> bytes)
    {
        lock (m_Lock)
        {
            var total = FixSizeAndReset(buf.Length, writeIndex + bytes.Length);
            bytes.CopyTo(buf.AsSpan(writeIndex));
            writeIndex = total;
        }
    }

    private ReadOnlySpan<byte> Read(int length)
    {
        if (readIndex < 0 || length > buf.Length - readIndex)
        {
            throw new IndexOutOfRangeException($"Cannot read {length} bytes at {readIndex} from a storage of {buf.Length}.");
        }

        readIndex += length;
        return buf.AsSpan(readIndex - length, length);
    }
}
