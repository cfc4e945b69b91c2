/*
 * Runs banner, mix view, full-screen and splash units of the `tavosdk` platform against a scripted
 * SDK and compares what reaches SDK and bridge with fixed expectations. A test fills the unit and
 * placement tables, lets the slot load, shows or hides through `AdsMgr.S` or the slot, then reads
 * `Sdk`, the recorded bridge calls, the reports and the event trace. Callbacks take effect at the
 * next `App.Step()`, so the trace is read after a step.
 */
using Orlix;

namespace Tests.Ads;

public sealed class HalvexAdapterTests : AdTest
{
    /// <summary>
    /// The secondary of (2, 8.0) decides the figure for networks 56 and 47, giving 8. Network 2
    /// yields 12.5 despite the same secondary, and 47 without one yields 0.
    /// </summary>
    [IsolatedTheory]
    [InlineData(AdType.RewardedVideo, 2, true, "12.5")]
    [InlineData(AdType.Interstitial, 56, true, "8")]
    [InlineData(AdType.Interstitial, 47, false, "0")]
    [InlineData(AdType.MixFullScreen, 47, true, "8")]
    public void ACompletedAdAnnouncesOnceTheEcpmOfWhoeverServedIt(int type, int network, bool hasSecondary, string ecpm)
    {
        AdsMgr.S.InitSupportedAdapter(SDKConfig.S!);
        Units($"unit,{type},Slot,tavosdk,1");
        Hear(SDKEventID.OnAdECPM);
        Sdk.Fill = new() { Network = network, Secondary = hasSecondary ? (2, 8.0) : null };
        Load("Slot");

        Assert.True(Slot("Slot").ShowAd(""));
        Sdk["unit"].Watch();
        // The empty trace here shows that the announcement waits for the app's next step instead
        // of running inside the SDK's callback.
        AssertTrace("");
        App.Step();
        AssertTrace($"OnAdECPM({ecpm})");
    }

    [IsolatedTheory]
    [InlineData(AdPosition.CustomDefine, "(30, 40)")]
    [InlineData(AdPosition.BottomRight, "(5)")]
    public void ABannerIsShownAtItsPointOrItsPreset(AdPosition position, string arguments)
    {
        Units("unit,0,B,tavosdk,1");
        Placements("Bar,B,,1,0,0,0,0");
        using var calls = Bridge.Record();
        AdsMgr.S.ShowBannerAd("Bar", AdSize.Banner, position, 30, 40);
        // `CustomDefine` passes the point on, while a preset replaces the coordinates with a
        // single number, so 30 and 40 are dropped.
        Assert.EndsWith(arguments, Assert.Single(calls.Take(), call => call.Contains("Position")));
        Assert.Single(Sdk["unit"].Shows);

        AdsMgr.S.HideBannerAd("Bar");
        Assert.EndsWith("hideOstra()", Assert.Single(calls.Take()));
    }

    [IsolatedFact]
    public void AMixViewIsLaidOutByItsRowShownAndLoadedAgainWhenHidden()
    {
        TDAdNativeViewTable.Parse(Table(
            "Id,LayoutName,WidthType,Width,HeightType,Height,InteractiveArea", "Mix,card,Ratio,0.5,Other,9,title|odd|action"));
        Units("unit,5,Mix,tavosdk,1");
        Hear(SDKEventID.OnMixViewViewClicked);
        using var calls = Bridge.Record();
        Load("Mix");
        string layout = string.Join(' ', calls.Take());
        // A `Ratio` width of 0.5 becomes 374 dp. The height type `Other` sets no height at all,
        // and the unknown area `odd` is skipped without disturbing the order of its neighbours.
        Assert.Contains("setOstraWidthDp(374f)", layout);
        Assert.DoesNotContain("setOstraHeightDp", layout);
        Assert.Matches("addTitle.*addCallToAction", layout);

        Reports.Take();
        Assert.True(Slot("Mix").ShowAd(""));
        Sdk["unit"].Click();
        App.Step();
        AssertTrace("OnMixViewViewClicked");
        Assert.Equal(["IPU_MixView", "InterfaceClickCount"], Reports.Take().Select(line => line.Split(':')[0]));

        Slot("Mix").HideAd();
        // The second load comes from hiding; the first was the one made by `Load`.
        Assert.Equal((false, 2), (Sdk["unit"].IsShowing, Sdk["unit"].Loads));
    }

    [IsolatedFact]
    public void AMixViewThatFailedIsReplacedAfterItsBackOff()
    {
        Units("unit,5,Mix,tavosdk,1");
        Sdk.Fill = null;
        Load("Mix");
        // The fill is restored after the first load has failed, so the retry succeeds. It arrives
        // with a second ad object, not the failed one.
        Sdk.Fill = new();
        Wait(54);
        Deliver();

        Assert.Equal(2, Sdk.Ads.Count);
        Assert.True(Slot("Mix").isAdReady);
    }

    [IsolatedFact]
    public void AMixFullScreenAdKeepsToItsPlacementsInterval()
    {
        Units("unit,6,Mix,tavosdk,1");
        Placements("Break,Mix,,1,0,10,-1,0");
        Load("Mix");
        AdsMgr.S.ShowMixFullscreenAd("Break");
        // The interval of 10 already blocks the first show, even though the ad is loaded.
        Assert.False(CustomExtensions.IsMixViewAdReady("Break"));
        Assert.Empty(Sdk["unit"].Shows);

        Wait(7);
        Assert.True(CustomExtensions.IsMixViewAdReady("Break"));
        AdsMgr.S.ShowMixFullscreenAd("Break");
        Assert.True(Sdk["unit"].IsShowing);
        Assert.False(AdsMgr.S.GetAdPlacement("Break")!.IsTimeShowAble());
    }

    [IsolatedFact]
    public void ASplashAdUsesTheUnitThatTheSdksConfigurationNames()
    {
        AdsMgr.S.ShowSpalshAD("ignored");
        Assert.Equal(["ShowSplashAD"], Reports.Take());

        var slot = AdsMgr.S.AddAdInterface("Splash", AdType.SplashAD);
        var handler = new HalvexAdSplashAdHandler();
        handler.SetAdConfig(new TDAdConfig { id = "row", unitID = "splash" });
        handler.SetAdInterface(slot);
        slot.GetHandlerList().Add(handler);
        Assert.True(handler.PreLoadAd());
        handler.HandleOnAdLoaded();
        App.Step();
        slot.ShowSplashAD();

        // Neither `ignored` nor the row's `splash` reaches the SDK: both ads carry the configured
        // unit and were shown once.
        Assert.Equal([("desktop-splash", 1), ("desktop-splash", 1)], Sdk.Ads.Select(ad => (ad.UnitId, ad.Shows.Count)));
    }
}
