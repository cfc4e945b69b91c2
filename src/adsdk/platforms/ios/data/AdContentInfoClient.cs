/*
 * Turns one native content handle into the values that IAdContentInfoClient asks for. Wrap puts
 * the handle in a client and the client in an AdContentInfo, and reads nothing yet. Each getter
 * except GetPkgName then passes the stored handle to its native function, so no value is cached
 * and a repeated call asks the library again.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Reads a native ad's content of the iOS library. It knows no package names.</summary>
public sealed class AdContentInfoClient(nint contentInfo) : IAdContentInfoClient
{
    private readonly nint mContentInfo = contentInfo;

    public LineItem GetLineItem() => LineItemClient.Wrap(HVADGetAdContentInfoLineItem(mContentInfo));
    /// <summary>
    /// The native call returns NativeText, which converts implicitly to string? here and in the
    /// other text getters.
    /// </summary>
    public string? GetTitle() => HVADGetAdContentInfoTitle(mContentInfo);
    public string? GetSubTitle() => HVADGetAdContentInfoSubTitle(mContentInfo);
    public string? GetBody() => HVADGetAdContentInfoBody(mContentInfo);
    public string? GetAdvertiser() => HVADGetAdContentInfoAdvertiser(mContentInfo);
    public string? GetCallToAction() => HVADGetAdContentInfoCallToAction(mContentInfo);
    public string? GetPkgName() => "";
    /// <summary>
    /// This cast and the next two are unchecked: a number that has no enum member comes back as an
    /// undefined enum value, not as an exception.
    /// </summary>
    public AdContentInfo.IsApp GetIsApp() => (AdContentInfo.IsApp)HVADGetAdContentInfoIsApp(mContentInfo);
    public AdContentInfo.ContentType GetContentType() => (AdContentInfo.ContentType)HVADGetAdContentInfoContentType(mContentInfo);
    public AdContentInfo.RenderType GetRenderType() => (AdContentInfo.RenderType)HVADGetAdContentInfoRenderType(mContentInfo);
    public int GetAdMode() => HVADGetAdContentInfoAdMode(mContentInfo);
    public string? GetIconUrl() => HVADGetAdContentInfoIconUrl(mContentInfo);
    public string? GetImageUrl() => HVADGetAdContentInfoImageUrl(mContentInfo);
    public string? GetClickUrl() => HVADGetAdContentInfoClickUrl(mContentInfo);
    public string? GetVideoUrl() => HVADGetAdContentInfoVideoUrl(mContentInfo);
    public int GetVideoDuration() => HVADGetAdContentInfoVideoDuration(mContentInfo);
    public string? GetRatinig() => HVADGetAdContentInfoRating(mContentInfo);
    public string? GetPrice() => HVADGetAdContentInfoPrice(mContentInfo);
    public string? GetStore() => HVADGetAdContentInfoStore(mContentInfo);

    internal static AdContentInfo Wrap(nint contentInfo) => new(new AdContentInfoClient(contentInfo));
}
