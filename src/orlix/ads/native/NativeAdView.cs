/*
 * Shows the ad of one native source and follows it as its parts arrive. ShowAd releases the old
 * source, finds the new one by name, binds to it, draws what it already has and then asks it to
 * load. Later the source calls OnTextLoaded, FillIcon and FillCover, which update the elements.
 * With m_AutoShowOnEnable set, this happens on enabling and again on a timer until the view is
 * disabled.
 */
namespace Orlix;

/// <summary>Fills a native ad into UI elements, each of which is optional, and fetches a new one from time to time.</summary>
public class NativeAdView : Component
{
    [Authored] private string? m_AdName;
    [Authored] private bool m_AutoShowOnEnable = true;
    [Authored] private Text? m_TitleLabel = null;
    [Authored] private Text? m_SocialContextLabel = null;
    [Authored] private Text? m_CallToActionLabel = null;
    [Authored] private Image? m_CoverImage = null;
    [Authored] private Image? m_IconImage = null;
    [Authored] private SceneObject? m_Root = null;
    [Authored] private Button? m_ActionButton = null;
    [Authored] private SceneObject? m_LoadingAnim = null;
    [Authored] private float m_RefreshTime = 30;

    private int m_Timer = TimerSlot.None;
    private INativeAdHandler? m_AdHandler;

    public string? adName => m_AdName;

    /// <param name="load">Whether to fetch a new ad, or only show the one that the source has.</param>
    public void ShowAd(string? name, bool load = true)
    {
        // Without a name the view keeps the source that it has.
        if (string.IsNullOrEmpty(name))
        {
            return;
        }

        ReleaseHandler();
        m_AdName = name;
        m_AdHandler = FindAdHandler(name);
        if (m_AdHandler is null)
        {
            Log.w("Not Find AdHandler:" + name);
            return;
        }

        // Bound before the load, so that parts which arrive during LoadAd are not missed.
        m_AdHandler.Bind(OnTextLoaded, FillIcon, FillCover);
        // Drawn before the load too: an ad that the source already has stays visible until the new
        // texts come, and only an empty or loading source shows the animation.
        UpdateUIByState(m_AdHandler);
        if (load)
        {
            m_AdHandler.LoadAd();
        }

        RegisterForImpression();
    }

    /// <summary>Where the view gets its source. Override it to use one that the ad manager does not know.</summary>
    protected virtual INativeAdHandler? FindAdHandler(string name) => AdsMgr.S.GetNativeAdHandler(name);

    protected override void OnCreated()
    {
        if (m_LoadingAnim is not null)
        {
            AdSpinner.Spin(m_LoadingAnim);
        }
    }

    protected override void OnEnabled()
    {
        if (m_AutoShowOnEnable)
        {
            ShowAd(m_AdName);
            // The name is read at each tick, so after ShowAd with another name the timer refreshes
            // that one. A view that does not show itself gets no timer.
            TimerSlot.Restart(ref m_Timer, _ => ShowAd(m_AdName), m_RefreshTime, TimerSlot.Forever);
        }
    }

    protected override void OnDisabled()
    {
        // The source stays bound while the view is disabled, and is released by the next ShowAd or
        // on destruction.
        HideAdUI();
        if (!MonoSingleton.isApplicationQuit)
        {
            TimerSlot.Cancel(ref m_Timer);
        }
    }

    protected override void OnDestroyed()
    {
        if (!MonoSingleton.isApplicationQuit)
        {
            TimerSlot.Cancel(ref m_Timer);
            ReleaseHandler();
        }
    }

    private static void Fill(Text? label, string value)
    {
        label?.Value = value;
        label?.Enabled = true;
    }

    private static void Fill(Image? image, Sprite? sprite)
    {
        image?.Sprite = sprite;
        // An image without a sprite is hidden, so a missing icon or cover leaves no blank box. Its
        // own event shows it once the sprite is there.
        image?.Enabled = sprite is not null;
    }

    private void UpdateUIByState(INativeAdHandler handler)
    {
        // A state other than these four leaves the elements as they are.
        switch (handler.adState)
        {
            case AdState.NONE or AdState.Loading:
                HideAdUI();
                m_LoadingAnim?.SetActive(true);
                break;
            case AdState.Loaded or AdState.Showing:
                FillTexts(handler);
                FillIcon(handler);
                FillCover(handler);
                break;
        }
    }

    private void OnTextLoaded(INativeAdHandler handler)
    {
        FillTexts(handler);
        // ShowAd registers before the new ad may have arrived, so it is done again with the texts.
        // A source must therefore accept a second registration without a release in between.
        RegisterForImpression();
    }

    private void FillTexts(INativeAdHandler handler)
    {
        Fill(m_TitleLabel, handler.adTitle);
        Fill(m_SocialContextLabel, handler.socialContext);
        Fill(m_CallToActionLabel, handler.callToAction);
        // The button appears together with its label. In a view without that label, this does not
        // switch it on.
        if (m_CallToActionLabel is not null)
        {
            m_ActionButton?.SceneObject.SetActive(true);
        }

        m_LoadingAnim?.SetActive(false);
    }

    private void FillIcon(INativeAdHandler handler) => Fill(m_IconImage, handler.iconSprite);

    private void FillCover(INativeAdHandler handler) => Fill(m_CoverImage, handler.coverImage);

    private void HideAdUI()
    {
        ReadOnlySpan<Graphic?> graphics = [m_TitleLabel, m_SocialContextLabel, m_CallToActionLabel, m_CoverImage, m_IconImage];
        foreach (var graphic in graphics)
        {
            graphic.OrNull()?.Enabled = false;
        }

        m_ActionButton.OrNull()?.SceneObject.SetActive(false);
    }

    private void RegisterForImpression()
    {
        // Without a button nothing is registered, and ReleaseHandler makes the same check before
        // it takes the registration back.
        if (m_ActionButton is not null)
        {
            m_AdHandler?.RegisterGameObjectForImpression(m_Root, [m_ActionButton]);
        }
    }

    private void ReleaseHandler()
    {
        if (m_ActionButton is not null)
        {
            m_AdHandler?.UnRegisterGameObjectForImpression();
        }

        // These are new delegates, but they equal those given to Bind because object and method
        // are the same. The field is cleared last, since both calls need it.
        m_AdHandler?.UnBind(OnTextLoaded, FillIcon, FillCover);
        m_AdHandler = null;
    }
}
