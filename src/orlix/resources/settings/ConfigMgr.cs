using System.Globalization;

namespace Orlix;

/// <summary>Remembers the first start, and answers two switches that come from outside services.</summary>
public sealed class ConfigMgr : TSingleton<ConfigMgr>
{
    private const string STARTTIMEKEY = "key_firstopen_second";
    private const string APPSTATEKEY = "key_app_state";

    private long m_FirstOpenTimeTicks;

    /// <summary>The time of the first start, in seconds of UTC since the year 1.</summary>
    public long firstOpenTimeTicks => m_FirstOpenTimeTicks;

    /// <summary>Whether the installation came from a campaign.</summary>
    public bool isBigBoomOpen => Reads(Preferences.GetString("AppsFlyerAttr"), "non-organic");

    /// <summary>True unless the remote configuration names another state.</summary>
    public bool isAppOnline => TDRemoteConfigTable.GetData(APPSTATEKEY) is not { } row || Reads(row.Value, "online");

    public bool GetBigBoomStateByTime(long ticks) => true;

    public override void OnSingletonInit()
    {
        if (!long.TryParse(Preferences.GetString(STARTTIMEKEY), CultureInfo.InvariantCulture, out m_FirstOpenTimeTicks))
        {
            m_FirstOpenTimeTicks = Helper.GetCurrentTimeSecond();
            Preferences.SetString(STARTTIMEKEY, m_FirstOpenTimeTicks.ToString(CultureInfo.InvariantCulture));
        }
    }

    private static bool Reads(string? text, string word) => word.Equals(text?.Trim(), StringComparison.OrdinalIgnoreCase);
}
