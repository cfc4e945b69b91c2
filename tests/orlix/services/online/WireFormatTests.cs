/*
 * Pins the wire format byte by byte: variable-length integers, the message header with its route,
 * and the package header with its length. Expected values are written as hex, so a change of
 * layout shows up directly.
 */
using Orlix;
using static System.Convert;

namespace Tests.Services;

public class WireFormatTests
{
    /// <summary>
    /// Zigzag coding keeps small negatives short: -3 becomes 5, and 150 becomes 300, stored low
    /// seven bits first as AC 02.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(-3, "05")]
    [InlineData(150, "AC02")]
    [InlineData(int.MaxValue, "FEFFFFFF0F")]
    [InlineData(int.MinValue, "FFFFFFFF0F")]
    public void SignedIntegersGoBothWays(int value, string hex)
    {
        Assert.Equal(hex, ToHexString(Encoder.encodeSInt32(value)));
        Assert.Equal(hex, ToHexString(Encoder.encodeSInt32(FormattableString.Invariant($"{value}"))));
        Assert.Equal(value, Decoder.decodeSInt32(FromHexString(hex)));
    }

    /// <summary>
    /// A cut-off AC yields its seven bits, 44, and an offset past the end yields 0 with nothing
    /// read. Zero padding may run beyond five bytes.
    /// </summary>
    [Theory]
    [InlineData("FFAC0207", 1, 300u, 2)]
    [InlineData("AC", 0, 44u, 1)]
    [InlineData("01", 3, 0u, 0)]
    [InlineData("81808080808080808080808000", 0, 1u, 13)]
    public void AnIntegerEndsAtItsLastByteOrWithTheArray(string hex, int offset, uint value, int length) =>
        Assert.Equal((value, length), (Decoder.decodeUInt32(offset, FromHexString(hex), out var used), used));

    /// <summary>
    /// Here bits are set above bit 31, unlike the zero padding accepted above.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFF1F")]
    [InlineData("8080808080808080808001")]
    public void AnIntegerBeyond32BitsOverflows(string hex) =>
        Assert.Throws<OverflowException>(() => Decoder.decodeUInt32(FromHexString(hex)));

    /// <summary>
    /// In 2C the low nibble is printed in decimal, giving C, 12, 01, 0010. Four bytes are short of
    /// the five-byte header and decode to null.
    /// </summary>
    [Theory]
    [InlineData("052C010010", "C12010010 5 ")]
    [InlineData("FF41ABCDEF0102", "P1ABCDEF 255 0102")]
    [InlineData("00F0000000", "?0000000 0 ")]
    [InlineData("05210100", null)]
    public void AnyBytesDecodeToAMessageOrToNothing(string hex, string? expected) => Assert.Equal(
        expected,
        MessageProtocol.decode(FromHexString(hex)) is { } read ? $"{read.route} {read.mid} {ToHexString(read.data)}" : null);

    [Fact]
    public void FieldsAreCutOrRefusedWhenTheyDoNotFit()
    {
        // 0x1F keeps only its low nibble and 0x12345 its low 16 bits, whereas an id or middle
        // route part outside a byte throws. The package length has three bytes, so 1 << 24 is the
        // first that fails.
        Assert.Equal("012FFF2345", ToHexString(MessageProtocol.encode(1, 0x1F, 255, 0x12345, null)));
        Assert.Throws<OverflowException>(() => MessageProtocol.encode(256, 0, 0, 0, null));
        Assert.Throws<OverflowException>(() => MessageProtocol.encodeNotify(1, 0, -1, 0, null));
        Assert.Equal("05010203", ToHexString(PackageProtocol.encode(PackageType.PKG_KICK, new byte[0x010203])[..4]));
        Assert.Throws<OverflowException>(() => PackageProtocol.encode(PackageType.PKG_DATA, new byte[1 << 24]));
    }
}
