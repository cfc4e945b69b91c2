/*
 * Runs the ad code inside the started game instead of a bare test scene. The first test starts
 * without ad tables and checks that no ad is loaded. The others supply tables, then register
 * adapters, interface and placement in that order before opening a panel or making a request.
 */
using Lunetra.Game;
using Orlix;
using Vendors;

namespace Tests.Ads;

public sealed class AdsInTheGameTests
{
    [IsolatedFact]
    public void TheGameStartsTheSecondSdkOnceAndLoadsNoAd()
    {
        using var game = new GameDriver();
        var calls = VendorCalls.Of<IMaxSdk>();
        game.AwaitFirstLevel();

        // Cuts off the arguments and compares the whole list, so any further call to the SDK, such
        // as a load, would fail the test.
        Assert.Equal(["SetKey", "Start"], calls.Take().Select(call => call.Split('(')[0]));
        Assert.Equal(0, AdsMgr.S.platformCount);
    }

    [IsolatedFact]
    public void GivenAPlacementTheSplashPanelShowsItsAdUntilItCloses()
    {
        using var game = GameDriver.Start(new Fixtures()
            .Table("ad_config", "Id\tAdType\tAdInterface\tAdPlatform\tUnitIDAndroid", "mix\t5\tMix\ttavosdk\tunit")
            .Table("ad_placement", "Id\tAdInterface0", "SplashMixView\tMix"));
        var (app, sdk) = (game.Headless, new ScriptedAdSdk());
        app.ReadTables(TDAdConfigTable.metaData, TDAdPlacementTable.metaData);
        AdsMgr.S.InitSupportedAdapter(SDKConfig.S!);
        AdsMgr.S.AddAdInterface("Mix", AdType.MixView).GetHandlerList()[0].PreLoadAd();
        AdsMgr.S.AddAdPlacement(TDAdPlacementTable.dataList[0]);
        // Completes the load before the panel opens, so the ad is ready when it is asked for.
        sdk.Deliver();

        app.Open<SplashPanel>(UIID.SplashPanel);
        Assert.True(sdk["unit"].IsShowing);
        app.Run(3.5f);
        Assert.False(sdk["unit"].IsShowing);
    }

    [IsolatedFact]
    public void TheWaitForAnAdHoldsBackTapsAndOnADesktopEndsWithoutOne()
    {
        using var game = GameDriver.Start(new Fixtures()
            .Table("ad_config", "Id\tAdType\tAdInterface\tAdPlatform\tUnitIDAndroid", "video\t2\tReward0\ttavosdk\tunit")
            .Table("ad_placement", "Id\tAdInterface0\tIsEnable\tMaxWaitTime", "Hint\tReward0\t1\t20"));
        var app = game.Headless;
        app.ReadTables(TDAdConfigTable.metaData, TDAdPlacementTable.metaData);
        AdsMgr.S.InitSupportedAdapter(SDKConfig.S!);
        AdsMgr.S.AddAdInterface("Reward0", AdType.RewardedVideo);
        AdsMgr.S.AddAdPlacement(TDAdPlacementTable.dataList[0]);
        bool? isShown = null;

        AdDisplayer.Builder().SetPlacementID("Hint").SetOnAdShowResultCallback((shown, _, _, _) => isShown = shown).Show("hint");
        app.Run(0.7f);
        app.SaveFrame("ad-wait");
        Assert.All([new Vector2(5, 5), new Vector2(375, 400), new Vector2(745, 1329)], point => Assert.True(IsHeldBack(point)));

        app.Run(3);
        // The value starts as null, which fails this check too, so the callback must have run. It
        // did so long before the 20 seconds of the placement were over.
        Assert.False(isShown);
        Assert.False(IsHeldBack(new Vector2(375, 400)));

        // A point is held back when the topmost thing hit there belongs to an AdDisplayer. With no
        // hit at all it counts as free.
        static bool IsHeldBack(Vector2 point)
        {
            List<PointerHit> hits = [];
            PointerSystem.HitAll(point, hits);
            return hits is [var top, ..] && top.Target.FindInParents<AdDisplayer>() is not null;
        }
    }
}
