namespace Orlix;

/// <summary>The MAX ad unit that serves one named interface.</summary>
public sealed class TDAdConfigApplovinMax : TDRow<TDAdConfigApplovinMax>
{
    [Column] private string? m_AdInterface = null;
    [Column] private int m_AdType = 0;
    [Column] private string? m_UnitIDAndroid = null;
    [Column] private string? m_UnitIDIos = null;

    public string? adInterface => m_AdInterface;

    /// <summary>0 banner, 1 interstitial, 2 rewarded.</summary>
    public int adType => m_AdType;

    /// <summary>Serves on every platform.</summary>
    public string? unitIDAndroid => m_UnitIDAndroid;

    public string? unitIDIos => m_UnitIDIos;
}

/// <summary>The MAX ad units by interface name.</summary>
public sealed class TDAdConfigApplovinMaxTable()
    : TDTable<TDAdConfigApplovinMaxTable, string, TDAdConfigApplovinMax>("ad_config_applovinMax", row => row.adInterface);
