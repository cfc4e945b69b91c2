using System.Globalization;

namespace Orlix;

/// <summary>Writes durations, given in whole seconds, and day numbers in the player's language.</summary>
public static class DateFormatHelper
{
    private const string Hours = "Hours";
    private const string HoursEx = "HoursEx";

    private static readonly string[] s_NumberKeys =
        ["One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine", "Ten"];

    /// <summary>The largest unit only.</summary>
    public static string FormatMaxUnitDayOutOne(long timestamp) => InWords("{0}{1}", Units(timestamp, Hours, 1)[..1]);

    /// <summary>The two largest units.</summary>
    public static string FormatMaxUnitDayOutTwo(long timestamp) => InWords("{0}{1}{2}{3}", Units(timestamp, Hours, 2)[..2]);

    /// <summary>The two largest units, with the numbers in a colour tag.</summary>
    public static string FormatColorMaxUnitDayOutTwo(long timestamp) =>
        InWords("[a1ee3e]{0}[-]{1}[a1ee3e]{2}[-]{3}", Units(timestamp, Hours, 2)[..2]);

    /// <summary>The two largest units, all in a colour tag.</summary>
    public static string FormatColorMaxUnitDayOutTwoEx(long timestamp) =>
        InWords("[a1ee3e]{0}{1}{2}{3}[-]", Units(timestamp, HoursEx, 2)[..2]);

    /// <summary>Every unit from the largest down to seconds.</summary>
    public static string FormatRemainTime(long timestamp) =>
        string.Concat(Units(timestamp, HoursEx, 1).Select(unit => InWords("{0}{1}", unit)));

    /// <summary>The two largest units as on a clock, without saying which they are.</summary>
    public static string FormatMaxUnitTimeOutTwo(long timestamp)
    {
        var units = Units(timestamp, Hours, 2);
        var format = timestamp >= TimeSpan.SecondsPerDay ? "{0}:{1:D2}" : "{0:D2}:{1:D2}";
        return string.Format(CultureInfo.InvariantCulture, format, units[0].Amount, units[1].Amount);
    }

    /// <summary>"mm:ss", or "hh:mm:ss" when asked for or needed. Hours do not wrap at a day.</summary>
    public static string FormatTime(long seconds, bool showHour = false)
    {
        var hours = seconds / TimeSpan.SecondsPerHour;
        var format = showHour || hours != 0 ? "{0:D2}:{1:D2}:{2:D2}" : "{1:D2}:{2:D2}";
        return string.Format(CultureInfo.InvariantCulture, format, hours, seconds / 60 % 60, seconds % 60);
    }

    /// <summary>The word for a number from 1 to 10; empty for any other.</summary>
    public static string FormatCaseOneToTen(int dayNum) =>
        dayNum is >= 1 and <= 10 ? TDLanguageTable.Get(s_NumberKeys[dayNum - 1]) : string.Empty;

    /// <summary>A day number as up to two number words: 11 is "ten one", 20 "two ten" and 21 "two one".</summary>
    public static string FormatCaseDayNum(int dayNum)
    {
        if (dayNum <= 10)
        {
            return FormatCaseOneToTen(dayNum);
        }

        var (tens, ones) = Math.DivRem(dayNum, 10);
        return FormatCaseOneToTen(tens == 1 ? 10 : tens) + FormatCaseOneToTen(ones == 0 ? 10 : ones);
    }

    /// <summary>"Today" for day 1, "tomorrow" for day 2, and so many days ahead for the others.</summary>
    public static string FormatDateDayNum(int dayNum) => dayNum switch
    {
        1 => TDLanguageTable.Get("UI_Summon_Today"),
        2 => TDLanguageTable.Get("UI_Summon_Tomorrow"),
        _ => TDLanguageTable.GetFormat("UI_Summon_Days", FormatCaseDayNum(dayNum - 1)),
    };

    /// <summary>
    /// The units from the largest that is above zero down to seconds, but no fewer than <paramref name="atLeast"/>.
    /// </summary>
    private static Unit[] Units(long seconds, string hoursKey, int atLeast)
    {
        Unit[] units =
        [
            new(seconds / TimeSpan.SecondsPerDay, "Day"),
            new(seconds / TimeSpan.SecondsPerHour % 24, hoursKey),
            new(seconds / 60 % 60, "Minute"),
            new(seconds % 60, "Second"),
        ];
        var first = 0;
        while (first < units.Length - atLeast && units[first].Amount <= 0)
        {
            first++;
        }

        return units[first..];
    }

    private static string InWords(string format, params Unit[] units)
    {
        var values = units.SelectMany(unit => new object[] { unit.Amount, TDLanguageTable.Get(unit.Key) });
        return string.Format(CultureInfo.InvariantCulture, format, values.ToArray());
    }

    private readonly record struct Unit(long Amount, string Key);
}
