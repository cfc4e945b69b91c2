/*
 * Checks the wording that DateFormatHelper gives to durations and day numbers. The constructor
 * loads a small language table into a headless engine, so the unit words in the expected strings
 * come from that table, and Dispose takes the engine down again. Each runs one formatter over a
 * row of values and joins the results with spaces.
 */
using Orlix;
using static Orlix.DateFormatHelper;

namespace Tests.Core;

public sealed class DateFormatTests : IDisposable
{
    private readonly Headless _headless = new(new Fixtures().Table(
        "language",
        "Id\tValue",
        "Day\td", "Hours\th", "HoursEx\tH", "Minute\tm", "Second\ts", "One\tI", "Two\tII", "Ten\tX",
        "UI_Summon_Today\ttoday", "UI_Summon_Tomorrow\ttomorrow", "UI_Summon_Days\tin-{0}"));

    public DateFormatTests() => _headless.ReadTables(TDLanguageTable.metaData);

    public void Dispose() => _headless.Dispose();

    [IsolatedFact]
    public void Durations_begin_at_their_largest_unit()
    {
        // 90061 is 86400 + 3600 + 60 + 1, one of each unit; the other values lie on or just below
        // a unit's border.
        long[] seconds = [0, 59, 60, 3600, 86399, 90061];
        Assert.Equal("0s 59s 1m 1h 23h 1d", Each(seconds, FormatMaxUnitDayOutOne));
        Assert.Equal("0m0s 0m59s 1m0s 1h0m 23h59m 1d1h", Each(seconds, FormatMaxUnitDayOutTwo));
        Assert.Equal("0s 59s 1m0s 1H0m0s 23H59m59s 1d1H1m1s", Each(seconds, FormatRemainTime));
        Assert.Equal("00:00 00:59 01:00 01:00 23:59 1:01", Each(seconds, FormatMaxUnitTimeOutTwo));
        Assert.Equal("00:00 00:59 01:00 01:00:00 23:59:59 25:01:01", Each(seconds, value => FormatTime(value, false)));
        Assert.Equal(("-01:-01", "00:00:59"), (FormatTime(-61, false), FormatTime(59, true)));
        Assert.Equal("[a1ee3e]1[-]h[a1ee3e]2[-]m", FormatColorMaxUnitDayOutTwo(3720));
        Assert.Equal("[a1ee3e]1H2m[-]", FormatColorMaxUnitDayOutTwoEx(3720));
    }

    [IsolatedFact]
    public void Day_numbers_are_spelt_with_at_most_two_words()
    {
        // 0 gives an empty word, hence the leading space, and 21 gives "III" (II, then I) with the
        // ten left out.
        Assert.Equal(" II X XI IIX III", Each([0, 2, 10, 11, 20, 21], FormatCaseDayNum));
        Assert.Equal("today tomorrow in-II", Each([1, 2, 3], FormatDateDayNum));
    }

    private static string Each<T>(T[] values, Func<T, string> format) => string.Join(' ', values.Select(format));
}
