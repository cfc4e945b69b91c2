using System.Globalization;

namespace Lunetra.Game;

/// <summary>One amount, never negative, that the preferences keep as billions, millions, thousands and units.</summary>
public static class MeasureUnitHelper
{
    private const long m_Scale = 1000;
    private const string m_Billion = "B";
    private const string m_Millsion = "M";
    private const string m_Thousand = "K";

    private const string BillKey = "Bill_count_key";
    private const string MillKey = "mill_count_key";
    private const string KillKey = "thousand_count_key";
    private const string NormalKey = "normal_count_key";

    private static int m_BillCount;
    private static int m_MillCount;
    private static int m_KillCount;
    private static int m_NormalCount;

    private static long Total => Sum(m_BillCount, m_MillCount, m_KillCount, m_NormalCount);

    /// <summary>Reads the stored amount, dropping any change that was not saved.</summary>
    public static void Init()
    {
        m_BillCount = Preferences.GetInt(BillKey, 0);
        m_MillCount = Preferences.GetInt(MillKey, 0);
        m_KillCount = Preferences.GetInt(KillKey, 0);
        m_NormalCount = Preferences.GetInt(NormalKey, 0);
    }

    public static void Save()
    {
        Preferences.SetInt(BillKey, m_BillCount);
        Preferences.SetInt(MillKey, m_MillCount);
        Preferences.SetInt(KillKey, m_KillCount);
        Preferences.SetInt(NormalKey, m_NormalCount);
    }

    /// <summary>The stored amount in its largest unit, such as "1.5B" or "12.345K".</summary>
    public static string GetTotalCount()
    {
        Init();
        return m_BillCount != 0 ? Format(m_BillCount, m_MillCount, m_Billion) : GetNoBillCount();
    }

    /// <summary>What lies below the billions. Like the next two, it does not read the stored amount anew.</summary>
    public static string GetNoBillCount() => m_MillCount != 0 ? Format(m_MillCount, m_KillCount, m_Millsion) : GetNoMillCount();

    public static string GetNoMillCount() => m_KillCount != 0 ? Format(m_KillCount, m_NormalCount, m_Thousand) : GetNoKillCount();

    public static string GetNoKillCount() => m_NormalCount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether the stored amount is at least the given one.</summary>
    public static bool CompareToTotal(int BCount, int MCount, int KCount, int normal)
    {
        Init();
        return Total >= Sum(BCount, MCount, KCount, normal);
    }

    /// <summary>Adds to the stored amount and saves it. The counts may have any size and either sign.</summary>
    /// <returns>False, with nothing changed, when the amount would fall below 0 or outgrow the counter of billions.</returns>
    public static bool AddCount(int BCount, int MCount, int KCount, int normal)
    {
        Init();
        var isAdded = Shift(Sum(BCount, MCount, KCount, normal));
        if (isAdded)
        {
            Save();
        }

        return isAdded;
    }

    /// <summary>Adds units to the amount in memory. Like the next three, it neither reads the stored amount nor saves.</summary>
    public static bool AddCount(int index) => Shift(index);

    public static bool AddThousonudCount(int index) => Shift(Sum(0, 0, index, 0));

    public static bool AddMillCount(int index) => Shift(Sum(0, index, 0, 0));

    public static bool AddBillCount(int index) => Shift(Sum(index, 0, 0, 0));

    private static bool Shift(long amount)
    {
        var total = Total + amount;
        var (thousands, units) = Math.DivRem(total, m_Scale);
        (var millions, thousands) = Math.DivRem(thousands, m_Scale);
        (var billions, millions) = Math.DivRem(millions, m_Scale);
        if (total < 0 || billions > int.MaxValue)
        {
            return false;
        }

        (m_BillCount, m_MillCount, m_KillCount, m_NormalCount) = ((int)billions, (int)millions, (int)thousands, (int)units);
        return true;
    }

    private static long Sum(long billions, long millions, long thousands, long units) =>
        (((((billions * m_Scale) + millions) * m_Scale) + thousands) * m_Scale) + units;

    private static string Format(int whole, int thousandths, string unit) =>
        (whole + ((float)thousandths / m_Scale)).ToString("G7", CultureInfo.InvariantCulture) + unit;
}
