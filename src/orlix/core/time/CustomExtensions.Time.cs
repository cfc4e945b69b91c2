using System.Globalization;

namespace Orlix;

// A stamp is the decimal text of milliseconds (or, for "Sec", seconds) since 1970. "Uni" stamps read the UTC clock; the others
// read the local clock as if it were UTC, and saved games hold those.
public static partial class CustomExtensions
{
    /// <summary>The start of 1970, in ticks despite the name.</summary>
    public const long Jan1st1970Ms = 621355968000000000;

    private const int FirstDayCheck = 999999;

    public static long CurrentTimeMillis() => CurrentTimeMillis(Clock.UtcNow.Ticks);

    public static long CurrentTimeMillis(long ticks) => (ticks - Jan1st1970Ms) / TimeSpan.TicksPerMillisecond;

    public static string GetTimeStamp() => RoundedStamp(Clock.Now, TimeSpan.TicksPerMillisecond);

    public static string GetTimeStampSec() => RoundedStamp(Clock.Now, TimeSpan.TicksPerSecond);

    public static string GetTimeStampUni() => RoundedStamp(Clock.UtcNow, TimeSpan.TicksPerMillisecond);

    public static string GetTimeStampUniSec() => RoundedStamp(Clock.UtcNow, TimeSpan.TicksPerSecond);

    /// <summary>The stamp of a moment in whole seconds, unlike the form without an argument.</summary>
    public static string GetTimeStamp(this DateTime dt) =>
        ((dt.Ticks - Jan1st1970Ms) / TimeSpan.TicksPerSecond).ToString(CultureInfo.InvariantCulture);

    /// <summary>The moment of a millisecond stamp, with no time zone applied. Throws when the text is no integer.</summary>
    public static DateTime GetTimeFromTimestamp(string timestamp) =>
        new DateTime(Jan1st1970Ms).AddMilliseconds(long.Parse(timestamp, CultureInfo.InvariantCulture));

    /// <summary>Whole seconds from a local millisecond stamp to now.</summary>
    public static int GetSecFromTimestamps(string timestamp) => TimeHelper.WholeSecondsSince(GetTimeFromTimestamp(timestamp));

    public static string GetTimeStampAfterSec(string timestamp, int sec) =>
        RoundedStamp(GetTimeFromTimestamp(timestamp).AddSeconds(sec), TimeSpan.TicksPerMillisecond);

    /// <summary>Days since the date under a preference key, which then becomes today unless it lies ahead.</summary>
    /// <returns>The days, negative for a future date; 999999 when the key is new; -1 when its text is unreadable.</returns>
    public static int CheckIsNewDay(string dayKey)
    {
        // The stored text has the device's own short date format, unless a wrong clock shows a day that its calendar lacks.
        var today = Clock.Now.Date;
        var calendar = CultureInfo.CurrentCulture.DateTimeFormat.Calendar;
        var isInCalendar = today >= calendar.MinSupportedDateTime && today <= calendar.MaxSupportedDateTime;
        var culture = isInCalendar ? CultureInfo.CurrentCulture : CultureInfo.InvariantCulture;
        var stored = Preferences.GetString(dayKey, string.Empty);
        var isDate = DateTime.TryParse(stored, culture, out var lastDay);
        var days = isDate ? (today - lastDay).Days : stored.Length == 0 ? FirstDayCheck : -1;
        if (!isDate || days >= 1)
        {
            Preferences.SetString(dayKey, today.ToString("d", culture));
        }

        return days;
    }

    private static string RoundedStamp(DateTime moment, long ticksPerUnit) =>
        ((long)Math.Round((decimal)(moment.Ticks - Jan1st1970Ms) / ticksPerUnit)).ToString(CultureInfo.InvariantCulture);
}
