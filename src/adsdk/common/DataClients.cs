namespace HalvexAdSdk.Common;

/// <summary>Reads the values of a <see cref="LineItem"/>.</summary>
public interface ILineItemClient
{
    string? GetMediationVersion();
    string? GetName();
    AdType GetAdType();
    Network GetNetwork();
    int GetPriority();
    float GetEcpm();
    int GetRequestTimeOut();
    bool IsHeaderBidding();
    int GetHeaderBiddingTimeOut();
    Dictionary<string, string?>? GetServerExtras();
    string? GetNetworkAdUnitId();
    AdUnit GetAdUnit();
    SecondaryLineItem GetSecondaryLineItem();
    string? GetTId();
}

/// <summary>Reads the values of a <see cref="SecondaryLineItem"/>.</summary>
public interface ISecondaryLineItemClient
{
    Network GetNetwork();
    float GetEcpm();
    string? GetAdUnitId();
}

/// <summary>Reads the values of an <see cref="AdUnit"/>.</summary>
public interface IAdUnitClient
{
    string? GetName();
    string? GetId();
    AdType GetAdType();
    LoadMode GetLoadMode();
    BannerAdSize GetBannerAdSize();
    int GetBannerRefreshInterval();
    RewardItem GetRewardItem();
    Segment GetSegment();
    List<LineItem> GetLineItemList();
}

/// <summary>Reads the values of a <see cref="LoadMode"/>.</summary>
public interface ILoadModeClient
{
    LoadMode.Mode GetMode();
    int GetParallelCount();
    bool IsUseWaterfallCacheFirst();
    AutoLoadConfig GetAutoLoadConfig();
}

/// <summary>Reads the values of an <see cref="AutoLoadConfig"/>.</summary>
public interface IAutoLoadConfigClient
{
    int GetCacheCount();
    int GetParallelCount();
    int GetMinErrorWaitTime();
    int GetMaxErrorWaitTime();
    int GetMinFreezeWaitTime();
    int GetMaxFreezeWaitTime();
    float GetDelayFactor();
}

/// <summary>Reads the values of a <see cref="RewardItem"/>.</summary>
public interface IRewardItemClient
{
    string? GetRewardType();
    int GetAmount();
}

/// <summary>Reads the values of an <see cref="AdError"/>.</summary>
public interface IAdErrorClient
{
    int GetCode();
    string? GetMessage();
}

/// <summary>Reads the values of an <see cref="AdContentInfo"/>.</summary>
public interface IAdContentInfoClient
{
    LineItem GetLineItem();
    string? GetTitle();
    string? GetSubTitle();
    string? GetBody();
    string? GetAdvertiser();
    string? GetCallToAction();
    string? GetPkgName();
    AdContentInfo.IsApp GetIsApp();
    AdContentInfo.ContentType GetContentType();
    AdContentInfo.RenderType GetRenderType();
    int GetAdMode();
    string? GetIconUrl();
    string? GetImageUrl();
    string? GetClickUrl();
    string? GetVideoUrl();
    int GetVideoDuration();
    string? GetRatinig();
    string? GetPrice();
    string? GetStore();
}

/// <summary>Reads the values of a <see cref="Segment"/>.</summary>
public interface ISegmentClient
{
    string? GetId();
    int GetPriority();
    string? GetChannel();
    string? GetCondition();
}
