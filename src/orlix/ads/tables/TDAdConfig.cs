namespace Orlix;

/// <summary>One ad unit of one network, serving one named ad interface.</summary>
public sealed class TDAdConfig : TDRow<TDAdConfig>
{
    [Column] private string? m_Id;
    [Column] private int m_AdType;
    [Column] private string? m_AdInterface;
    [Column] private string? m_AdPlatform;
    [Column] private int m_Ecpm;
    [Column] private string? m_Keyword = null;
    [Column] private int m_Gender = 0;
    [Column] private string? m_Birthday = null;
    [Column] private bool m_ForFamilies = false;
    [Column] private bool m_ForChild = false;
    [Column] private string? m_UnitIDAndroid;
    [Column] private string? m_UnitIDIos;

    private bool m_IsBirthDayConfiged;
    private DateTime m_BirthdayTime;

    public string? id { get => m_Id; set => m_Id = value; }
    public int adType { get => m_AdType; set => m_AdType = value; }
    public string? adInterface { get => m_AdInterface; set => m_AdInterface = value; }
    public string? adPlatform { get => m_AdPlatform; set => m_AdPlatform = value; }
    public int ecpm { get => m_Ecpm; set => m_Ecpm = value; }
    public string? keyword => m_Keyword;
    public int gender => m_Gender;
    public string? birthday => m_Birthday;
    public bool forFamilies => m_ForFamilies;
    public bool forChild => m_ForChild;
    public bool isBirthDayConfiged => m_IsBirthDayConfiged;

    /// <summary>The Android unit id, which serves on every platform. Setting it sets the iOS one too.</summary>
    public string? unitID
    {
        get => m_UnitIDAndroid;
        set => m_UnitIDAndroid = m_UnitIDIos = value;
    }

    public DateTime GetBirthDayTime() => m_BirthdayTime;

    public override void Reset()
    {
        InitBirthdayDateTime();
        m_AdPlatform = m_AdPlatform?.ToLowerInvariant();
    }

    // Numbers that form no date count as no birthday: one bad cell must not cost the whole table.
    private void InitBirthdayDateTime()
    {
        if (!string.IsNullOrEmpty(m_Birthday)
            && Helper.String2IntArray(m_Birthday, "_") is [var year, var month, var day, ..]
            && year is >= 1 and <= 9999
            && month is >= 1 and <= 12
            && day >= 1 && day <= DateTime.DaysInMonth(year, month))
        {
            m_BirthdayTime = new DateTime(year, month, day);
            m_IsBirthDayConfiged = true;
        }
    }
}

/// <summary>The ad units. Each lookup returns a new list, in table order.</summary>
public sealed class TDAdConfigTable() : TDTable<TDAdConfigTable, string, TDAdConfig>("ad_config", row => row.id)
{
    protected override string nameInLog => "TDConfigTable";

    /// <summary>Ignores case and surrounding blanks.</summary>
    public static List<TDAdConfig> GetAdDataByPlatform(string platform) =>
        dataList.FindAll(row => string.Equals(row.adPlatform?.Trim(), platform.Trim(), StringComparison.OrdinalIgnoreCase));

    public static List<TDAdConfig> GetAdDataByInterface(string interfaceName) =>
        dataList.FindAll(row => row.adInterface == interfaceName);

    public static List<TDAdConfig> GetAdDataByPlatformAndType(string platform, int type) =>
        GetAdDataByPlatform(platform).FindAll(row => row.adType == type);

    /// <summary>Replaces all rows. As in a file, the first record with an id wins.</summary>
    public static void RefreshDataList(IEnumerable<AdsUnitConfig> configList)
    {
        Clear();
        foreach (var config in configList)
        {
            OnAddRow(new TDAdConfig
            {
                id = config.Id,
                adType = config.AdType,
                adInterface = config.AdInterface,
                adPlatform = config.AdPlatform,
                ecpm = config.Ecpm,
                unitID = config.UnitIDAndroid,
            });
        }
    }
}
