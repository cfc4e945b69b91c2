/*
 * Gives read access to the content of one ad through a client. Nothing is cached, so each getter
 * asks the client again, and so does ToString, which joins the answers into one line for logs.
 */
namespace HalvexAdSdk.Api;

/// <summary>What a native ad says and shows.</summary>
public sealed class AdContentInfo(IAdContentInfoClient client)
{
    private readonly IAdContentInfoClient mClient = client;

    /// <summary>
    /// YES is the zero value here, so an unset IsApp reads as YES; in the two enums below, zero is
    /// the unknown member.
    /// </summary>
    public enum IsApp
    {
        YES,
        NO,
        UNkNOWN,
    }

    public enum ContentType
    {
        UNKNOWN,
        LARGE_IMAGE,
        SMALL_IMAGE,
        SMALL_IMAGE_VERTICAL,
        GROUP_IMAGE,
        VIDEO,
    }

    /// <summary>
    /// Member names reach the ToString text exactly as spelled, so renaming one changes the log
    /// output as well as the callers' code.
    /// </summary>
    public enum RenderType
    {
        UNkNOWN,
        CUSTOM,
        EXPRESS,
    }

    public LineItem GetLineItem() => mClient.GetLineItem();
    public string? GetTitle() => mClient.GetTitle();
    public string? GetSubTitle() => mClient.GetSubTitle();
    public string? GetBody() => mClient.GetBody();
    public string? GetAdvertiser() => mClient.GetAdvertiser();
    public string? GetCallToAction() => mClient.GetCallToAction();
    public string? GetPkgName() => mClient.GetPkgName();
    public IsApp GetIsApp() => mClient.GetIsApp();
    public ContentType GetContentType() => mClient.GetContentType();
    public RenderType GetRenderType() => mClient.GetRenderType();
    public int GetAdMode() => mClient.GetAdMode();
    public string? GetIconUrl() => mClient.GetIconUrl();
    public string? GetImageUrl() => mClient.GetImageUrl();
    public string? GetClickUrl() => mClient.GetClickUrl();
    public string? GetVideoUrl() => mClient.GetVideoUrl();
    public int GetVideoDuration() => mClient.GetVideoDuration();
    public string? GetRatinig() => mClient.GetRatinig();
    public string? GetPrice() => mClient.GetPrice();
    public string? GetStore() => mClient.GetStore();

    /// <summary>
    /// Covers the getters above except GetLineItem. Null strings come out as nothing after their
    /// label, and the video duration is labelled as milliseconds.
    /// </summary>
    public override string ToString() =>
        $"Title: {GetTitle()}, SubTitle: {GetSubTitle()}, Body: {GetBody()}, Advertiser: {GetAdvertiser()}"
        + $", CallToAction: {GetCallToAction()}, PkgName: {GetPkgName()}, IsApp: {GetIsApp()}, ContentType: {GetContentType()}"
        + $", RenderType: {GetRenderType()}, AdMode: {GetAdMode().Plain()}, IconUrl: {GetIconUrl()}, ImageUrl: {GetImageUrl()}"
        + $", ClickUrl: {GetClickUrl()}, VideoUrl: {GetVideoUrl()}, VideoDuration: {GetVideoDuration().Plain()}"
        + $"ms, Rating: {GetRatinig()}, Price: {GetPrice()}, Store: {GetStore()}";
}
