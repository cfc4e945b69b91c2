/*
 * Ties a banner, which the ad SDK places in dp from the screen's top left, to a UI element placed
 * in the scene. ShowAd binds the placement's ad interface, then shows the banner centred on the
 * element or on m_CenterRoot; m_IsShowingAd guards against a second show and gates the later
 * syncs. Enabling the view can show the ad by itself, and disabling or destroying it hides the ad.
 */
namespace Orlix;

/// <summary>Has a placement's banner shown over this UI element, and gives the element the banner's size.</summary>
public sealed class AdBannerView : Component, IAdInterfaceEventListener
{
    [Authored] private string? m_AdPlacementName;
    [Authored] private bool m_IsDynamicPosition = false;
    [Authored] private bool m_AutoShowOnEnable = true;
    [Authored] private Transform? m_CenterRoot = null;

    private AdSize m_AdSize = AdSize.MediumRectangle;
    private bool m_IsShowingAd;
    private AdInterface? m_AdInterface;

    public string? adPlacementID => m_AdPlacementName;

    /// <summary>
    /// A new size does not resize the element by itself; the next show or load event applies it.
    /// </summary>
    public AdSize adSize { get => m_AdSize; set => m_AdSize = value; }

    public static float DP2Pixel(float dp) => CustomExtensions.DP2Pixel(dp);

    public static float Pixel2DP(float pixel) => CustomExtensions.Pixel2DP(pixel);

    public static Vector3 Position2ScreenPosition(float x, float y, float z) =>
        UIMgr.S.uiRoot.uiCamera.WorldToScreen(new Vector3(x, y, z));

    public static Vector3 ScreenPosition2Position(float x, float y, float z) =>
        UIMgr.S.uiRoot.uiCamera.ScreenToWorld(new Vector3(x, y, z));

    public static void DeleteZPosition(Transform target) => target.LocalPosition = target.LocalPosition with { Z = 0 };

    /// <param name="name">The placement; without one, the view's own.</param>
    public void ShowAd(string? name = null)
    {
        name = string.IsNullOrEmpty(name) ? m_AdPlacementName : name;
        if (name != m_AdPlacementName)
        {
            // Must precede the bind, since HideAd acts on the interface still held. It also clears
            // m_IsShowingAd, without which InnerShowAd would return early for the new placement.
            HideAd();
        }

        BindAdInterface(name);
        InnerShowAd();
    }

    public void HideAd()
    {
        m_AdInterface?.HideAd();
        m_IsShowingAd = false;
    }

    public void BindAdInterface(string? placementName)
    {
        // A name that the template has set is not bound yet.
        if (placementName == m_AdPlacementName && m_AdInterface is not null)
        {
            return;
        }

        m_AdInterface?.RemoveListener(this);
        m_AdPlacementName = placementName;
        var row = string.IsNullOrEmpty(placementName) ? null : TDAdPlacementTable.GetData(placementName);
        m_AdInterface = AdsMgr.S.GetAdInterface(row?.adInterface0);
        m_AdInterface?.adEventListener = this;
    }

    public void SyncAdPosition()
    {
        if (m_IsDynamicPosition && m_IsShowingAd && m_AdInterface is not null)
        {
            var (x, y) = GetBannerDPPosition();
            AdsMgr.S.SetBannerPosition(m_AdPlacementName, AdPosition.CustomDefine, x, y);
        }
    }

    public void SyncViewSize()
    {
        var center = ScreenPointOf(Transform);
        var (halfWidth, halfHeight) = (DP2Pixel(m_AdSize.width / 2), DP2Pixel(m_AdSize.height / 2));
        // The banner's top left corner, taken into the element's local space, is half the size
        // away from its origin: a corner at (-150, 125) gives 300 by 250.
        var corner = ScreenPosition2Position(center.X - halfWidth, center.Y + halfHeight, 0);
        RectTransform.Size = 2 * Vector2.Abs(Transform.ToLocalPoint(corner).XY);
    }

    public void OnAdLoadEvent()
    {
        if (m_IsShowingAd)
        {
            SyncViewSize();
        }
    }

    protected override void OnEnabled()
    {
        if (m_AutoShowOnEnable)
        {
            ShowAd();
        }
    }

    protected override void OnFrame() => SyncAdPosition();

    protected override void OnDisabled() => HideAd();

    protected override void OnDestroyed()
    {
        HideAd();
        // Detaches the view so that the interface does not go on calling a destroyed component.
        m_AdInterface?.RemoveListener(this);
    }

    private static Vector3 ScreenPointOf(Transform target) =>
        Position2ScreenPosition(target.Position.X, target.Position.Y, target.Position.Z);

    private void InnerShowAd()
    {
        if (m_IsShowingAd || m_AdInterface is null)
        {
            return;
        }

        // Set before the call, so that a load event raised during it already passes the check in
        // OnAdLoadEvent.
        m_IsShowingAd = true;
        var (x, y) = GetBannerDPPosition();
        AdsMgr.S.ShowBannerAd(m_AdPlacementName, m_AdSize, AdPosition.CustomDefine, x, y);
        SyncViewSize();
    }

    /// <summary>The banner's top left corner, in whole dp from the screen's.</summary>
    private Vector2Int GetBannerDPPosition()
    {
        var center = ScreenPointOf(m_CenterRoot.OrNull() ?? Transform);
        return new Vector2Int(
            (int)(Pixel2DP(center.X) - (m_AdSize.width / 2f)),
            (int)(Pixel2DP(Screen.Height - center.Y) - (m_AdSize.height / 2f)));
    }
}
