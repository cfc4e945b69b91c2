/*
 * Pins file name hashes, ciphers and digests to fixed strings, so that a change in algorithm, key
 * handling or text form shows up here. Ciphers are checked in both directions, because a round
 * trip alone would accept a change made to both sides.
 */
using Orlix;

namespace Tests.Resources;

/// <summary>The expected values come from OpenSSL.</summary>
public sealed class EncryptUtilTests
{
    [Theory]
    [InlineData("", "371857150")]
    [InlineData("abc", "1099313834")]
    public void TheFileNameHashNeverChanges(string text, string name) => Assert.Equal(name, SaveFile.HashedName(text));

    [Fact]
    public void CiphersAgreeWithTheStandards()
    {
        const string Wide = "C3A4746816A2914A0B112C1D1A57D130";
        const string Ecb = "DB5F149A7CAF0CD275CA18C203A212C9";
        const string Des = "A8-77-3B-CD-B1-41-63-C8";
        Assert.Equal(Wide, EncryptUtil.ToHexString(EncryptUtil.AesByte("abc"u8.ToArray(), "key", "iv")));
        // The leading space shows that the hex reader tolerates white space before the digits.
        Assert.Equal("abc"u8, EncryptUtil.UnAesByte(EncryptUtil.Str2Bytes(" " + Wide), "key", "iv"));
        Assert.Equal((Ecb, "abc"), (EncryptUtil.AesStr_EPHU("abc", "key", ""), EncryptUtil.UnAesStr_EPHU(Ecb, "key", "iv")));
        // Key and iv count only up to their eighth character: "password!" encrypts to what
        // "password" decrypts, and "abcdefgh!" works as "abcdefgh".
        Assert.Equal(
            (Des, "abc"),
            (EncryptUtil.Des("abc", "password!", "abcdefgh"), EncryptUtil.UnDes(Des, "password", "abcdefgh!")));
    }

    [Fact]
    public void DigestsAreUpperCaseHex()
    {
        Assert.Equal("635307D65B801D4968D718BD10F7296D", EncryptUtil.Md532("a", "b"));
        Assert.Equal("4FD0B215276EF12F2B3E4C8ECAC2811498B656FC", EncryptUtil.HmacSha1("abc", "key"));
        // The message is compared whole, so its wording is part of the behaviour for null.
        Assert.Equal("未将对象引用设置到对象的实例。", Assert.ThrowsAny<ArgumentException>(() => EncryptUtil.Sha256(null)).Message);
    }
}
