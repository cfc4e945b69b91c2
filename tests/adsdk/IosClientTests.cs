/*
 * Checks the iOS half of the ad plugin against a fake native library. The fake logs each function
 * that the plugin calls, answers getters with the number set through Answer, and fires the
 * callbacks that a client registered, by slot. The pointers it hands out are fixed numbers by
 * kind, such as 100 for an ad, 400 for a layout and 700 for the object that comes with an event;
 * the 9 seen in some calls is supplied by the tests. Reading the log empties it, so the order of
 * reads matters throughout.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using HalvexAdSdk.Api;
using HalvexAdSdk.Platforms.iOS;

namespace Tests.AdPlugin;

public sealed class IosClientTests
{
    /// <summary>
    /// These strings are also the table of slots: the position of a name is the index of its
    /// callback, so slot 2 of a banner is OnAdShown. Reordering the names changes what gets fired.
    /// </summary>
    private const string ViewSlots = "OnAdLoaded OnAdFailedToLoad OnAdShown OnAdClosed OnAdClicked";
    /// <summary>
    /// Starts with a space because it is appended to other lists.
    /// </summary>
    private const string RewardSlots = " OnVideoStarted OnVideoCompleted OnRewarded OnRewardFailed";

    private readonly FakeIosSdk _sdk = new();

    /// <summary>
    /// Each read takes the logged calls away, so a second read gives an empty text, and looking at
    /// this property in a debugger would lose them.
    /// </summary>
    private string Calls => string.Join("; ", _sdk.Take());

    [NativeFact]
    public void EveryImportResolves()
    {
        string[] names = [.. FakeIosSdk.Imports.Select(import => import.GetCustomAttribute<DllImportAttribute>()!.EntryPoint!)];

        // Entry points are counted once however many imports share them. Adding or removing one
        // means changing this number.
        Assert.Equal(177, names.Distinct().Count());
        Assert.All(names, name => Assert.NotEqual(0, _sdk.Export(name)));
    }

    [NativeFact]
    public void EachOperationMakesItsCalls() => Assert.All(ExpectedCalls.Of, table =>
    {
        object ad = table.Key == "Entry" ? 0 : AdFormats.Create(table.Key);
        // A new client has no earlier pointer to give up, hence the Release(0) between creating
        // the ad and registering its callbacks.
        string creation = $"Create{table.Key}Ad(unit); Release(0); Set{table.Key}AdCallbacks(100)";
        // The entry points have no ad, and constructing a splash calls nothing in the library yet.
        Assert.Equal(table.Key is "Entry" or "Splash" ? "" : creation, Calls);
        Assert.All(table.Value, row =>
        {
            row.Operation(ad);
            Assert.Equal(row.Ios, Calls);
        });
    });

    /// <summary>
    /// The slots differ in order between formats: a banner has OnAdClosed before OnAdClicked, an
    /// interstitial has it last. Each slot is fired once, and the events heard must match the list
    /// in order.
    /// </summary>
    [NativeTheory]
    [InlineData("Banner", ViewSlots)]
    [InlineData("MixView", ViewSlots)]
    [InlineData("Interstitial", "OnAdLoaded OnAdFailedToLoad OnAdShown OnAdClicked OnVideoStarted OnVideoCompleted OnAdClosed")]
    [InlineData("RewardedVideo", "OnAdLoaded OnAdShown OnAdClicked OnAdClosed OnAdFailedToLoad" + RewardSlots)]
    [InlineData("MixFullScreen", ViewSlots + RewardSlots)]
    public void AnAdLoadsAndShowsAndEachCallbackRaisesItsEvent(string format, string slots)
    {
        dynamic ad = AdFormats.Create(format);
        var heard = new Heard((object)ad);
        ad.LoadAd();
        Assert.False(ad.IsReady());
        // The library's answer decides readiness; LoadAd alone does not change it.
        _sdk.Answer(1);
        Assert.True(ad.IsReady());
        ad.Show();

        // The collector cannot see references held by native code. A collection before firing
        // shows whether the plugin itself keeps alive what the callbacks need.
        GC.Collect();
        foreach (var (slot, name) in slots.Split(' ').Index())
        {
            _sdk.Fire(slot, name);
        }

        Assert.Equal(slots, heard.Names);
        Assert.NotEqual(Environment.CurrentManagedThreadId, heard.Thread);
        // Clears the log so that the check on the transaction id sees one call only.
        _sdk.Take();
        AdError error = heard.Args<AdFailedToLoadEventArgs>("OnAdFailedToLoad").AdError;
        // The accents here and in the reward show that text from the library is decoded as more
        // than plain ASCII.
        Assert.Equal("ErrorCode is [4], Message is trop tôt", error.ToString());
        if (slots.Contains("OnRewarded"))
        {
            Assert.Equal("Type: pièces, Amount: 10", heard.Args<RewardedEventArgs>("OnRewarded").RewardItem.ToString());
        }
        // The event's line item holds just a pointer, 700, and asks the library when a value is
        // read, here long after the callback returned.
        heard.Args<AdEventArgs>("OnAdClosed").LineItem.GetTId();
        Assert.Equal("GetLineItemTId(700)", Calls);
    }

    /// <summary>
    /// The 24 slots are the 12 events of single ads followed by the same 12 for the ad unit, in the
    /// same order.
    /// </summary>
    [NativeFact]
    public void EachTrackerCallbackRaisesItsEventUntilDisposal()
    {
        const string Slots =
            "OnAdRequest OnAdLoaded OnAdFailedToLoad OnAdCallShow OnAdShown OnAdClicked OnAdSkipped OnAdClosed" + RewardSlots
            + " OnAdUnitRequest OnAdUnitLoaded OnAdUnitFailedToLoad OnAdUnitCallShow OnAdUnitShown OnAdUnitClicked OnAdUnitSkipped"
            + " OnAdUnitClosed OnAdUnitVideoStarted OnAdUnitVideoCompleted OnAdUnitRewarded OnAdUnitRewardFailed";
        var tracker = new HalvexTrackerClient();
        var heard = new Heard(tracker);
        Assert.Equal("CreateTracker(); Release(0); SetTrackerCallbacks(500)", Calls);

        GC.Collect();
        for (int slot = 0; slot < 24; slot++)
        {
            _sdk.Fire(slot);
        }
        tracker.Dispose();
        // OnAdRequest would appear a second time at the end of the names if the disposed tracker
        // still listened.
        _sdk.Fire(0);

        // The empty log shows that neither raising the events nor disposing of the tracker calls
        // the library, unlike a banner, whose view is destroyed and released.
        Assert.Equal((Slots, 0, ""), (heard.Names, tracker.TrackerPtr, Calls));
        heard.Args<TrackerEventArgs>("OnAdLoaded").TrackerInfo.GetLineItem();
        heard.Args<TrackerAdUnitEventArgs>("OnAdUnitLoaded").TrackerAdUnitInfo.GetAdUnit();
        Assert.Equal("GetTrackerInfoLineItem(700); GetAdUnitInfoAdUnit(700)", Calls);
    }

    /// <summary>
    /// Fires a banner's OnAdLoaded with four handles: one of an interstitial client, one given up,
    /// 0, and the newest banner's. Only the last may be heard. If the newer client had been given
    /// the stale handle again, it would hear the event twice.
    /// </summary>
    [NativeFact]
    public void ACallbackWithAStaleOrForeignHandleIsIgnored()
    {
        var interstitial = new Heard(new InterstitialClient("unit"));
        nint foreign = _sdk.NewestClient;
        var disposed = new BannerClient("unit");
        var disposedHeard = new Heard(disposed);
        nint stale = _sdk.NewestClient;
        disposed.Dispose();
        var newer = new Heard(new BannerClient("unit"));

        // Giving the handle up again must not take the newer client's.
        disposed.Dispose();
        foreach (nint client in new[] { foreign, stale, 0, _sdk.NewestClient })
        {
            _sdk.Fire(0, client: client);
        }

        Assert.Equal(("", "", "OnAdLoaded"), (interstitial.Names, disposedHeard.Names, newer.Names));
    }

    [NativeFact]
    public void AClientLivesUntilItIsDisposedAndIsThenNotDestroyedAgain()
    {
        WeakReference kept = null!, disposed = null!;
        // The clients are created on another thread so that no local on this one's stack keeps
        // them alive through the collection.
        OtherThread.Run(() =>
        {
            kept = new(new BannerClient("unit"));
            using var client = new BannerClient("unit");
            disposed = new(client);
        });
        Assert.EndsWith("DestroyBannerView(100); Release(100)", Calls);

        GC.Collect();
        GC.WaitForPendingFinalizers();

        // The undisposed client survives with no reference from the test, so the plugin must hold
        // it. The disposed one is collected, and the empty log shows that no finalizer destroys
        // its view again.
        Assert.Equal((true, false, ""), (kept.IsAlive, disposed.IsAlive, Calls));
    }

    [NativeFact]
    public void ACallbackThatWasNeverRegisteredFailsTheTestInsteadOfEndingTheRun()
    {
        _ = new BannerClient("unit");

        // A banner registers slots 0 to 4, so 5 is the first one missing. No filter and no
        // authorization listener has been set either.
        Action[] asks =
        [
            () => _sdk.Fire(5), () => _sdk.Fire(-1),
            () => _sdk.AskAdFilter(), () => _sdk.AskGlobalFilter(), () => _sdk.AnswerAuthorization(3),
        ];
        Assert.All(asks, ask => Assert.Throws<InvalidOperationException>(ask));
    }

    [NativeFact]
    public void FiltersAnswerAndNoExceptionReachesTheLibrary()
    {
        List<string> logged = [];
        PlatformLog.Logged += entry => logged.Add(entry.Message);
        var ad = new BannerAd("unit");
        // Refuses priority 0, accepts 1 and throws for 2. The priority is whatever number the fake
        // was last told to answer.
        var filter = new Filter(
            lineItem => lineItem.GetPriority() switch { 0 => false, 1 => true, _ => throw new IOException("filter") });
        // The null comes second and must leave the filter in force: priority 0 is still refused
        // afterwards.
        foreach (LineItemFilter? each in new[] { filter, null })
        {
            ad.SetLineItemFilter(each);
            HalvexAds.SetLineItemFilter(each);
        }
        ad.OnAdLoaded += (_, _) => throw new IOException("handler");

        foreach (int priority in new[] { 0, 1, 2 })
        {
            _sdk.Answer(priority);
            // A filter that throws counts as a refusal, so only priority 1 passes.
            Assert.Equal((priority == 1, priority == 1), (_sdk.AskAdFilter(), _sdk.AskGlobalFilter()));
        }
        _sdk.Fire(0);

        // Priority 2 makes both the ad's filter and the global one throw, which gives two entries
        // before the handler's. Each exception is logged on the managed side, as it must not
        // unwind into native code.
        Assert.Equal(["IOException: filter", "IOException: filter", "IOException: handler"], logged);
    }

    /// <summary>
    /// Each getter is called by reflection and must make one call, to its own function, with the
    /// wrapper's pointer. A name after an equals sign replaces the usual ending: GetName on a line
    /// item asks GetLineItemName, while GetRatinig=Rating asks GetAdContentInfoRating.
    /// </summary>
    [NativeFact]
    public void EachGetterAsksItsOwnFunction()
    {
        (object Wrapper, string Prefix, string Getters)[] tables =
        [
            (new LineItem(new LineItemClient(9)), "GetLineItem",
                "GetMediationVersion GetName GetAdType GetNetwork GetPriority GetEcpm GetRequestTimeOut"
                + " IsHeaderBidding=IsHeaderBidding GetHeaderBiddingTimeOut GetServerExtras"
                + " GetNetworkAdUnitId GetAdUnit GetSecondaryLineItem GetTId"),
            (new SecondaryLineItem(new SecondaryLineItemClient(9)), "GetSecondaryLineItem", "GetNetwork GetEcpm GetAdUnitId"),
            (new AdUnit(new AdUnitClient(9)), "GetAdUnit",
                "GetName GetId GetAdType GetLoadMode GetBannerAdSize GetBannerRefreshInterval GetRewardItem GetSegment"),
            (new LoadMode(new LoadModeClient(9)), "GetLoadMode",
                "GetMode=Id GetParallelCount IsUseWaterfallCacheFirst=IsUseWaterfallCacheFirst GetAutoLoadConfig"),
            (new AutoLoadConfig(new AutoLoadConfigClient(9)), "GetAutoLoadConfig",
                "GetCacheCount GetParallelCount GetMinErrorWaitTime=MinErrorTime GetMaxErrorWaitTime=MaxErrorTime"
                + " GetMinFreezeWaitTime=MinFreezeTime GetMaxFreezeWaitTime=MaxFreezeTime GetDelayFactor"),
            (new RewardItem(new RewardItemClient(9)), "GetRewardItem", "GetRewardType=Type GetAmount"),
            (new Segment(new SegmentClient(9)), "GetSegment", "GetId GetPriority GetChannel GetCondition"),
            (new AdContentInfo(new AdContentInfoClient(9)), "GetAdContentInfo",
                "GetLineItem GetTitle GetSubTitle GetBody GetAdvertiser GetCallToAction GetIsApp GetContentType GetRenderType"
                + " GetAdMode GetIconUrl GetImageUrl GetClickUrl GetVideoUrl GetVideoDuration"
                + " GetRatinig=Rating GetPrice GetStore"),
            (new TrackerInfo(new TrackerInfoClient(9)), "GetTrackerInfo", "GetLineItem GetAdContentInfo"),
            (new TrackerAdUnitInfo(new TrackerAdUnitInfoClient(9)), "GetAdUnitInfo", "GetAdUnit GetAdContentInfo"),
        ];
        _sdk.Answer(2);

        Assert.All(tables, table => Assert.All(table.Getters.Split(' '), getter =>
        {
            string[] names = getter.Split('=');
            string function = table.Prefix + (names.Length == 2 ? names[1] : getter["Get".Length..]);
            object value = table.Wrapper.GetType().GetMethod(names[0])!.Invoke(table.Wrapper, null)!;

            Assert.Equal($"{function}(9)", Calls);
            // With 2 as the answer, whole numbers and enums read 2, floats 2.5, flags true and
            // sizes 300 by 250. A text is the function's own name without its Get, which exposes a
            // getter wired to the wrong function.
            Assert.True(value switch
            {
                string text => "Get" + text == function,
                float number => number == 2.5f,
                bool flag => flag,
                BannerAdSize size => size == BannerAdSize.BANNER_300_250,
                int or Enum => Convert.ToInt32(value) == 2,
                _ => value is not null,
            });
        }));
        // The tuple is evaluated from left to right, so the log is read after GetPkgName and
        // before GetUid. The package name is therefore empty without the library being asked.
        Assert.Equal(("", "", "üser"), (new AdContentInfoClient(9).GetPkgName(), Calls, HalvexAds.GetUid()));
    }

    [NativeFact]
    public void CodesListsAndExtrasAreReadBack()
    {
        var unit = new AdUnit(new AdUnitClient(9));
        // One number is read both as a size and as a mode. Codes without a size of their own, such
        // as -1, 4 and 5, fall back to 320 by 50, and those without a mode fall back to Serial.
        foreach (var (code, size, mode) in new[]
        {
            (-1, "320_50", "Serial"), (1, "320_50", "Serial"), (2, "300_250", "Parallel"), (3, "320_100", "Shuffle"),
            (4, "320_50", "AutoLoad"), (5, "320_50", "Serial"), (11, "728_90", "Serial"), (34, "468_60", "Serial"),
        })
        {
            _sdk.Answer(code);
            Assert.Equal($"BANNER_{size} {mode}", $"{unit.GetBannerAdSize()} {unit.GetLoadMode().GetMode()}");
        }
        Assert.Equal("UnKnown", unit.GetLoadMode().GetModeName(0));

        // A negative count gives an empty list. A count of 2 gives the line items 600 and 601,
        // which is why the extras are asked of 601.
        _sdk.Answer(-1);
        Assert.Empty(unit.GetLineItemList());
        _sdk.Answer(2);
        _sdk.Take();
        LineItem second = unit.GetLineItemList()[1];
        _sdk.SetServerExtras("""{"z": "é", "floor": 2.50, "on": true}"""u8);

        // Values keep the spelling of the JSON: 2.50 does not lose its zero, and true stays in
        // lower case.
        Assert.Equal("[z: é; floor: 2.50; on: true; ]", second.GetServerExtrasDesc());
        Assert.Equal(
            "GetAdUnitLineItemArray(9); GetAdUnitLineItemArrayCount(10); GetAdUnitLineItem(10, 0); GetAdUnitLineItem(10, 1)"
            + "; GetLineItemServerExtras(601)",
            Calls);
    }

    [NativeFact]
    public void ConfigsAndAreasAreConverted()
    {
        var ad = new MixViewAd("unit");
        string Sent(InteractiveArea area)
        {
            var layout = new NativeAdLayout("card");
            layout.SetInteractiveArea(area);
            _sdk.Take();
            ad.SetNativeAdLayout(layout);
            // Drops the first and last call, which frame the additions, and shortens the rest:
            // AddInteractiveAreaTitle(400) becomes Title.
            return string.Join(' ', _sdk.Take()[1..^1]).Replace("AddInteractiveArea", "").Replace("(400)", "");
        }

        // The order is fixed, as on Android, but not the same one. The custom view is left out,
        // and the title added twice is sent once.
        Assert.Equal(
            "Title SubTitle Body Advertiser CallToAction Icon MediaView AdChoices RatingView RatingLabel Price Store RootView",
            Sent(InteractiveArea.All().AddRootLayout().AddAdChoicesLayout().AddCustomView().AddTitle()));
        Assert.Equal("RatingView", Sent(InteractiveArea.Builder().AddRatingBar()));
        // Asking for the rating text brings the rating view along, while the bar alone does not
        // bring the label.
        Assert.Equal("RatingView RatingLabel", Sent(InteractiveArea.Builder().AddRatingTextView()));

        var configs = new NetworkConfigs();
        // The null goes straight into the list, past AddConfig, so the conversion itself has to
        // skip it. The wrapped config is sent as its inner one, 2.
        configs.GetConfigList().AddRange(
            [new TestNetworkConfig(1, null), null!, new TestNetworkConfig(new TestNetworkConfig(2, null))]);
        ad.SetNetworkConfigs(configs);
        Assert.Equal(["AddNetworkConfig(200, 1)", "AddNetworkConfig(200, 2)"], _sdk.Take()[1..^1]);
    }

    /// <summary>
    /// A listener stays in place after an answer and hears the next one too. A new request replaces
    /// it, and a request with null leaves nobody listening, so the answer 1 reaches neither list.
    /// </summary>
    [NativeFact]
    public void EveryAuthorizationAnswerGoesToTheLatestListener()
    {
        AuthorizationListener first = [], second = [];
        ATTrackingManager.RequestTrackingAuthorization(first);
        ATTrackingManager.RequestTrackingAuthorization(second);
        _sdk.AnswerAuthorization(2);
        _sdk.AnswerAuthorization(3);
        ATTrackingManager.RequestTrackingAuthorization(null);
        _sdk.AnswerAuthorization(1);
        _sdk.Answer(1);

        Assert.Empty(first);
        Assert.Equal([ATTrackingAuthorizationStatus.Denied, ATTrackingAuthorizationStatus.Authorized], second);
        Assert.Equal(ATTrackingAuthorizationStatus.Restricted, ATTrackingManager.TrackingAuthorizationStatus());
    }
}
