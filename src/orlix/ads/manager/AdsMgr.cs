using SDKAdapter.ApplovinMax;

namespace Orlix;

/// <summary>The entry point of advertising. Main thread only.</summary>
/// <remarks>
/// There are two ways to an ad. The show calls go to <see cref="ApplovinMaxAdsMgr"/>, which <see cref="Init"/> starts. The calls
/// by placement id go through the registries, which stay empty until a caller loads the ad tables and then uses
/// <see cref="InitSupportedAdapter"/>, <see cref="AddAdInterface"/> and <see cref="AddAdPlacement"/>, in this order.
/// </remarks>
public partial class AdsMgr : TSingleton<AdsMgr>
{
    public const string KEY_NO_ADS = "key_noads";

    protected bool m_IsDataInit;
    protected Action? m_AdShowCommonCallback;

    private bool m_IsNoAds;
    private bool m_IsInit;
    private bool m_IsAdPause;

    /// <summary>Whether the user is spared ads that are not forced. It is stored, but every run starts with it off.</summary>
    public bool isNoAdsMode
    {
        get => m_IsNoAds;
        set
        {
            if (value == m_IsNoAds)
            {
                return;
            }

            m_IsNoAds = value;
            Preferences.SetInt(KEY_NO_ADS, value ? 1 : 0);
            if (value)
            {
                HideAllAd();
            }

            EventSystem.S.Send(SDKEventID.OnNoAdModeChange);
        }
    }

    /// <summary>Set when <see cref="AdDisplayer"/> starts an ad. Whoever acts on it clears it.</summary>
    public bool IsAdPause { get => m_IsAdPause; set => m_IsAdPause = value; }

    /// <summary>Only the first call of a run does anything.</summary>
    public void Init()
    {
        if (m_IsInit)
        {
            return;
        }

        m_IsInit = true;
        ApplovinMaxAdsMgr.S.Init();
        Log.i("Init[AdsMgr]");
    }

    /// <summary>A start-up hook. The MAX units need nothing from it.</summary>
    public void InitAllAdData() { }

    /// <summary>The hook for a reload of the server's tables. The MAX units need nothing from it.</summary>
    public void ReInitAllAdData() { }

    /// <summary>A start-up hook. The MAX units load by themselves.</summary>
    public void PreloadAllAd() { }

    /// <summary>Only keeps the callback; the one that runs is <see cref="CustomExtensions.SetAdCommonCallback"/>'s.</summary>
    public void SetAdCommonCallback(Action? callback) => m_AdShowCommonCallback = callback;

    /// <summary>Shows the publisher's splash ad, if one is configured. Every placement gets the same one.</summary>
    public void ShowSpalshAD(string? placementID)
    {
        if (HalvexSplash.StartSdkAndShow("splash"))
        {
            DataAnalysisMgr.S.CustomEvent("ShowSplashAD");
        }
    }

    public void ShowTestView() => UIMgr.S.OpenPanel(SDKUI.AdTestPanel);
}
