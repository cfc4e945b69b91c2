namespace Orlix;

/// <summary>What a message is for. The values are those on the wire.</summary>
public enum MessageType
{
    MSG_RESPONSE = 1,
    MSG_REQUEST = 2,
    MSG_NOTIFY = 3,
    MSG_PUSH = 4,
}

/// <summary>The body of a data package, decoded.</summary>
public sealed record Message(MessageType type, uint mid, uint flag, uint mainid, uint subid, byte[] data)
{
    private const string TypeLetters = "FSCNP";

    /// <summary>The kind of message as text, such as "C1020304". A type that has no letter gets "?".</summary>
    /// <remarks>The flag is decimal here, though a route given for sending has it as one hexadecimal digit.</remarks>
    public string route => $"{((uint)type < TypeLetters.Length ? TypeLetters[(int)type] : '?')}{flag:D1}{mainid:X2}{subid:X4}";
}
