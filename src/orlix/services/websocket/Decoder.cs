namespace Orlix;

/// <summary>Reads what <see cref="Encoder"/> writes.</summary>
public static class Decoder
{
    /// <summary>Reads one value, which ends at its last byte or at the end of the array.</summary>
    /// <param name="length">The number of bytes that it took.</param>
    /// <exception cref="OverflowException">The value does not fit in 32 bits.</exception>
    public static uint decodeUInt32(int offset, byte[] bytes, out int length)
    {
        uint value = 0;
        for (length = 0; offset + length < bytes.Length;)
        {
            byte next = bytes[offset + length];

            // Capped, because a longer shift would wrap around and bring the bits back into range.
            int shift = Math.Min(7 * length++, 32);
            value |= checked((uint)((ulong)(next & 0x7F) << shift));
            if (next < 0x80)
            {
                break;
            }
        }

        return value;
    }

    public static uint decodeUInt32(byte[] bytes) => decodeUInt32(0, bytes, out _);

    public static int decodeSInt32(byte[] bytes)
    {
        uint value = decodeUInt32(bytes);
        return (int)(value >> 1) ^ -(int)(value & 1);
    }
}
