using System.Buffers.Binary;

namespace Orlix;

/// <summary>The inner frame: message id, type and flag in one byte, main id, big-endian 16-bit sub id, data.</summary>
public static class MessageProtocol
{
    private const int HeaderLength = 5;
    private const int SubIdOffset = 3;
    private const byte FlagMask = 0xF;

    /// <summary>A request. Only the low 4 bits of the flag and the low 16 of the sub id are written.</summary>
    /// <exception cref="OverflowException">The message id or the main id is not within 0 to 255.</exception>
    public static byte[] encode(int mid, int flag, int mainid, int subid, byte[]? data) =>
        Encode(MessageType.MSG_REQUEST, mid, flag, mainid, subid, data);

    /// <summary>As <see cref="encode"/>, for a message that expects no response.</summary>
    public static byte[] encodeNotify(int mid, int flag, int mainid, int subid, byte[]? data) =>
        Encode(MessageType.MSG_NOTIFY, mid, flag, mainid, subid, data);

    /// <summary>Null for bytes without a whole header.</summary>
    public static Message? decode(byte[] bytes) => bytes is [var mid, var kind, var mainid, _, _, .. var data]
        ? new Message((MessageType)(kind >> 4), mid, (uint)kind & FlagMask, mainid, readShort(SubIdOffset, bytes), data)
        : null;

    public static void writeInt(int offset, uint value, byte[] bytes) =>
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(offset), value);

    public static void writeShort(int offset, ushort value, byte[] bytes) =>
        BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(offset), value);

    public static ushort readShort(int offset, byte[] bytes) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(offset));

    public static int byteLength(string text) => Encoder.byteLength(text);

    public static void writeBytes(byte[] source, int offset, byte[] target) => source.CopyTo(target, offset);

    private static byte[] Encode(MessageType type, int mid, int flag, int mainid, int subid, byte[]? data)
    {
        var bytes = new byte[HeaderLength + (data?.Length ?? 0)];
        bytes[0] = checked((byte)mid);
        bytes[1] = (byte)(((int)type << 4) | (flag & FlagMask));
        bytes[2] = checked((byte)mainid);
        writeShort(SubIdOffset, (ushort)subid, bytes);
        writeBytes(data ?? [], HeaderLength, bytes);
        return bytes;
    }
}
