/*
 * Wraps a System.Numerics number in an immutable reference type and handles its construction,
 * conversion, comparison and text forms. Constructors read integers, big-endian bytes or digits
 * into m_Value, which nothing changes afterwards. The static members reach that value through
 * ValueOf, which is where a null operand is rejected. Decimal text comes from System.Numerics,
 * other radixes from repeated division, and hexadecimal from the words of a DigitsArray.
 */
using System.Globalization;
using System.Text;
using Number = System.Numerics.BigInteger;

namespace Orlix;

/// <summary>An immutable signed integer of any size, for amounts that outgrow 64 bits.</summary>
public sealed partial class BigInteger : IEquatable<BigInteger>, IComparable<BigInteger>
{
    /// <summary>
    /// A symbol's position is its digit value, for parsing and printing alike; the length, 36, is
    /// the largest radix that ToString accepts.
    /// </summary>
    private const string DigitSymbols = "0123456789abcdefghijklmnopqrstuvwxyz";

    private readonly Number m_Value;

    /// <summary>
    /// Leaves m_Value at its default, which is zero.
    /// </summary>
    public BigInteger()
    {
    }

    public BigInteger(long number) => m_Value = number;

    public BigInteger(ulong number) => m_Value = number;

    /// <inheritdoc cref="BigInteger(byte[], int, int)"/>
    public BigInteger(byte[] array)
        : this(array, 0, array?.Length ?? 0)
    {
    }

    /// <inheritdoc cref="BigInteger(byte[], int, int)"/>
    public BigInteger(byte[] array, int length)
        : this(array, 0, length)
    {
    }

    /// <summary>Reads bytes as an unsigned number, most significant first.</summary>
    public BigInteger(byte[]? array, int offset, int length)
    {
        // The shorter constructors pass a null array on with length 0, so that it is reported
        // here.
        ArgumentNullException.ThrowIfNull(array);
        // Unsigned means that a high first bit is no sign: the byte FF is 255, and 01 00 is 256.
        // An empty range gives 0.
        m_Value = new Number(array.AsSpan(offset, length), isUnsigned: true, isBigEndian: true);
    }

    /// <summary>Reads digits in either case, with an optional leading "-" and surrounding white space.</summary>
    public BigInteger(string digits, int radix = 10)
    {
        ArgumentNullException.ThrowIfNull(digits);
        var text = digits.AsSpan().Trim();
        if (text.IsEmpty)
        {
            throw new ArgumentOutOfRangeException(nameof(digits));
        }

        var isNegative = text[0] == '-';
        foreach (var symbol in isNegative ? text[1..] : text)
        {
            // The ASCII test comes first so that no other letter can become a digit by
            // lower-casing.
            var digit = char.IsAscii(symbol) ? DigitSymbols.IndexOf(char.ToLowerInvariant(symbol)) : -1;
            if (digit < 0 || digit >= radix)
            {
                throw new ArgumentOutOfRangeException(nameof(digits));
            }

            // The sign goes into each digit, so no final negation is needed: "-12" runs through -1
            // to -1 * 10 - 2 = -12.
            m_Value = (m_Value * radix) + (isNegative ? -digit : digit);
        }
    }

    private BigInteger(Number value) => m_Value = value;

    public bool IsNegative => m_Value.Sign < 0;

    public bool IsZero => m_Value.IsZero;

    public static implicit operator BigInteger(int value) => new((long)value);

    /// <summary>
    /// A long holds every uint exactly, so the cast cannot turn a large value negative.
    /// </summary>
    public static implicit operator BigInteger(uint value) => new((long)value);

    public static implicit operator BigInteger(long value) => new(value);

    public static implicit operator BigInteger(ulong value) => new(value);

    // Each of these throws OverflowException for a value outside its type.
    public static short ToInt16(BigInteger value) => (short)ValueOf(value);

    public static ushort ToUInt16(BigInteger value) => (ushort)ValueOf(value);

    public static int ToInt32(BigInteger value) => (int)ValueOf(value);

    public static uint ToUInt32(BigInteger value) => (uint)ValueOf(value);

    public static long ToInt64(BigInteger value) => (long)ValueOf(value);

    public static ulong ToUInt64(BigInteger value) => (ulong)ValueOf(value);

    /// <returns>-1, 0 or 1.</returns>
    public static int Compare(BigInteger leftSide, BigInteger rightSide) =>
        Math.Sign(ValueOf(leftSide).CompareTo(ValueOf(rightSide)));

    /// <summary>
    /// Null is not ordered: ValueOf throws ArgumentNullException for it.
    /// </summary>
    public int CompareTo(BigInteger? value) => Compare(this, value!);

    public bool Equals(BigInteger? other) => other is not null && m_Value == other.m_Value;

    public override bool Equals(object? obj) => Equals(obj as BigInteger);

    /// <summary>
    /// Taken from the number alone, so equal values in separate objects find the same dictionary
    /// entry.
    /// </summary>
    public override int GetHashCode() => m_Value.GetHashCode();

    public override string ToString() => m_Value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Lower-case digits in a radix from 2 to 36. Only radix 10 shows the sign.</summary>
    public string ToString(int radix)
    {
        // Checked before the shortcut below, so a bad radix throws even for zero.
        ArgumentOutOfRangeException.ThrowIfLessThan(radix, 2);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(radix, DigitSymbols.Length);
        // Zero has to leave here, because the loop below would give it an empty text.
        if (radix == 10 || IsZero)
        {
            return ToString();
        }

        var text = new StringBuilder();
        // The absolute value keeps each remainder usable as an index into DigitSymbols.
        for (var rest = Number.Abs(m_Value); !rest.IsZero;)
        {
            rest = Number.DivRem(rest, radix, out var digit);
            // Remainders arrive lowest digit first, hence the insertion in front: 26 in radix 16
            // gives "a", then "1a".
            text.Insert(0, DigitSymbols[(int)digit]);
        }

        return text.ToString();
    }

    /// <summary>The significant two's complement words in upper-case hexadecimal: -1 is "FFFFFFFF".</summary>
    public string ToHexString()
    {
        var digits = new DigitsArray(m_Value);
        var text = new StringBuilder();
        for (var i = digits.DataUsed - 1; i >= 0; i--)
        {
            // Only the top word goes unpadded; the lower ones need all 8 digits to keep their
            // place. 4294967296 has the words 1 and 0 and gives "100000000"; -2 gives
            // "FFFFFFFFFFFFFFFE", its sign word first.
            text.Append(digits[i].ToString(text.Length == 0 ? "X" : "X8", CultureInfo.InvariantCulture));
        }

        return text.ToString();
    }

    private static Number ValueOf(BigInteger? operand) => operand?.m_Value ?? throw new ArgumentNullException(nameof(operand));
}
