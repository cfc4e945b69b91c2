namespace Orlix;

/// <summary>What a package carries. The values are those on the wire.</summary>
public enum PackageType
{
    PKG_DATA = 0,
    PKG_HANDSHAKE = 1,
    PKG_HANDSHAKE_ACK = 2,
    PKG_HEARTBEAT = 3,
    PKG_DATA_CLOSE = 4,
    PKG_KICK = 5,
}

/// <summary>One binary WebSocket message, decoded.</summary>
public sealed record Package(PackageType type, byte[] body)
{
    public int length => body.Length;
}
