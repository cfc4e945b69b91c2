namespace Orlix;

/// <summary>Counts each interface's completed ads over all runs, and reports every tenth.</summary>
public sealed class AdAnalysisMgr : TSingleton<AdAnalysisMgr>
{
    private readonly Dictionary<string, AdRecord> m_RecordMap = [];

    public void RecordAdReward(string adInterface) =>
        (m_RecordMap.GetValueOrDefault(adInterface) ?? (m_RecordMap[adInterface] = new AdRecord(adInterface))).AddRewardCount();

    /// <summary>One interface's count, kept in the preferences under the interface's name.</summary>
    public sealed class AdRecord(string key)
    {
        private const int ReportEvery = 10;

        private readonly string m_Key = key;
        private int m_RewardCount = Preferences.GetInt(key);

        public void AddRewardCount()
        {
            Preferences.SetInt(m_Key, ++m_RewardCount);
            if (m_RewardCount % ReportEvery == 0)
            {
                DataAnalysisMgr.S.CustomEvent("RewardCount", $"{m_Key}-{m_RewardCount}");
            }
        }
    }
}
