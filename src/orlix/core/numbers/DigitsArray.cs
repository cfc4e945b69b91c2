using System.Buffers.Binary;
using Number = System.Numerics.BigInteger;

namespace Orlix;

/// <summary>
/// A number as 32-bit words in two's complement, least significant first. The top word of the storage has the sign.
/// </summary>
/// <remarks>After writing words, call <see cref="ResetDataUsed"/>.</remarks>
public class DigitsArray
{
    public const uint AllBits = 0xFFFFFFFF;
    public const uint HiBitSet = 0x80000000;
    public const int DataSizeOf = sizeof(uint);
    public const int DataSizeBits = DataSizeOf * 8;

    private uint[] m_data;
    private int m_dataUsed;

    /// <summary>Zeroed storage for <paramref name="size"/> words and one more for the sign.</summary>
    public DigitsArray(int size, int used = 0)
    {
        m_data = new uint[size + 1];
        m_dataUsed = used;
    }

    public DigitsArray(DigitsArray copyFrom)
    {
        m_data = [.. copyFrom.m_data];
        m_dataUsed = copyFrom.m_dataUsed;
    }

    internal DigitsArray(Number value)
        : this(WordsFor(value))
    {
        Store(value);
    }

    /// <summary>How many words are significant. Those of a negative number end with one sign word.</summary>
    public int DataUsed { get => m_dataUsed; set => m_dataUsed = value; }

    /// <summary>How many words the storage has.</summary>
    public int Count => m_data.Length;

    public bool IsNegative => (m_data[^1] & HiBitSet) != 0;

    public bool IsZero => m_dataUsed == 0 || (m_dataUsed == 1 && m_data[0] == 0);

    public uint this[int index]
    {
        get => m_data[index];
        set => m_data[index] = value;
    }

    /// <inheritdoc cref="DigitsArray(int, int)"/>
    public void Allocate(int size, int used = 0)
    {
        m_data = new uint[size + 1];
        m_dataUsed = used;
    }

    public void CopyFrom(uint[] source, int sourceOffset, int offset, int length) =>
        Array.Copy(source, sourceOffset, m_data, offset, length);

    public void CopyTo(uint[] array, int offset, int length) => Array.Copy(m_data, 0, array, offset, length);

    public void ResetDataUsed()
    {
        var significant = m_data.AsSpan().LastIndexOfAnyExcept(IsNegative ? AllBits : 0) + 1;
        m_dataUsed = IsNegative ? Math.Min(significant + 1, Count) : Math.Max(significant, 1);
    }

    /// <summary>Shifts in place; bits that leave the storage are lost.</summary>
    /// <returns>The new <see cref="DataUsed"/>.</returns>
    public int ShiftLeft(int shiftCount) => Store(ToNumber() << shiftCount);

    /// <summary>Shifts in place, keeping the sign.</summary>
    /// <returns>The new <see cref="DataUsed"/>.</returns>
    public int ShiftRight(int shiftCount) => Store(ToNumber() >> shiftCount);

    /// <summary>Shifts left and enlarges the storage as far as needed.</summary>
    /// <returns>The new <see cref="DataUsed"/>.</returns>
    public int ShiftLeftWithoutOverflow(int shiftCount)
    {
        var shifted = ToNumber() << shiftCount;
        Allocate(Math.Max(WordsFor(shifted), Count - 1));
        return Store(shifted);
    }

    private static int WordsFor(Number value) => (value.GetByteCount() + DataSizeOf - 1) / DataSizeOf;

    private Number ToNumber()
    {
        var bytes = new byte[Count * DataSizeOf];
        for (var i = 0; i < Count; i++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(i * DataSizeOf), m_data[i]);
        }

        return new Number(bytes);
    }

    private int Store(Number value)
    {
        var bytes = new byte[Math.Max(Count, WordsFor(value)) * DataSizeOf];
        Array.Fill(bytes, value.Sign < 0 ? byte.MaxValue : byte.MinValue);
        value.TryWriteBytes(bytes, out _);
        for (var i = 0; i < Count; i++)
        {
            m_data[i] = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(i * DataSizeOf));
        }

        ResetDataUsed();
        return m_dataUsed;
    }
}
