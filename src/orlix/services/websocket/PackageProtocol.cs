using System.Buffers.Binary;

namespace Orlix;

/// <summary>The outer frame: one byte of type, three of body length (big-endian), then the body.</summary>
public static class PackageProtocol
{
    public const int HEADER_LENGTH = 4;

    private const int MaxBodyLength = 0xFFFFFF;

    /// <exception cref="OverflowException">The body is too long for the length field.</exception>
    public static byte[] encode(PackageType type, byte[]? body = null)
    {
        body ??= [];
        if (body.Length > MaxBodyLength)
        {
            throw new OverflowException($"A package holds at most {MaxBodyLength} bytes.");
        }

        var frame = new byte[HEADER_LENGTH + body.Length];
        BinaryPrimitives.WriteInt32BigEndian(frame, ((int)type << 24) | body.Length);
        body.CopyTo(frame, HEADER_LENGTH);
        return frame;
    }

    /// <summary>The body is the rest of the frame, whatever the length field says. Null without a whole header.</summary>
    public static Package? decode(byte[] frame) =>
        frame.Length < HEADER_LENGTH ? null : new Package((PackageType)frame[0], frame[HEADER_LENGTH..]);
}
