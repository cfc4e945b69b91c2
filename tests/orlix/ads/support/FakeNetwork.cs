/*
 * Stands in for an ad network: the units' handlers only write down what the framework asks of
 * them. The framework initialises the adapter with a config that gives its platform name, then
 * creates handlers for the units. A test fetches a unit's handler by id and raises the callbacks
 * itself, so nothing loads or closes unasked. The list of requests is static, shared by each
 * adapter and handler.
 */
using Orlix;

namespace Tests.Ads;

/// <summary>An ad network whose units do nothing until the test calls their callbacks.</summary>
public sealed class FakeNetwork : AbstractAdsAdapter
{
    /// <summary>
    /// Static, so requests to units of different platforms land in one list in the order they were
    /// made.
    /// </summary>
    private static readonly List<string> Lines = [];

    private string _platform = "";

    public override string adPlatform => _platform;

    /// <summary>
    /// Matches the handler by its config row, by way of the row's interface. Single throws unless
    /// exactly one handler there holds that row.
    /// </summary>
    public static AdHandler Unit(string id) => TDAdConfigTable.GetData(id) is { } row
        ? AdsMgr.S.GetAdInterface(row.adInterface)!.GetHandlerList().Single(handler => handler.adConfig == row)
        : throw new KeyNotFoundException(id);

    /// <summary>Checks what the units have been asked since the last check: "load:a show:a".</summary>
    public static void AssertAsked(string expected)
    {
        // The list is emptied only after a match; a failed check leaves it filled.
        Assert.Equal(expected, string.Join(' ', Lines));
        Lines.Clear();
    }

    public override AdHandler CreateBannerHandler() => new View();
    public override AdHandler CreateNativeAdHandler() => new View();
    public override AdHandler CreateInterstitialHandler() => new FullScreen();
    public override AdHandler CreateRewardVideoHandler() => new FullScreen();

    protected override bool DoAdapterInit(SDKConfig config, SDKAdapterConfig adapterConfig)
    {
        _platform = ((Config)adapterConfig).Platform;
        // The platform is set before the answer, so an adapter that declines still reports its
        // name.
        return _platform != "declining";
    }

    private static bool Asked(string what, AdHandler unit)
    {
        Lines.Add($"{what}:{unit.adConfig.id}");
        return true;
    }

    public sealed class Config(string platform, string? className = null) : SDKAdapterConfig
    {
        public string Platform => platform;

        public override string adapterClassName => className ?? typeof(FakeNetwork).FullName!;
    }

    private sealed class FullScreen : AdFullScreenHandler
    {
        public override bool isAdReady => adState == AdState.Loaded;
        /// <summary>
        /// Only the unit whose id is "capped" falls under frequency control.
        /// </summary>
        public override bool isFrquencyControl => adConfig.id == "capped";

        protected override bool DoPreLoadAd() => Asked("load", this);
        protected override bool DoShowAd() => Asked("show", this);
    }

    private sealed class View : AdBannerHandler
    {
        public override void SyncAdPosition() => Asked("move", this);

        protected override bool DoPreLoadAd() => Asked("load", this);
        protected override bool DoShowAd() => Asked("show", this);
        protected override void DoHideAd() => Asked("hide", this);
    }
}
