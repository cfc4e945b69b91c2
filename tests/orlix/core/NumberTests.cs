/*
 * Checks the random generator, angle helpers, the big integer and its digit words, number
 * grouping, nearest-vector search and integer vectors. The expected values are either worked out
 * by hand or, for big integers, taken from Int128 as an independent reference. Most tests call
 * pure functions and need no set-up. Those that touch the shared seed or scene objects run
 * isolated, and the latter start a headless engine of their own.
 */
using Orlix;

namespace Tests.Core;

public sealed class NumberTests
{
    [IsolatedFact]
    public void The_generator_is_exact_advances_on_every_draw_and_is_left_alone_by_seeded_draws()
    {
        RandomHelper.seed = 0;
        // The draw moves the seed from 0 to 2531011, whose upper 16 bits are 38; 38 % 10 is the 8
        // returned.
        Assert.Equal(8, RandomHelper.Range(0, 10));
        Assert.Equal(2531011, RandomHelper.seed);
        // A draw with its own seed gives the same 8 but leaves the shared seed where it was.
        Assert.Equal(8, RandomHelper.Range(0, 10, 0));
        // An empty range returns its lower bound, yet still advances the seed, as the next line
        // shows.
        Assert.Equal(7, RandomHelper.Range(7, 3));
        Assert.Equal(505908858, RandomHelper.seed);
        // 54006 is the upper half of the new seed taken as unsigned, and the factor is 1 / 65535.
        Assert.Equal(54006 * 1.5259022e-05f, RandomHelper.Range(0f, 1f));
        Assert.Equal(-755606699, RandomHelper.seed);
        // The upper bound is exclusive, so -6 is the largest value from -10 up to -5.
        Assert.All(Enumerable.Range(0, 1000), _ => Assert.InRange(RandomHelper.Range(-10L, -5L), -10, -6));
    }

    [Fact]
    public void Angles_fold_and_map_to_directions_at_the_right_borders()
    {
        // Angles fold into the range from -180 up to but not including 180: 180 becomes -180, and
        // -550 + 720 gives 170.
        Assert.Equal([-170f, -180, -180, 170], new[] { 190f, -180, 180, -550 }.Select(Helper.AngleFit));
        Assert.Equal(330, Helper.AngleFit2(-30));
        // Each target angle is moved by a full turn if that brings it nearer to the start: from
        // 350 to 10 goes on to 370, and from 10 to 350 goes back to -10.
        Assert.Equal(new Vector3(370, -10, 0), Helper.GetSmoothEulerDest(new Vector3(350, 10, 0), new Vector3(10, 350, 0)));
        Assert.Equal(135, MathHelper.AngleFrom2Position(new Vector2(1, 0), new Vector2(0, 1)), 0.001);
        // The height is ignored: 3 and 4 give 5, whatever the 9 is.
        Assert.Equal(5, Helper.Distance2D(new Vector3(3, 9, 4), Vector3.Zero));
        // The borders are not symmetric. Right runs from -45 to at least 30, while left begins
        // below -135 and above 150; exactly 90 counts as up right and exactly -90 as down right.
        Assert.Equal(
            "kLeft kDown_Left kDown_Right kDown_Right kRight kRight kUp_Right kUp_Left kLeft",
            string.Join(' ', new[] { -136f, -135, -90, -45.5f, -45, 30, 90, 150, 151 }.Select(MathHelper.Angle2AnimDir)));
    }

    [Fact]
    public void Big_integers_agree_with_128_bit_arithmetic()
    {
        // The values sit around zero, the sign and the 32-bit and 64-bit word borders, and each is
        // paired with each. Int128 can serve as reference because the largest product is 2^126 and
        // the largest shifted value 2^103.
        long[] values = [0, 1, -1, 2, -3, 5, -7, uint.MaxValue, -(1L << 32), long.MaxValue, long.MinValue];
        foreach (var (a, b) in values.SelectMany(a => values.Select(b => (a, b))))
        {
            (BigInteger x, BigInteger y, Int128 p, Int128 q) = (a, b, a, b);
            Assert.Equal(
                $"{p + q} {p - q} {p * q} {p & q} {p | q} {p ^ q} {~p} {p << 40} {p >> 33} {p < q} {p == q} {p >= q}",
                $"{x + y} {x - y} {x * y} {x & y} {x | y} {x ^ y} {~x} {x << 40} {x >> 33} {x < y} {x == y} {x >= y}");
            if (b != 0)
            {
                // The operators keep the signs, as -7 / 2 gives -3 and -7 % 2 gives -1, whereas
                // Divide hands back the magnitudes 3 and 1.
                BigInteger.Divide(x, y, out var quotient, out var remainder);
                Assert.Equal(
                    $"{p / q} {p % q} {Int128.Abs(p / q)} {Int128.Abs(p % q)}",
                    $"{x / y} {x % y} {quotient} {remainder}");
            }
        }
    }

    [Theory]
    [InlineData("-0012", 10, "-12", "c", "FFFFFFFFFFFFFFF4")]
    [InlineData(" fF ", 16, "255", "ff", "FF")]
    [InlineData("-", 10, "0", "0", "0")]
    [InlineData("-1", 2, "-1", "1", "FFFFFFFF")]
    [InlineData("4294967295", 10, "4294967295", "ffffffff", "FFFFFFFF")]
    [InlineData("1Z141Z4", 36, "4294967296", "100000000", "100000000")]
    public void Big_integers_are_read_and_written_in_any_radix(
        string digits, int radix, string tens, string sixteens, string words)
    {
        // Spaces around the digits and their case do not matter, and a lone minus reads as zero.
        // Radix 10 writes the sign, radix 16 just the magnitude, and ToHexString whole 32-bit
        // words in two's complement: -12 is "-12", "c" and a word of F's before FFFFFFF4.
        var value = new BigInteger(digits, radix);
        Assert.Equal((tens, sixteens, words), (value.ToString(10), value.ToString(16), value.ToHexString()));
    }

    [Fact]
    public void Big_integers_refuse_what_has_no_value()
    {
        // The default radix is 10, so 'a' is no digit. A minus has to come first, and a plus is
        // not accepted.
        Assert.All(
            ["12a", " ", "+1", "1-"],
            text => Assert.Throws<ArgumentOutOfRangeException>("digits", () => new BigInteger(text)));
        Assert.Throws<ArgumentNullException>("digits", () => new BigInteger((string)null!));
        // Two bytes from index 1 would run past the end of the two-byte array.
        Assert.Throws<ArgumentOutOfRangeException>(() => new BigInteger(new byte[2], 1, 2));
        Assert.Throws<ArgumentOutOfRangeException>(() => new BigInteger().ToString(1));
        Assert.Throws<DivideByZeroException>(() => new BigInteger() / 0);
        Assert.Throws<OverflowException>(() => BigInteger.ToInt32(2147483648));
        // Reading starts at index 1 and skips the 9; the higher byte comes first, so FF 01 is
        // 65281 and stays positive.
        Assert.Equal(0xFF01, BigInteger.ToInt32(new BigInteger([9, 0xFF, 1], 1, 2)));
    }

    [Fact]
    public void Digit_words_shift_across_word_borders_and_grow_only_when_asked_to()
    {
        // Bits 31 and 0 move by 33 to bits 64 and 33. That needs a third word: bit 33 is the 2 in
        // word 1, and bit 64 is the 1 in word 2.
        var digits = new DigitsArray(1) { [0] = 0x80000001 };
        Assert.Equal(3, digits.ShiftLeftWithoutOverflow(33));
        Assert.Equal((0u, 2u, 1u, false), (digits[0], digits[1], digits[2], digits.IsNegative));
        Assert.Equal(1, digits.ShiftRight(64));
        // ShiftLeft keeps the number of words, so a shift by their full width pushes every bit
        // out.
        digits.ShiftLeft(digits.Count * DigitsArray.DataSizeBits);
        Assert.True(digits.IsZero);
    }

    /// <summary>
    /// A minus sign is not counted as a digit, so "-123" gets no comma. A group of 1 gives the same
    /// "1,23" as a group of 2 would, and a group of 0 turns grouping off.
    /// </summary>
    [Theory]
    [InlineData("1234567", 3, "1,234,567")]
    [InlineData("-123", 3, "-123")]
    [InlineData("-123456", 3, "-123,456")]
    [InlineData("12345", 2, "1,23,45")]
    [InlineData("123", 1, "1,23")]
    [InlineData("12345", 0, "12345")]
    public void Digits_are_grouped_from_the_right(string digits, int group, string expected) =>
        Assert.Equal(expected, BigIntHelper.Convert2CurrencyFormat(digits, group));

    [IsolatedFact]
    public void Candidates_are_ranked_by_weighted_distance()
    {
        var engine = new VectorEngine(3);
        VectorDataTester target = new("target", 0, 0, 0), near = new("near", 1, 0, 0), far = new("far", 0, 2, 0);
        Assert.Null(engine.Query(target));
        engine.AddSourceData(far, near);
        Assert.Same(near, engine.Query(target));
        // Weights multiply the squared distance: near now scores 5 * 1 = 5 and loses to far with 2
        // * 2 = 4.
        engine.SetDiamensionWeight([5, 1, 1]);
        Assert.Same(far, engine.Query(target));
        Assert.Equal((5f, null, null), (near.vectorScore, engine.GetData(2), engine.GetData(-1)));

        using var headless = new Headless();
        var tester = new SceneObject().Add<VectorEngineTester>();
        (tester.m_Debug, tester.m_TargetValue) = (true, new Vector3(2.2f, 0.1f, 0));
        // Two validations with the same values must leave a single result in the log.
        tester.Validate();
        tester.Validate();
        Assert.Equal(["Result:X2,X3,X1"], headless.Messages);
    }

    [Theory]
    [InlineData(0.5f, 0, 0)]
    [InlineData(0.9f, 90, 90.01)]
    [InlineData(1.1f, 200, 200.01)]
    [InlineData(1.5f, 0, 200.25)]
    [InlineData(3f, 100, 129)]
    public void Ratio_scores_follow_their_bands(float ratio, double single, double summed)
    {
        // The target is 1, so the value is the ratio itself. The sum adds the squared difference
        // to the band's score, as 0.9 gives 90 + 0.01, but nothing at 0.5. At 1.5 the two methods
        // part: 0 here, 200 + 0.25 in the sum.
        Assert.Equal(single, VectorEngine.CalculateSingleAxis(ratio, 1), 0.001);
        Assert.Equal(
            summed,
            new VectorEngine(1).SqrMagnitude2(new VectorData(1) { [0] = ratio }, new VectorData(1) { [0] = 1 }), 0.001);
    }

    [Fact]
    public void Integer_vectors_never_throw()
    {
        // Index 3 is out of range: writing to it is ignored and reading gives 0. Division by zero
        // yields zero, and int.MinValue / -1, which would throw for plain ints, stays
        // int.MinValue.
        var point = new Vector3Int(7, -9, int.MinValue) { [3] = 1 };
        Assert.Equal((new Vector2Int(3, -4), Vector2Int.zero), (new Vector2Int(7, -9) / 2, new Vector2Int(7, -9) / 0));
        Assert.Equal((new Vector3Int(-7, 9, int.MinValue), -9, 0), (point / -1, point[1], point[3]));
    }
}
