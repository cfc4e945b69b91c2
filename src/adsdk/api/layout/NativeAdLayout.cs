namespace HalvexAdSdk.Api;

/// <summary>Names the layout resource into which the SDK renders a native ad, and its clickable views.</summary>
public sealed class NativeAdLayout(string? layout)
{
    private readonly string? mLayout = layout;
    private InteractiveArea? mInteractiveArea;

    public string? GetLayout() => mLayout;

    public InteractiveArea? GetInteractiveArea() => mInteractiveArea;

    public void SetInteractiveArea(InteractiveArea? area) => mInteractiveArea = area;
}
