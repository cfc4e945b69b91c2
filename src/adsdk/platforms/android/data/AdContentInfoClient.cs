/*
 * Exposes a native ad's content as plain getters, each of which asks the Java object again, as
 * nothing is cached here. Text and numbers are read directly, enums are converted from Java
 * ordinals, and the line item is wrapped in a reader of its own.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>Reads a native ad's content of the Android SDK.</summary>
public sealed class AdContentInfoClient(BridgeObject? contentInfo) : IAdContentInfoClient
{
    private readonly BridgeObject? mContentInfo = contentInfo;

    public LineItem GetLineItem() => LineItemClient.Wrap(mContentInfo.Child("getLineItem"));
    public string? GetTitle() => mContentInfo.Read<string?>("getTitle");
    public string? GetSubTitle() => mContentInfo.Read<string?>("getSubTitle");
    public string? GetBody() => mContentInfo.Read<string?>("getBody");
    public string? GetAdvertiser() => mContentInfo.Read<string?>("getAdvertiser");
    public string? GetCallToAction() => mContentInfo.Read<string?>("getCallToAction");
    public string? GetPkgName() => mContentInfo.Read<string?>("getPkgName");
    /// <summary>
    /// ordinal is a Java constant's zero-based place in its declaration, so the C# values must
    /// follow the Java order: the second constant gives 1 and becomes the member with value 1. A
    /// constant inserted in the middle on one side would shift the later ones. The cast does not
    /// reject a number that has no member.
    /// </summary>
    public AdContentInfo.IsApp GetIsApp() => (AdContentInfo.IsApp)mContentInfo.Child("getIsApp").Read<int>("ordinal");
    public AdContentInfo.ContentType GetContentType() =>
        (AdContentInfo.ContentType)mContentInfo.Child("getContentType").Read<int>("ordinal");
    public AdContentInfo.RenderType GetRenderType() =>
        (AdContentInfo.RenderType)mContentInfo.Child("getRenderType").Read<int>("ordinal");
    public int GetAdMode() => mContentInfo.Read<int>("getAdMode");
    public string? GetIconUrl() => mContentInfo.Read<string?>("getIconUrl");
    public string? GetImageUrl() => mContentInfo.Read<string?>("getImageUrl");
    public string? GetClickUrl() => mContentInfo.Read<string?>("getClickUrl");
    public string? GetVideoUrl() => mContentInfo.Read<string?>("getVideoUrl");
    public int GetVideoDuration() => mContentInfo.Read<int>("getVideoDuration");
    /// <summary>
    /// The string is the Java method's name and must keep this spelling for the call to find it.
    /// </summary>
    public string? GetRatinig() => mContentInfo.Read<string?>("getRatinig");
    public string? GetPrice() => mContentInfo.Read<string?>("getPrice");
    public string? GetStore() => mContentInfo.Read<string?>("getStore");

    internal static AdContentInfo Wrap(BridgeObject? contentInfo) => new(new AdContentInfoClient(contentInfo));
}
