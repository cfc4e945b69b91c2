/*
 * Checks the game's number helpers: shortened big amounts, the stored four-part counter, level
 * formulas, random picks and the text for yesterday. The formula and shortening tests are pure and
 * run as plain theories. The others start a Headless first, for the preferences, log or clock they
 * read, and those that draw at random also set RandomHelper.seed so that a run can be repeated.
 */
using Lunetra.Game;
using Orlix;

namespace Tests.Puzzle;

public sealed class NumberTests
{
    /// <summary>
    /// Runs from billions down to units, the order of AddCount's arguments and of the Stored texts.
    /// </summary>
    private static readonly string[] CounterKeys = ["Bill_count_key", "mill_count_key", "thousand_count_key", "normal_count_key"];

    /// <summary>
    /// The value is digits times ten to the power of zeros, so 15 and 11 make 1.5 trillion.
    /// Decimals are cut, not rounded: 19,999 gives 19.9K. A unit begins only above its limit, so
    /// 1,000,000 is still 1000.0K and 1,000,001 is 1.0M. A negative amount stays unshortened.
    /// </summary>
    [Theory]
    [InlineData(10_000, 0, "10000", "10000", 10000)]
    [InlineData(19_999, 0, "19.9K", "19.9 Thousand", 19.9f)]
    [InlineData(1, 6, "1000.0K", "1000.0 Thousand", 1000)]
    [InlineData(1_000_001, 0, "1.0M", "1.0 Million", 1)]
    [InlineData(15, 11, "1.5T", "1.5 Trillion", 1.5f)]
    [InlineData(2, 15, "2.0 Q", "2.0 Quadrillion", 2)]
    [InlineData(1, 36, "1000.0 G", "1000.0 GG", 1000)]
    [InlineData(5, 40, "50.0 bb", "50.0 bb", 50)]
    [InlineData(25, 47, "2.5 ee", "2.5 ee", 2.5f)]
    [InlineData(2, 94, "20000.0 ss", "20000.0 ss", 20000)]
    [InlineData(-1, 6, "-1000000", "-1000000", -1000000)]
    public void LargeAmountsAreShortened(int digits, int zeros, string letters, string words, float number)
    {
        var value = digits * new BigInteger("1" + new string('0', zeros));

        Assert.Equal(letters, BigIntToShortHelper.BigToShortString(value, " ", 0));
        Assert.Equal(words, BigIntToShortHelper.BigToShortString(value, " ", 7));
        Assert.Equal(number, BigIntToShortHelper.BigToShortFloat(value));
    }

    [IsolatedFact]
    public void TheStoredAmountCarriesAndBorrowsInFullAndNeverFallsBelowZero()
    {
        using var app = new Headless();
        (int[] Added, bool Result, string Stored, string Text)[] steps =
        [
            ([0, 0, 0, -1], false, "0 0 0 0", "0"),
            ([0, 0, 1, -1], true, "0 0 0 999", "999"),
            ([0, 0, 0, 1], true, "0 0 1 0", "1K"),
            ([0, 0, 0, 11_345], true, "0 0 12 345", "12.345K"),
            ([0, 0, 0, -12_346], false, "0 0 12 345", "12.345K"),
            ([0, 1000, 0, -12_345], true, "1 0 0 0", "1B"),
            ([0, 0, 0, -1], true, "0 999 999 999", "999.999M"),
            ([12_345, 678, 0, 1], true, "12346 678 0 0", "12346.68B"),
            ([int.MaxValue, 0, 0, 0], false, "12346 678 0 0", "12346.68B"),
        ];

        // Each row builds on the amount left by the one before, so their order matters. 11,345 on
        // top of 1,000 carries into 12 and 345; taking 1 from a billion borrows through all parts.
        // Overdrawing and overflowing int are refused and leave the stored parts untouched.
        foreach (var (added, result, stored, text) in steps)
        {
            Assert.Equal(result, MeasureUnitHelper.AddCount(added[0], added[1], added[2], added[3]));
            Assert.Equal(stored, string.Join(' ', CounterKeys.Select(key => Preferences.GetInt(key, 0))));
            Assert.Equal(text, MeasureUnitHelper.GetTotalCount());
        }
    }

    [IsolatedFact]
    public void SingleStepsCountOnlyOnceSavedAndComparisonsUseTheStoredAmount()
    {
        using var app = new Headless();
        Assert.True(MeasureUnitHelper.AddBillCount(2) && MeasureUnitHelper.AddThousonudCount(5));
        MeasureUnitHelper.Save();
        Assert.True(MeasureUnitHelper.AddMillCount(-1) && MeasureUnitHelper.AddCount(7));
        Assert.Equal("999.005M", MeasureUnitHelper.GetNoBillCount());
        Assert.Equal("5.007K", MeasureUnitHelper.GetNoMillCount());

        // The saved amount is 2 0 5 0, while the unsaved steps have made it 1 999 5 7. The
        // comparison holds when the given amount is not above the saved one; 6000 units count as 6
        // thousand and exceed its 5.
        Assert.True(MeasureUnitHelper.CompareToTotal(1, 0, 6, 0));
        Assert.True(MeasureUnitHelper.CompareToTotal(2, 0, 5, 0));
        Assert.False(MeasureUnitHelper.CompareToTotal(2, 0, 5, 1));
        Assert.False(MeasureUnitHelper.CompareToTotal(2, 0, 0, 6000));
    }

    /// <summary>
    /// With arguments a, b, c and level n, the rows fit these forms. Type 1 is a + bn. Type 2 is a
    /// + bn + cn(n - 1) / 2, and type 7 the same for n - 1. Type 3 is a((n + 1)^b + c), so 10 *
    /// (3^3 + 1) = 280, with a power below one cut to 0. Type 4 is a + b(n + 1)^4. Negative levels
    /// in types 2 and 4 give a alone; an unknown type, too few arguments or null give 0.
    /// </summary>
    [Theory]
    [InlineData(1, 3, new[] { 5, 2 }, "11")]
    [InlineData(2, 3, new[] { 0, 1, 2 }, "9")]
    [InlineData(2, -2, new[] { 4, 1, 2 }, "4")]
    [InlineData(3, 2, new[] { 10, 3, 1 }, "280")]
    [InlineData(3, 999, new[] { 2, 7, 1 }, "2000000000000000000002")]
    [InlineData(3, 1, new[] { 10, -1, 4 }, "40")]
    [InlineData(3, 0, new[] { 10, -5, 4 }, "50")]
    [InlineData(4, 2, new[] { 0, 1 }, "81")]
    [InlineData(4, 136, new[] { 5, 2 }, "704550727")]
    [InlineData(4, -3, new[] { 5, 2 }, "5")]
    [InlineData(7, 1, new[] { 6, 2, 3 }, "6")]
    [InlineData(7, 100_001, new[] { 6, 2, 3 }, "15000050006")]
    [InlineData(5, 3, new[] { 1, 2, 3 }, "0")]
    [InlineData(7, 3, new[] { 1, 2 }, "0")]
    [InlineData(1, 3, null, "0")]
    public void FormulasAreExactAtAnyLevel(int type, int level, int[]? args, string expected)
    {
        var numbers = args?.Select(arg => (BigInteger)arg).ToArray();
        Assert.Equal(expected, FormulaCaculator.CalcFormulaVal(type, level, numbers).ToString());
    }

    [IsolatedFact]
    public void RandomPicksAreDistinctAndImpossibleOnesAreRefused()
    {
        using var app = new Headless();
        RandomHelper.seed = 7;
        List<int> source = [.. Enumerable.Range(3, 12)];

        Assert.Equal(source, UtilTools.GetRandomArray(12, 3, 15).Order());
        Assert.Throws<ArgumentOutOfRangeException>(() => UtilTools.GetRandomArray(13, 3, 15));
        // The span of this range does not fit an int, and must be refused rather than wrap round.
        Assert.Throws<ArgumentOutOfRangeException>(() => UtilTools.GetRandomArray(2, int.MinValue, int.MaxValue));

        // The shuffle returns a new list: were source reordered in place, it could not equal the
        // sorted result below.
        var shuffled = UtilTools.GetDisturbArray(source);
        Assert.NotEqual(source, shuffled);
        Assert.Equal(source, shuffled.Order());
        Assert.Equal(5, UtilTools.GetRandomArray(source, 5)!.Intersect(source).Count());
        // Asking a list for too many items gives null and an error in the log, where the range
        // overload throws.
        Assert.Null(UtilTools.GetRandomArray(source, 13));
        Assert.Equal(["tempLst.Count = 12  sum = 13"], app.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void SteppedValuesCoverTheirGridAndNothingElse()
    {
        using var app = new Headless();
        RandomHelper.seed = 7;

        // Values start at the first bound and go by the step without passing the second: 15 would
        // be beyond 14. A zero step, or one that leads away from the second bound, leaves just the
        // start.
        Assert.Equal([0, 5, 10], Drawn(() => CustomRandomHelper.Range(0, 14, 5)));
        Assert.Equal([4, 7, 10], Drawn(() => CustomRandomHelper.Range(10, 3, -3)));
        Assert.Equal([10], Drawn(() => CustomRandomHelper.Range(10, 0, 2)));
        Assert.Equal([1], Drawn(() => CustomRandomHelper.Range(1, 9, 0)));
        Assert.Equal([1, 1.25f, 1.5f, 1.75f, 2], Drawn(() => CustomRandomHelper.Range(1, 2, 0.25f)));
        Assert.Equal([1], Drawn(() => CustomRandomHelper.Range(1, 2, 0f)));

        // Two hundred draws are far more than the five values of the largest grid, so each should
        // turn up.
        static float[] Drawn(Func<float> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];
    }

    [IsolatedFact]
    public void YesterdayHasItsEnglishOrdinal()
    {
        using var app = new Headless();
        // Day 1 leads back into February and day 32 is the first of April, which gives the 31st.
        // The 11th, 12th and 13th must not follow the endings of 1, 2 and 3.
        int[] daysOfMarch = [1, 2, 3, 4, 12, 13, 14, 22, 23, 24, 32];

        var texts = daysOfMarch.Select(day =>
        {
            app.Host.Clock.Now = new DateTimeOffset(2025, 3, 1, 12, 0, 0, TimeSpan.Zero).AddDays(day - 1);
            return UtilTools.GetYesterdayMonthStrDay().Replace("March ", "");
        });

        Assert.Equal("February 28th 1st 2nd 3rd 11th 12th 13th 21st 22nd 23rd 31st", string.Join(' ', texts));
    }
}
