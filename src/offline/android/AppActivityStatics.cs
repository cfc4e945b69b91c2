using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Offline;

/// <summary>The static methods of the application's own activity class.</summary>
public static class AppActivityStatics
{
    public const string ClassName = Application.Identifier + ".OstraPlayerActivity";

    private const int AndroidVersion = 30;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    // No server shares a key with a desktop, so a payload can be read back only by the run that enciphered it.
    private static readonly Lazy<byte[]> Key = new(() => RandomNumberGenerator.GetBytes(32));

    /// <summary>The same on every machine: it identifies nobody.</summary>
    public static string GetOpenUdid(Activity activity) => Device.UniqueIdentifier;

    public static int GetAndroidVersion() => AndroidVersion;

    /// <summary>The gzip form of the text's UTF-8.</summary>
    public static byte[] HttpCompress(Activity activity, string text)
    {
        using var packed = new MemoryStream();
        using (var zip = new GZipStream(packed, CompressionLevel.Optimal))
        {
            zip.Write(Encoding.UTF8.GetBytes(text));
        }

        return packed.ToArray();
    }

    /// <summary>AES-GCM, laid out as nonce, tag, cipher text.</summary>
    public static byte[] HttpEncrypt(Activity activity, byte[] data)
    {
        var message = new byte[NonceSize + TagSize + data.Length];
        var nonce = message.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(Key.Value, TagSize);
        cipher.Encrypt(nonce, data, message.AsSpan(NonceSize + TagSize), message.AsSpan(NonceSize, TagSize));
        return message;
    }

    /// <returns>Null for bytes that <see cref="HttpEncrypt"/> did not make.</returns>
    public static byte[]? HttpDecrypt(Activity activity, byte[] message)
    {
        if (message.Length < NonceSize + TagSize)
        {
            return null;
        }

        var data = new byte[message.Length - NonceSize - TagSize];
        using var cipher = new AesGcm(Key.Value, TagSize);
        try
        {
            cipher.Decrypt(
                message.AsSpan(0, NonceSize), message.AsSpan(NonceSize + TagSize), message.AsSpan(NonceSize, TagSize), data);
            return data;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    /// <returns>False: nothing on a desktop waits for the attribution.</returns>
    public static bool AfInitSuccess(Activity activity) => false;

    /// <returns>Whether the ad mediation is to write its log lines.</returns>
    public static bool ApplovinMaxAdsLog(Activity activity) => false;
}
