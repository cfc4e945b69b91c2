namespace Orlix;

/// <summary>Sends the analytics events of one ad interface. Only interstitial, rewarded and mix interfaces have any.</summary>
/// <remarks>An IPU event (impressions per user) carries the number of days since the install.</remarks>
public class AdEventLogger
{
    protected readonly int m_AdType;
    protected readonly string? m_StateEventKey;

    private readonly string? m_IPUEventKey;
    private readonly string? m_ImpressionKey;

    public AdEventLogger(int adType)
    {
        m_AdType = adType;
        (m_StateEventKey, m_IPUEventKey, m_ImpressionKey) = adType switch
        {
            AdType.Interstitial => ("InterstitialState", "IPU_Interstitial", "Impression_Inter"),
            AdType.RewardedVideo => ("RewardVideoState", "IPU_RewardVideo", "Impression_Video"),
            AdType.MixView or AdType.MixFullScreen => ("MixViewState", "IPU_MixView", "Impression_MixView"),
            _ => (null, null, null),
        };
    }

    public bool isEnable { get; set; }
    public string? adPlacement { get; set; }
    public string? adTag { get; set; }
    public string adInterface { get; set; } = "";

    /// <summary>Counts the user, once a day, among those who could have seen an ad.</summary>
    public void LogIPUInit()
    {
        if (isEnable && m_IPUEventKey is not null)
        {
            DataAnalysisMgr.S.CustomEventDailySingle(m_IPUEventKey, "INIT", true);
        }
    }

    /// <summary>Counts a completed ad and, given its row, credits its network.</summary>
    public void LogIPU(TDAdConfig? config)
    {
        if (!isEnable || m_IPUEventKey is null)
        {
            return;
        }

        DataAnalysisMgr.S.CustomEventWithDate(m_IPUEventKey, "IPU", true);
        AdAnalysisMgr.S.RecordAdReward(adInterface);
        if (config is not null)
        {
            DataAnalysisMgr.S.CustomEventWithAppsflyer(m_ImpressionKey!, config.adPlatform);
        }
    }

    // States, fills and requests are not reported.
    public void Log(string label) { }

    public void LogFill(TDAdConfig config) { }

    public void LogRequest(TDAdConfig config) { }
}
