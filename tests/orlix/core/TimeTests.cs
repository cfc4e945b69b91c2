/*
 * Checks timestamps, date tests and the new-day counter against a clock that the tests set and
 * move themselves. It starts at 23:00:00.5 UTC on 28 February 2025 in a zone two hours ahead, so
 * local time is 01:00:00.5 on 1 March, and mixing up UTC and local time would change both the date
 * and the stamp.
 */
using Orlix;

namespace Tests.Core;

public sealed class TimeTests : IDisposable
{
    private readonly Headless _headless = new(prepare: host =>
    {
        host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "East", "East");
        host.Clock.Now = new DateTimeOffset(2025, 2, 28, 23, 0, 0, 500, TimeSpan.Zero);
    });

    public void Dispose() => _headless.Dispose();

    [IsolatedFact]
    public void Local_stamps_include_the_offset_and_round_halves_to_even()
    {
        var stamp = CustomExtensions.GetTimeStamp();
        // The two-hour offset adds 7,200,000 ms to the UTC stamp, and the 500 ms make the seconds
        // end in .5, which goes to the even 1740790800.
        Assert.Equal(("1740790800500", "1740790800"), (stamp, CustomExtensions.GetTimeStampSec()));
        Assert.Equal("1740783600500", CustomExtensions.GetTimeStampUni());
        Assert.Equal(1740783600500, CustomExtensions.CurrentTimeMillis());
        Assert.Equal("1740790860500", CustomExtensions.GetTimeStampAfterSec(stamp, 60));
        Assert.Equal(Clock.Now, CustomExtensions.GetTimeFromTimestamp(stamp));

        var ticks = $"{Clock.Now.Ticks}";
        _headless.Host.Clock.Advance(TimeSpan.FromSeconds(1));
        // At 1740783601.5 the even neighbour lies above, hence 1740783602, while the DateTime
        // extension cuts 1740790801.5 to 1740790801.
        Assert.Equal(("1740783602", "1740790801"), (CustomExtensions.GetTimeStampUniSec(), Clock.Now.GetTimeStamp()));
        _headless.Host.Clock.Advance(TimeSpan.FromSeconds(8.9));
        Assert.Equal((9, 9), (CustomExtensions.GetSecFromTimestamps(stamp), TimeHelper.PassSecond(ticks)));
        Assert.Equal((int.MaxValue, int.MaxValue), (TimeHelper.PassSecond(""), TimeHelper.PassSecond("0")));
        Assert.Throws<FormatException>(() => CustomExtensions.GetTimeFromTimestamp("soon"));
    }

    [IsolatedFact]
    public void Today_and_yesterday_are_whole_local_dates()
    {
        DateTime[] days = [new(2025, 3, 1, 23, 0, 0), new(2025, 2, 28), new(2025, 2, 1), new(2024, 2, 28)];
        Assert.Equal([true, false, false, false], days.Select(TimeHelper.IsToday));
        Assert.Equal([false, true, false, false], days.Select(TimeHelper.IsYesterday));
    }

    [IsolatedFact]
    public void The_day_check_counts_each_day_once_and_is_not_fooled_by_turning_the_clock_back()
    {
        // Going back two days reports -2 but leaves the stored day alone, so returning to it gives
        // 0 and not 2. The first call finds nothing stored and gives 999999.
        Assert.Equal([999999, 0, 3, 0, -2, 0, 1], new[] { 0, 0, 3, 0, -2, 2, 1 }.Select(CheckAfter));
        Preferences.SetString("day", "garbled");
        Assert.Equal([-1, 0], new[] { 0, 0 }.Select(CheckAfter));

        int CheckAfter(int days)
        {
            _headless.Host.Clock.Now += TimeSpan.FromDays(days);
            return CustomExtensions.CheckIsNewDay("day");
        }
    }
}
