/*
 * Holds what the SDK's mix units have in common: event handlers for a derived class to attach, and
 * the layout of a native ad. The event handlers pass each SDK event on to the inherited HandleOn…
 * methods, whose effects run in the order they were queued. CreateLayout takes the style and the
 * clickable parts from the mix interface.
 */
using HalvexAdSdk.Api;

namespace Orlix;

/// <summary>A mix unit of the publisher's SDK. Its interface must be an <see cref="AdMixAdInterface"/>.</summary>
public abstract class HalvexMixHandler : AdMixHandler
{
    protected AdMixAdInterface mixInterface => (AdMixAdInterface)m_AdInterface;

    public override void HandleOnAdClick()
    {
        base.HandleOnAdClick();
        // Goes through the same queue as the base call, so the interface hears of the click before
        // this event is sent.
        PostInOrder(() => EventSystem.S.Send(SDKEventID.OnMixViewViewClicked));
    }

    protected NativeAdLayout CreateLayout()
    {
        var layout = new NativeAdLayout(mixInterface.adStyle);
        // Each name adds its part to the area returned by the step before: "title" and "icon" give
        // AddTitle, then AddIconLayout. With no names the area stays as the builder made it.
        layout.SetInteractiveArea(mixInterface.adInteractAreas.Aggregate(InteractiveArea.Builder(), AddPart));
        return layout;
    }

    protected void OnAdLoaded(object? sender, AdEventArgs args) => HandleOnAdLoaded();

    protected void OnAdFailedToLoad(object? sender, AdFailedToLoadEventArgs args) =>
        HandleOnAdFailedToLoad(args.AdError.GetMessage());

    protected void OnAdClicked(object? sender, AdEventArgs args) => HandleOnAdClick();

    protected void OnAdClosed(object? sender, AdEventArgs args)
    {
        // Cleared before the close is reported, so that a RefreshAd or HideAd called by a listener
        // does not reach the closed ad.
        PostInOrder(() => m_IsShowing = false);
        HandleOnAdClosed();
    }

    /// <summary>
    /// The match is case-sensitive, and an unknown name is skipped without a log entry.
    /// </summary>
    private static InteractiveArea AddPart(InteractiveArea area, string name) => name switch
    {
        "title" => area.AddTitle(),
        "subtitle" => area.AddSubTitle(),
        "body" => area.AddBody(),
        "adv" => area.AddAdvertiser(),
        "action" => area.AddCallToAction(),
        "icon" => area.AddIconLayout(),
        "media" => area.AddMediaViewLayout(),
        "ratebar" => area.AddRatingBar(),
        "ratetext" => area.AddRatingTextView(),
        "price" => area.AddPrice(),
        "store" => area.AddStore(),
        "choice" => area.AddAdChoicesLayout(),
        "root" => area.AddRootLayout(),
        _ => area,
    };
}
