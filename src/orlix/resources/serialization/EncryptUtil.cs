/*
 * Wraps the platform's AES, DES, digest and encoding classes in single-call helpers for strings
 * and bytes. The cipher methods come in pairs that differ in how key and IV are made from text and
 * in how the result is encoded, so both halves of a pair must change together. No state is kept
 * between calls. A null text throws ArgumentNullException through Present, malformed Base64 or hex
 * throws FormatException, and failed padding on decryption throws CryptographicException.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Orlix;

/// <summary>The save cipher (<see cref="AesStr"/>) and other cipher, digest and encoding helpers. Texts are UTF-8.</summary>
public static class EncryptUtil
{
    /// <summary>AES-128-CBC as Base64, with key and IV made by <see cref="FormatByte"/>.</summary>
    public static string AesStr(string? text, string key, string iv)
    {
        // The key text "0123456789" has the Base64 "MDEyMzQ1Njc4OQ==", which becomes the 16 key
        // bytes "MDEYMZQ1NJC4OQ==". Nine bytes would give only 12 characters, and the cut to 16
        // would throw.
        using var aes = AesWith(FormatByte(key, Encoding.UTF8));
        // EncryptCbc pads with PKCS7 by default, so a 16-byte text grows to 32 bytes, or 44 Base64
        // characters.
        return Convert.ToBase64String(aes.EncryptCbc(Utf8(text), FormatByte(iv, Encoding.UTF8)));
    }

    public static string UnAesStr(string? text, string key, string iv)
    {
        using var aes = AesWith(FormatByte(key, Encoding.UTF8));
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(Present(text)), FormatByte(iv, Encoding.UTF8)));
    }

    /// <summary>The first 16 characters of the text's Base64, in upper case. The text needs 10 bytes at least.</summary>
    public static byte[] FormatByte(string? text, Encoding encoding) => encoding.GetBytes(Base64(text)[..16].ToUpperInvariant());

    /// <summary>AES-256-CBC; key and IV are the texts, cut or padded with blanks to 32 and 16 bytes.</summary>
    public static byte[] AesByte(byte[] data, string key, string iv)
    {
        using var aes = AesWith(Fit(Utf8(key), 32, ' '));
        return aes.EncryptCbc(data, Fit(Utf8(iv), 16, ' '));
    }

    public static byte[] UnAesByte(byte[] data, string key, string iv)
    {
        using var aes = AesWith(Fit(Utf8(key), 32, ' '));
        return aes.DecryptCbc(data, Fit(Utf8(iv), 16, ' '));
    }

    /// <summary>AES-128-ECB as hex; the key is cut or padded with zeros. The mode has no use for <paramref name="iv"/>.</summary>
    public static string AesStr_EPHU(string? text, string key, string? iv = null)
    {
        using var aes = AesWith(Fit(Utf8(key), 16, '\0'));
        return ToHexString(aes.EncryptEcb(Utf8(text), PaddingMode.PKCS7));
    }

    public static string UnAesStr_EPHU(string? hex, string key, string? iv = null)
    {
        using var aes = AesWith(Fit(Utf8(key), 16, '\0'));
        return Encoding.UTF8.GetString(aes.DecryptEcb(StrToHexByte(hex), PaddingMode.PKCS7));
    }

    /// <summary>DES-CBC as hex pairs joined by '-'. Key and IV need 8 characters at least.</summary>
    public static string Des(string? text, string key, string iv)
    {
        using var des = DES.Create();
        des.Key = DesBlock(key);
        // The bytes 10 and 255 come out as "0A-FF".
        return BitConverter.ToString(des.EncryptCbc(Utf8(text), DesBlock(iv)));
    }

    public static string UnDes(string? hex, string key, string iv)
    {
        using var des = DES.Create();
        des.Key = DesBlock(key);
        // The dashes must go first, since the hex parser rejects them.
        return Encoding.UTF8.GetString(des.DecryptCbc(StrToHexByte(Present(hex).Replace("-", "")), DesBlock(iv)));
    }

    public static string Md532(string? text) => Digest(MD5.Create(), text);

    /// <summary>
    /// The brackets are part of the hashed text: "a" with salt "b" hashes "a『b』", 8 bytes in UTF-8.
    /// A null salt hashes the text alone, but an empty one still adds the brackets.
    /// </summary>
    public static string Md532(string? text, string? salt) => Md532(salt is null ? text : $"{Present(text)}『{salt}』");

    public static string Sha1(string? text) => Digest(SHA1.Create(), text);

    public static string Sha256(string? text) => Digest(SHA256.Create(), text);

    public static string Sha512(string? text) => Digest(SHA512.Create(), text);

    public static string HmacSha1(string? text, string key) => Digest(new HMACSHA1(Utf8(key)), text);

    public static string HmacSha256(string? text, string key) => Digest(new HMACSHA256(Utf8(key)), text);

    public static string HmacSha384(string? text, string key) => Digest(new HMACSHA384(Utf8(key)), text);

    public static string HmacSha512(string? text, string key) => Digest(new HMACSHA512(Utf8(key)), text);

    public static string HmacMd5(string? text, string key) => Digest(new HMACMD5(Utf8(key)), text);

    /// <summary>The digest of the text as upper-case hex.</summary>
    public static string HashAlgorithmBase(HashAlgorithm algorithm, string? text, Encoding encoding) =>
        Bytes2Str(algorithm.ComputeHash(encoding.GetBytes(Present(text))));

    public static string Base64(string? text) => Convert.ToBase64String(Utf8(text));

    public static string UnBase64(string? text) => Encoding.UTF8.GetString(Convert.FromBase64String(Present(text)));

    /// <summary>As <see cref="Base64"/>, in the platform's default encoding.</summary>
    public static string Base64Encrypt(string? text) => Convert.ToBase64String(Encoding.Default.GetBytes(Present(text)));

    public static string Base64Decrypt(string? text) => Encoding.Default.GetString(Convert.FromBase64String(Present(text)));

    public static string ToHexString(byte[] bytes) => Convert.ToHexString(bytes);

    /// <summary>
    /// Blanks between pairs are accepted, so "0A FF" gives 10 and 255. An odd number of digits
    /// throws.
    /// </summary>
    public static byte[] StrToHexByte(string? hex) => Convert.FromHexString(Present(hex).Replace(" ", ""));

    public static byte[] Str2Bytes(string? hex) => StrToHexByte(hex);

    /// <summary>
    /// The format is applied to each byte by itself; "{0:x2}" gives lower case.
    /// </summary>
    public static string Bytes2Str(IEnumerable<byte> bytes, string format = "{0:X2}") =>
        string.Concat(bytes.Select(value => string.Format(CultureInfo.InvariantCulture, format, value)));

    private static string Digest(HashAlgorithm algorithm, string? text)
    {
        // Takes ownership of the algorithm and disposes it even when a null text throws. Direct
        // callers of HashAlgorithmBase must dispose theirs.
        using (algorithm)
        {
            return HashAlgorithmBase(algorithm, text, Encoding.UTF8);
        }
    }

    private static Aes AesWith(byte[] key)
    {
        var aes = Aes.Create();
        // The length of the key picks the variant: 16 bytes give AES-128 and 32 give AES-256. The
        // caller disposes the returned object.
        aes.Key = key;
        return aes;
    }

    /// <summary>
    /// Appends a full length of padding and then cuts, which covers short, exact and long input
    /// alike: "abc" fitted to 16 is those 3 bytes and 13 of padding. It counts bytes, so a cut may
    /// fall inside a multi-byte character.
    /// </summary>
    private static byte[] Fit(byte[] bytes, int length, char padding) =>
        [.. bytes.Concat(Enumerable.Repeat((byte)padding, length)).Take(length)];

    /// <summary>
    /// Fewer than 8 characters make the slice throw. ASCII encoding turns a letter such as 'é' into
    /// '?', so it still fills one byte.
    /// </summary>
    private static byte[] DesBlock(string text) => Encoding.ASCII.GetBytes(text[..8]);

    private static byte[] Utf8(string? text) => Encoding.UTF8.GetBytes(Present(text));

    /// <summary>
    /// With a null parameter name the exception's message is exactly this text, without a parameter
    /// suffix.
    /// </summary>
    private static string Present(string? text) => text ?? throw new ArgumentNullException(null, "未将对象引用设置到对象的实例。");
}
