/*
 * Implements the arithmetic, bit and comparison operators by unwrapping the operands through
 * ValueOf, computing with System.Numerics and wrapping a numeric result in a new object, so an
 * operand is never changed. Most named methods forward to an operator and thus share its rules;
 * Abs and the Divide with two out parameters call System.Numerics themselves. A null operand
 * throws ArgumentNullException except in == and !=, which accept it.
 */
using Number = System.Numerics.BigInteger;

namespace Orlix;

// Division truncates toward zero, a remainder has the dividend's sign, and bits behave as two's complement of unlimited width.
public sealed partial class BigInteger
{
    public static BigInteger operator +(BigInteger leftSide, BigInteger rightSide) => new(ValueOf(leftSide) + ValueOf(rightSide));

    public static BigInteger operator -(BigInteger leftSide, BigInteger rightSide) => new(ValueOf(leftSide) - ValueOf(rightSide));

    public static BigInteger operator *(BigInteger leftSide, BigInteger rightSide) => new(ValueOf(leftSide) * ValueOf(rightSide));

    /// <summary>
    /// A zero divisor throws DivideByZeroException, here and in %. -7 / 2 is -3.
    /// </summary>
    public static BigInteger operator /(BigInteger leftSide, BigInteger rightSide) => new(ValueOf(leftSide) / ValueOf(rightSide));

    /// <summary>
    /// Matches the division, so that quotient * rightSide + remainder gives leftSide again: -7 % 2
    /// is -1, as -3 * 2 - 1 = -7.
    /// </summary>
    public static BigInteger operator %(BigInteger leftSide, BigInteger rightSide) => new(ValueOf(leftSide) % ValueOf(rightSide));

    /// <summary>
    /// A negative operand acts as if its one bits went on forever to the left: -1 &amp; 255 is 255.
    /// </summary>
    public static BigInteger operator &(BigInteger leftSide, BigInteger rightSide) => new(ValueOf(leftSide) & ValueOf(rightSide));

    public static BigInteger operator |(BigInteger leftSide, BigInteger rightSide) => new(ValueOf(leftSide) | ValueOf(rightSide));

    public static BigInteger operator ^(BigInteger leftSide, BigInteger rightSide) => new(ValueOf(leftSide) ^ ValueOf(rightSide));

    /// <summary>
    /// A negative shiftCount shifts the other way: 8 &lt;&lt; -1 is 4.
    /// </summary>
    public static BigInteger operator <<(BigInteger value, int shiftCount) => new(ValueOf(value) << shiftCount);

    /// <summary>
    /// Rounds down where division truncates: -5 &gt;&gt; 1 is -3, but -5 / 2 is -2.
    /// </summary>
    public static BigInteger operator >>(BigInteger value, int shiftCount) => new(ValueOf(value) >> shiftCount);

    public static BigInteger operator -(BigInteger value) => new(-ValueOf(value));

    /// <summary>
    /// The result equals -value - 1, so ~5 is -6.
    /// </summary>
    public static BigInteger operator ~(BigInteger value) => new(~ValueOf(value));

    /// <summary>
    /// The 1 is converted implicitly. The caller's variable then refers to a new object, while
    /// other references to the old one keep their number.
    /// </summary>
    public static BigInteger operator ++(BigInteger value) => value + 1;

    public static BigInteger operator --(BigInteger value) => value - 1;

    /// <summary>
    /// Resolves to the static object.Equals, which settles nulls first (two are equal, one is not)
    /// and only then calls the Equals override.
    /// </summary>
    public static bool operator ==(BigInteger? leftSide, BigInteger? rightSide) => Equals(leftSide, rightSide);

    public static bool operator !=(BigInteger? leftSide, BigInteger? rightSide) => !Equals(leftSide, rightSide);

    public static bool operator <(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) < 0;

    public static bool operator >(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) > 0;

    public static bool operator <=(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) <= 0;

    public static bool operator >=(BigInteger leftSide, BigInteger rightSide) => Compare(leftSide, rightSide) >= 0;

    public static BigInteger Add(BigInteger leftSide, BigInteger rightSide) => leftSide + rightSide;

    public static BigInteger Subtract(BigInteger leftSide, BigInteger rightSide) => leftSide - rightSide;

    public static BigInteger Multiply(BigInteger leftSide, BigInteger rightSide) => leftSide * rightSide;

    public static BigInteger Divide(BigInteger leftSide, BigInteger rightSide) => leftSide / rightSide;

    /// <summary>Divides the absolute values, giving both results at once.</summary>
    public static void Divide(BigInteger leftSide, BigInteger rightSide, out BigInteger quotient, out BigInteger remainder)
    {
        // Dropping the signs makes this differ from / and %: -7 and 2 give 3 and 1 here, but -3
        // and -1 there.
        var result = Number.DivRem(Number.Abs(ValueOf(leftSide)), Number.Abs(ValueOf(rightSide)));
        quotient = new BigInteger(result.Quotient);
        remainder = new BigInteger(result.Remainder);
    }

    public static BigInteger Modulus(BigInteger leftSide, BigInteger rightSide) => leftSide % rightSide;

    public static BigInteger BitwiseAnd(BigInteger leftSide, BigInteger rightSide) => leftSide & rightSide;

    public static BigInteger BitwiseOr(BigInteger leftSide, BigInteger rightSide) => leftSide | rightSide;

    public static BigInteger Xor(BigInteger leftSide, BigInteger rightSide) => leftSide ^ rightSide;

    public static BigInteger LeftShift(BigInteger value, int shiftCount) => value << shiftCount;

    public static BigInteger RightShift(BigInteger value, int shiftCount) => value >> shiftCount;

    public static BigInteger OnesComplement(BigInteger value) => ~value;

    public static BigInteger Negate(BigInteger value) => -value;

    public static BigInteger Abs(BigInteger value) => new(Number.Abs(ValueOf(value)));

    /// <summary>
    /// Returns the successor and leaves the caller's variable alone, unlike ++.
    /// </summary>
    public static BigInteger Increment(BigInteger value) => value + 1;

    public static BigInteger Decrement(BigInteger value) => value - 1;
}
