/*
 * Supplies the data that a scripted ad hands to the plugin's callbacks, as objects with the
 * getters of the SDK's Java classes. A ScriptedFill holds what a test may vary, and the other
 * values are fixed. ScriptedAd makes a line item from its ad and the fill, and everything else is
 * reached from there: the ad unit, its load mode and segment, and the content. Nested objects are
 * made anew on each call, so they are to be compared by their values and not by reference.
 */
using Offline;

namespace Tests;

/// <summary>What the <see cref="ScriptedAdSdk"/> fills a load with. Networks go by their ids.</summary>
public sealed record ScriptedFill
{
    /// <summary>
    /// The second entry of an ad unit's line item list is always network 5, so a fill that also
    /// uses 5 makes the two entries alike.
    /// </summary>
    public int Network { get; init; } = 2;

    /// <summary>
    /// 12.5 has an exact binary form, so it stays equal when a float is widened to a double.
    /// </summary>
    public float Ecpm { get; init; } = 12.5f;

    /// <summary>
    /// Loads from the same fill share this id; a test that must tell two loads apart gives each
    /// fill its own.
    /// </summary>
    public string TransactionId { get; init; } = "transaction-1";

    /// <summary>The network that really served, when <see cref="Network"/> is a mediator.</summary>
    public (int Network, double Ecpm)? Secondary { get; init; }

    /// <summary>
    /// With null the ad unit has no reward, and a Rewarded callback then carries null in its place.
    /// </summary>
    public (string Type, int Amount)? Reward { get; init; } = ("coins", 10);
}

// The SDK's data objects. No two values are alike, so a getter that asks for its neighbour's is found out.

public sealed class ScriptedLineItem(HalvexAd ad, ScriptedFill fill)
{
    public string getMediationVersion() => "4.2";
    public string getName() => "first line";
    public ScriptedAdType getAdType() => new(ad);
    public HalvexNetwork getNetwork() => new(fill.Network);
    public int getPriority() => 6;
    public float getEcpm() => fill.Ecpm;
    public int getRequestTimeOut() => 9000;
    public bool isHeaderBidding() => true;
    public int getHeaderBiddingTimeOut() => 800;
    /// <summary>
    /// Both values are strings, the number included, and each call returns a fresh map.
    /// </summary>
    public JavaMap getServerExtras() => new() { Entries = { ["zone"] = "north", ["floor"] = "2" } };
    public string getNetworkAdUnitId() => "network-unit";
    public ScriptedAdUnit getAdUnit() => new(ad, fill);
    /// <summary>
    /// The pattern matches only when a secondary is set, so a fill without one gives null.
    /// </summary>
    public ScriptedSecondary? getSecondaryLineItem() => fill.Secondary is var (network, ecpm) ? new(network, ecpm) : null;
    public string getTId() => fill.TransactionId;
}

public sealed class ScriptedAdType(HalvexAd ad)
{
    /// <summary>
    /// The number follows the class of the ad, and whatever is not listed, such as a splash ad, is
    /// 7.
    /// </summary>
    public int getType() => ad switch
    {
        HalvexBanner => 1,
        HalvexInterstitial => 2,
        HalvexRewardedVideo => 4,
        HalvexMixView => 5,
        HalvexMixFullScreen => 6,
        _ => 7,
    };
}

public sealed class ScriptedSecondary(int network, double ecpm)
{
    public HalvexNetwork getNetwork() => new(network);
    public double geteCPM() => ecpm;
    public string getAdUnitId() => "secondary-unit";
}

public sealed class ScriptedAdUnit(HalvexAd ad, ScriptedFill fill)
{
    public string getName() => "unit name";
    public string? getId() => ad.UnitId;
    public ScriptedAdType getAdType() => new(ad);
    public ScriptedLoadMode getLoadMode() => new();
    public HalvexBannerSize getBannerAdSize() => new(34);
    public int getBannerRefreshInterval() => 30000;
    public ScriptedReward? getRewardItem() => fill.Reward is var (type, amount) ? new(type, amount) : null;
    public ScriptedSegment getSegment() => new();
    /// <summary>
    /// The two entries differ only in their network: with the default fill they are 2 and 5. Each
    /// can give its ad unit, which again has such a list. That ends only because the objects are
    /// made when asked for, so building them in a constructor would recurse without end.
    /// </summary>
    public JavaList getLineItemList() =>
        new([new ScriptedLineItem(ad, fill), new ScriptedLineItem(ad, fill with { Network = 5 })]);
}

public sealed class ScriptedLoadMode
{
    public ScriptedMode getMode() => new();
    public int getParallelCount() => 3;
    public bool isUseWaterfallCacheAdFirst() => true;
    public ScriptedAutoLoad getAutoLoadConfig() => new();

    public sealed class ScriptedMode
    {
        public int getId() => 4;
    }
}

public sealed class ScriptedAutoLoad
{
    public int getCacheCount() => 1;
    public int getParallelCount() => 2;
    public int getMinErrorWaitTime() => 10;
    public int getMaxErrorWaitTime() => 20;
    public int getMinFreezeWaitTime() => 30;
    public int getMaxFreezeWaitTime() => 40;
    public float getDelayFactor() => 1.5f;
}

public sealed class ScriptedReward(string type, int amount)
{
    public string getType() => type;
    public int getAmount() => amount;
}

public sealed class ScriptedSegment
{
    public string getId() => "segment-1";
    public int getPriority() => 8;
    public string getChannel() => "store";
    public string getCondition() => "new users";
}

public sealed class ScriptedContent(ScriptedLineItem lineItem)
{
    public ScriptedLineItem getLineItem() => lineItem;
    public string getTitle() => "title";
    public string getSubTitle() => "subtitle";
    public string getBody() => "body";
    public string getAdvertiser() => "advertiser";
    public string getCallToAction() => "install";
    public string getPkgName() => "package";
    public Constant getIsApp() => new(0);
    public Constant getContentType() => new(5);
    public Constant getRenderType() => new(2);
    public int getAdMode() => 7;
    public string getIconUrl() => "icon";
    public string getImageUrl() => "image";
    public string getClickUrl() => "click";
    public string getVideoUrl() => "video";
    public int getVideoDuration() => 15000;
    public string getRatinig() => "4.5";
    public string getPrice() => "free";
    public string getStore() => "shop";

    /// <summary>
    /// Plays a Java enum constant, of which only the position can be read. Positions count from
    /// zero, so getContentType gives the sixth constant of its enum.
    /// </summary>
    public sealed class Constant(int position)
    {
        public int ordinal() => position;
    }
}

public sealed class ScriptedTrackerInfo(ScriptedLineItem lineItem)
{
    public ScriptedLineItem getLineItem() => lineItem;
    public ScriptedContent getAdContentInfo() => new(lineItem);
}

/// <summary>
/// ScriptedAd sends this next to a ScriptedTrackerInfo for each step. Both are made from the same
/// line item, so the ad unit here is the one that the other leads to.
/// </summary>
public sealed class ScriptedAdUnitInfo(ScriptedLineItem lineItem)
{
    public ScriptedAdUnit getAdUnit() => lineItem.getAdUnit();
    public ScriptedContent getAdContentInfo() => new(lineItem);
}
