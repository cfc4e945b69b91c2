namespace HalvexAdSdk.Api;

/// <summary>The views of a native ad that can be made clickable.</summary>
public enum InteractiveView
{
    Title,
    SubTitle,
    Body,
    Advertiser,
    CallToAction,
    IconLayout,
    MediaViewLayout,
    AdChoicesLayout,
    RatingBar,
    RatingTextView,
    Price,
    Store,
    RootLayout,
    CustomView,
}
