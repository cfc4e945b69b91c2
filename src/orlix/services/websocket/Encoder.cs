using System.Globalization;
using System.Text;

namespace Orlix;

/// <summary>Writes integers in groups of 7 bits, the lowest first. The top bit of a byte says that another follows.</summary>
public static class Encoder
{
    public static byte[] encodeUInt32(uint value)
    {
        var bytes = new List<byte>();
        for (; value >= 0x80; value >>= 7)
        {
            bytes.Add((byte)(value | 0x80));
        }

        return [.. bytes, (byte)value];
    }

    /// <summary>Maps 0, -1, 1, -2.. to 0, 1, 2, 3.. first, so that a small negative number stays short.</summary>
    public static byte[] encodeSInt32(int value) => encodeUInt32((uint)((value << 1) ^ (value >> 31)));

    public static byte[] encodeUInt32(string text) => encodeUInt32(uint.Parse(text, CultureInfo.InvariantCulture));

    public static byte[] encodeSInt32(string text) => encodeSInt32(int.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>The length of the text in UTF-8.</summary>
    public static int byteLength(string text) => Encoding.UTF8.GetByteCount(text);
}
