/*
 * Collects the clickable views of a native ad through chained calls. Builder or All creates an
 * area, the Add methods extend that same object, and the Has methods report what it contains.
 * NativeAdLayout then carries the area by reference, so views added later show up there too. There
 * is no way to take a view out again.
 */
namespace HalvexAdSdk.Api;

/// <summary>The views of a native ad that react to clicks. Neither order nor repetition matters.</summary>
public sealed class InteractiveArea
{
    /// <summary>
    /// May hold the same view more than once; the Has methods only test for presence, so duplicates
    /// do not change their answers.
    /// </summary>
    private readonly List<InteractiveView> mViewList = [];

    /// <summary>
    /// Returns a new, empty area each time, so two chains never share a list.
    /// </summary>
    public static InteractiveArea Builder() => new();

    /// <summary>Every view of the ad's content: not the ad-choices mark, the root or the custom view.</summary>
    public static InteractiveArea All() => Builder()
        .AddTitle().AddSubTitle().AddBody().AddAdvertiser().AddCallToAction().AddIconLayout().AddMediaViewLayout()
        .AddRatingBar().AddRatingTextView().AddPrice().AddStore();

    public InteractiveArea AddTitle() => Add(InteractiveView.Title);
    public InteractiveArea AddSubTitle() => Add(InteractiveView.SubTitle);
    public InteractiveArea AddBody() => Add(InteractiveView.Body);
    public InteractiveArea AddAdvertiser() => Add(InteractiveView.Advertiser);
    public InteractiveArea AddCallToAction() => Add(InteractiveView.CallToAction);
    public InteractiveArea AddIconLayout() => Add(InteractiveView.IconLayout);
    public InteractiveArea AddMediaViewLayout() => Add(InteractiveView.MediaViewLayout);
    /// <summary>
    /// All leaves this view out, as it does RootLayout and CustomView, so a caller who wants one of
    /// them adds it: All().AddAdChoicesLayout() holds 12 views instead of 11.
    /// </summary>
    public InteractiveArea AddAdChoicesLayout() => Add(InteractiveView.AdChoicesLayout);
    public InteractiveArea AddRatingBar() => Add(InteractiveView.RatingBar);
    public InteractiveArea AddRatingTextView() => Add(InteractiveView.RatingTextView);
    public InteractiveArea AddPrice() => Add(InteractiveView.Price);
    public InteractiveArea AddStore() => Add(InteractiveView.Store);
    public InteractiveArea AddRootLayout() => Add(InteractiveView.RootLayout);
    public InteractiveArea AddCustomView() => Add(InteractiveView.CustomView);

    public bool HasTitle() => mViewList.Contains(InteractiveView.Title);
    public bool HasSubTitle() => mViewList.Contains(InteractiveView.SubTitle);
    public bool HasBody() => mViewList.Contains(InteractiveView.Body);
    public bool HasAdvertiser() => mViewList.Contains(InteractiveView.Advertiser);
    public bool HasCallToAction() => mViewList.Contains(InteractiveView.CallToAction);
    public bool HasIconLayout() => mViewList.Contains(InteractiveView.IconLayout);
    public bool HasMediaViewLayout() => mViewList.Contains(InteractiveView.MediaViewLayout);
    public bool HasAdChoicesLayout() => mViewList.Contains(InteractiveView.AdChoicesLayout);
    public bool HasRatingBar() => mViewList.Contains(InteractiveView.RatingBar);
    public bool HasRatingTextView() => mViewList.Contains(InteractiveView.RatingTextView);
    public bool HasPrice() => mViewList.Contains(InteractiveView.Price);
    public bool HasStore() => mViewList.Contains(InteractiveView.Store);
    public bool HasRootLayout() => mViewList.Contains(InteractiveView.RootLayout);
    public bool HasCustomView() => mViewList.Contains(InteractiveView.CustomView);

    /// <summary>
    /// True when either form of the rating is present, the bar or the text.
    /// </summary>
    public bool HasRatingView() => HasRatingBar() || HasRatingTextView();

    /// <summary>
    /// Returns the same instance, not a copy, which is what makes chaining work:
    /// Builder().AddTitle().AddBody() fills one list with Title and Body.
    /// </summary>
    private InteractiveArea Add(InteractiveView view)
    {
        mViewList.Add(view);
        return this;
    }
}
