namespace Orlix;

/// <summary>A platform's device identity, and its packing of payloads for the server.</summary>
public interface IAccountAdapter
{
    string GetOpenUdid();

    int GetSystemVersion();

    /// <summary>Compresses, then enciphers. Null on a platform that cannot.</summary>
    byte[]? Encrypt(string json);

    /// <summary>Only deciphers. Null on a platform that cannot.</summary>
    byte[]? Decrypt(byte[] data);
}
