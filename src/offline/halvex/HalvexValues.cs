namespace Offline;

// The small objects in which the ad SDK takes its settings and gives its errors.

public sealed class HalvexError(int code, string message)
{
    public static HalvexError NoFill { get; } = new(3, "No Fill");

    public int getCode() => code;
    public string getMessage() => message;
}

public sealed class HalvexNetwork(int networkId)
{
    public static HalvexNetwork fromId(int id) => new(id);

    public int getNetworkId() => networkId;
}

public sealed class HalvexBannerSize(int id)
{
    public static HalvexBannerSize getSize(int code) => new(code);

    public int getId() => id;
}

public sealed record HalvexAdSize(float Width, float Height);

public sealed class HalvexSegment
{
    public static SegmentBuilder Builder() => new();

    public sealed class SegmentBuilder
    {
        public SegmentBuilder setChannel(string? channel) => this;
        public HalvexSegment build() => new();
    }
}

public sealed class HalvexNetworkConfigs
{
    public static ConfigsBuilder Builder() => new();

    public sealed class ConfigsBuilder
    {
        public ConfigsBuilder addConfig(object? config) => this;
        public HalvexNetworkConfigs build() => new();
    }
}

public sealed record HalvexNativeLayout(string? Name)
{
    public void setInteractiveArea(HalvexInteractiveArea area) { }
}

public sealed class HalvexInteractiveArea
{
    public static AreaBuilder Builder() => new();

    public sealed class AreaBuilder
    {
        public AreaBuilder addTitle() => this;
        public AreaBuilder addSubTitle() => this;
        public AreaBuilder addBody() => this;
        public AreaBuilder addAdvertiser() => this;
        public AreaBuilder addCallToAction() => this;
        public AreaBuilder addIconLayout() => this;
        public AreaBuilder addMediaViewLayout() => this;
        public AreaBuilder addAdChoicesLayout() => this;
        public AreaBuilder addRatingBar() => this;
        public AreaBuilder addRatingTextView() => this;
        public AreaBuilder addPrice() => this;
        public AreaBuilder addStore() => this;
        public AreaBuilder addRootLayout() => this;
        public AreaBuilder addCustomView() => this;
        public HalvexInteractiveArea build() => new();
    }
}
