using ViewPosition = HalvexAdSdk.Api.AdPosition;

namespace Orlix;

/// <summary>Shows a placement's mix ad at a point of the screen, and tries again a few times when none is ready.</summary>
/// <remarks>It does nothing until <see cref="BindAdInterface"/> has found a mix interface.</remarks>
public class AdMixViewView : Component, IAdInterfaceEventListener
{
    [Authored] protected bool m_AutoShowOnEnable = true;
    protected bool m_IsShowingAd;

    [Authored] private SceneObject? m_ObjViewbg = null;
    [Authored] private string? m_AdPlacementName;

    private AdMixAdInterface? m_AdInterface;
    private AdPlacement? m_AdPlacement;
    private CanvasScaler? m_CanvasScaler;
    private int m_RetryTimer = TimerSlot.None;
    private int m_RetryDuration = 2;
    private int m_RetryCount = 2;

    public string? adPlacementID => m_AdPlacementName;

    public void BindAdInterface(string? placementID)
    {
        m_AdPlacementName = placementID;
        m_AdPlacement = AdsMgr.S.GetAdPlacement(placementID);
        m_AdInterface = string.IsNullOrEmpty(placementID)
            ? null
            : AdsMgr.S.GetAdInterfaceByPlacementID(placementID, 0) as AdMixAdInterface;
        m_AdInterface?.adSceneId = placementID;
        m_ObjViewbg?.SetActive(false);
    }

    /// <param name="dur">Game seconds between attempts; 0 for no retry.</param>
    public void SetRetryParams(int dur, int count) => (m_RetryDuration, m_RetryCount) = (dur, count);

    /// <summary>For the caller to ask first: <see cref="ShowAd"/> does not mind the placement's interval.</summary>
    public bool IsAdTimeShowable() => m_AdPlacement?.IsTimeShowAble() == true;

    /// <summary>Shows the ad at (x, y) from <paramref name="pos"/>.</summary>
    public void ShowAd(int x, int y, ViewPosition pos)
    {
        if (m_AdInterface is not null)
        {
            Place(m_AdInterface, x, y, pos);
            DoShowAd();
        }
    }

    /// <summary>Moves the ad that is on screen.</summary>
    public void SetMixViewAdPosY(int x, int y, ViewPosition pos)
    {
        if (m_AdInterface is not null)
        {
            Place(m_AdInterface, x, y, pos);
            m_AdInterface.SyncAdPosition();
        }
    }

    public void HideAd()
    {
        if (m_AdInterface is not null)
        {
            TimerSlot.Cancel(ref m_RetryTimer);
            m_AdInterface.HideAd();
            m_ObjViewbg.OrNull()?.SetActive(false);
        }
    }

    // A retry that came later would show an ad which nobody is left to hide.
    protected override void OnDestroyed() => TimerSlot.Cancel(ref m_RetryTimer);

    private void Place(AdMixAdInterface adInterface, int x, int y, ViewPosition pos)
    {
        adInterface.adMixPos = pos;
        adInterface.adCustomGrid =
            new Vector2Int((int)CustomExtensions.Pixel2DP(x), (int)CustomExtensions.Pixel2DP(AppropDifferScreenY(y)));
    }

    /// <summary>Scales a height from the reference resolution to this screen, allowing for a tall one's notch.</summary>
    private int AppropDifferScreenY(int y)
    {
        var root = UIMgr.S.uiRoot;
        m_CanvasScaler ??= root.rootCanvas.Find<CanvasScaler>()!;
        if (Screen.Height > 2 * Screen.Width)
        {
            y -= (int)root.panelRoot.OffsetMax.Y;
        }

        return (int)(y * Screen.Width / m_CanvasScaler.ReferenceSize.X);
    }

    private void DoShowAd()
    {
        TimerSlot.Cancel(ref m_RetryTimer);
        m_ObjViewbg?.SetActive(true);
        if (!TryShow() && m_RetryDuration > 0 && m_RetryCount != 0)
        {
            m_RetryTimer = Timer.S.Post2Scale(_ => TryShow(), m_RetryDuration, m_RetryCount);
        }
    }

    private bool TryShow()
    {
        if (m_AdInterface?.ShowAd("") != true)
        {
            return false;
        }

        EventSystem.S.Send(SDKEventID.OnMixViewViewShowed);
        m_AdPlacement?.RecordShowTime();
        TimerSlot.Cancel(ref m_RetryTimer);
        return true;
    }
}
