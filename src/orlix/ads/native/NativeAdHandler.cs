/*
 * Keeps the state of one native ad and tells the bound views when its parts arrive. LoadAd drops
 * the old ad and calls LoadAdInner, which a network overrides. The network then calls
 * OnAdTextLoaded, OnAdIconLoaded and OnAdCoverImageLoaded, and each passes this source to its
 * listeners, which read the content from the properties.
 */
namespace Orlix;

/// <summary>The base of native ad sources. A network overrides the content and the loading, and reports each part.</summary>
public class NativeAdHandler : Component, INativeAdHandler
{
    protected string? m_AdName;
    protected string? m_AdUnitID;
    protected AdState m_AdState;

    /// <summary>How many views are bound.</summary>
    protected int m_RefCount;

    private event Action<INativeAdHandler>? On_AdTextLoadFinish;
    private event Action<INativeAdHandler>? On_AdIconLoadFinish;
    private event Action<INativeAdHandler>? On_AdCoverImageLoadFinsh;

    public string? adName => m_AdName;
    public AdState adState => m_AdState;
    public virtual string adTitle => "";
    public virtual string socialContext => "";
    public virtual string callToAction => "";
    public virtual Sprite? iconSprite => null;
    public virtual Sprite? coverImage => null;

    public void SetAdName(string? name) => m_AdName = name;

    public void LoadAd()
    {
        CleanCurrentAD();
        // Set before LoadAdInner, so that a network which reports its texts at once ends in Loaded
        // and is not put back to Loading.
        m_AdState = AdState.Loading;
        LoadAdInner();
    }

    public void Bind(Action<INativeAdHandler> onText, Action<INativeAdHandler> onIcon, Action<INativeAdHandler> onCover)
    {
        On_AdTextLoadFinish += onText;
        On_AdIconLoadFinish += onIcon;
        On_AdCoverImageLoadFinsh += onCover;
        m_RefCount++;
    }

    public void UnBind(Action<INativeAdHandler> onText, Action<INativeAdHandler> onIcon, Action<INativeAdHandler> onCover)
    {
        On_AdTextLoadFinish -= onText;
        On_AdIconLoadFinish -= onIcon;
        On_AdCoverImageLoadFinsh -= onCover;
        // The count falls even if the listeners were never added, so each call needs an earlier
        // Bind with the same three methods.
        m_RefCount--;
    }

    public virtual void RegisterGameObjectForImpression(SceneObject? root, Button[] buttons) { }

    public virtual void UnRegisterGameObjectForImpression() { }

    protected virtual void CleanCurrentAD() { }

    protected virtual void LoadAdInner() { }

    protected void OnAdTextLoaded()
    {
        // The texts alone make an ad count as loaded. The icon and cover may still be null then,
        // and only raise their own events later.
        m_AdState = AdState.Loaded;
        On_AdTextLoadFinish?.Invoke(this);
    }

    protected void OnAdIconLoaded() => On_AdIconLoadFinish?.Invoke(this);

    protected void OnAdCoverImageLoaded() => On_AdCoverImageLoadFinsh?.Invoke(this);

    protected override void OnDestroyed() => CleanCurrentAD();
}
