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
        sdk.Deliver();

        app.Open<SplashPanel>(UIID.SplashPanel);
        Assert.True(sdk["unit"].IsShowing);
        app.Run(3.5f);
        Assert.False(sdk["unit"].IsShowing);
    }
}
