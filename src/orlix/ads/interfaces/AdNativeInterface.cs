namespace Orlix;

/// <summary>A slot for native ads. It shows the best unit that has not failed, and unlike a banner never refreshes it.</summary>
public class AdNativeInterface : AdInterface
{
    protected int m_refreshTickTimer;
    protected int m_CheckTickTimer;

    private AdHandler? m_CurrentHandler;
    private bool m_IsNativeShow;

    public override bool ShowAd(string? rewardID)
    {
        if (m_IsNativeShow)
        {
            return false;
        }

        SelectAd2Show();
        m_IsNativeShow = true;
        return true;
    }

    public override void HideAd()
    {
        if (m_IsNativeShow)
        {
            m_IsNativeShow = false;
            m_CurrentHandler?.HideAd();
            m_CurrentHandler = null;
        }
    }

    private void SelectAd2Show()
    {
        var pick = FindBestHandler();
        if (pick != m_CurrentHandler)
        {
            m_CurrentHandler?.HideAd();
            m_CurrentHandler = pick;
            pick?.PreLoadAd();
        }

        pick?.ShowAd();
    }
}
