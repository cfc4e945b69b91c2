/*
 * Tests what an app gets from the plugin when no native SDK answers: in the desktop world, on the
 * platform that does nothing, on iOS with its library missing, and in helpers that need no SDK.
 * The isolated tests touch static state such as ClientFactory.Platform, so a test that wants a
 * certain platform assigns it before any other call. ExpectedCalls supplies the operations,
 * AdFormats makes the ads, and Heard records the events that the assertions read.
 */
using System.Collections;
using System.Reflection;
using HalvexAdSdk.Api;
using HalvexAdSdk.Platforms;
using Offline;

namespace Tests.AdPlugin;

public sealed class WithoutSdkTests
{
    private static readonly string[] Formats = ["Banner", "Interstitial", "RewardedVideo", "MixView", "MixFullScreen", "Splash"];

    [IsolatedFact]
    public void OnADesktopTheSdkStartsAndEveryLoadFailsOnALaterFrame()
    {
        using var headless = new Headless();
        OfflineWorld.Install();
        var tracked = new Heard(HalvexTracker.Instance);
        HalvexAds.Init(HalvexConfigUtil.GetAppId());
        Assert.Equal(
            ("desktop", "desktop-splash", ""),
            (HalvexConfigUtil.GetChannel(), HalvexConfigUtil.GetAdUnitId("splash"), HalvexConfigUtil.GetString("x")));
        Assert.True(ScreenUtil.IsPortrait());

        Assert.All(Formats, format =>
        {
            dynamic ad = AdFormats.Create(format);
            var heard = new Heard((object)ad);
            ad.LoadAd();
            Assert.Empty(heard.Events);
            // The list is still empty after LoadAd, so the failure has to come out of stepping the
            // frames. Assert.Single then also rejects a second report.
            headless.Step(2);

            AdError error = Assert.IsType<AdFailedToLoadEventArgs>(Assert.Single(heard.Events).Args).AdError;
            Assert.Equal((AdError.ERROR_CODE_NO_FILL, "No Fill"), (error.GetCode(), error.GetMessage()));
            Assert.False(ad.IsReady());
        });
        // Six loads have failed by now, yet the tracker has reported none of them.
        Assert.Empty(tracked.Events);
    }

    [IsolatedFact]
    public void TheNoOpClientsTakeEveryCallAndAnswerNothing()
    {
        ClientFactory.Platform = ClientPlatform.None;
        // Entry rows ignore their argument, so 0 only fills the parameter.
        Array.ForEach(ExpectedCalls.Of["Entry"], row => row.Operation(0));
        Assert.All(Formats, format =>
        {
            dynamic ad = AdFormats.Create(format);
            var heard = new Heard((object)ad);
            // The rows of every format but Splash end in Destroy, so IsReady below is also asked
            // of destroyed ads.
            Array.ForEach(ExpectedCalls.Of[format], row => row.Operation((object)ad));
            Assert.False(ad.IsReady());
            Assert.Empty(heard.Events);
        });

        var video = new RewardedVideoAd("unit");
        Assert.Equal((null, null), (video.GetReadyLineItem(), video.GetRewardItem()));
        Assert.Equal(("", "", false), (HalvexAds.GetUid(), HalvexConfigUtil.GetAdUnitId("splash"), ScreenUtil.IsPortrait()));
        Assert.NotNull(HalvexTracker.Instance);
        // The calls above have put clients to use, and from then on a change of platform is
        // refused.
        Assert.Throws<InvalidOperationException>(() => ClientFactory.Platform = ClientPlatform.Android);
    }

    [IsolatedFact]
    public void WithoutTheIosLibraryCallsFailButFinalisersDoNot()
    {
        ClientFactory.Platform = ClientPlatform.iOS;
        Assert.Throws<DllNotFoundException>(() => new BannerAd("unit"));
        Assert.Throws<DllNotFoundException>(() => new HalvexAdSdk.Platforms.iOS.HalvexTrackerClient());
        // A splash ad can be made and asked here without the library. Its thread has ended before
        // the collection below, so no stack slot keeps the ad alive.
        OtherThread.Run(() => Assert.False(new SplashAd("unit").IsReady()));

        // A client that was never made must not be kept alive by its handle.
        object handles = typeof(ClientFactory).Assembly.GetType("HalvexAdSdk.Platforms.iOS.ClientHandles")!
            .GetField("sClients", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        Assert.Empty((IEnumerable)handles);

        // An exception in a finaliser would end the whole run.
        GC.Collect();
        // Collect only queues the finalisers. Without this wait one could throw after the test had
        // passed.
        GC.WaitForPendingFinalizers();
    }

    [IsolatedFact]
    public void OffIosTrackingAuthorizationIsUndeterminedAtOnce()
    {
        AuthorizationListener listener = [];
        ATTrackingManager.RequestTrackingAuthorization(listener);
        ATTrackingManager.RequestTrackingAuthorization(null);

        // A single entry shows that the request with a null listener neither threw nor added an
        // answer.
        Assert.Equal([ATTrackingAuthorizationStatus.NotDetermined], listener);
    }

    [Fact]
    public void ASegmentBuiltByTheAppHasOnlyItsChannel()
    {
        var segment = new Segment();
        segment.SetChannel("store");

        Assert.Equal("store", segment.GetChannel());
        Assert.Throws<InvalidOperationException>(segment.ToString);
    }

    [Fact]
    public void ImageBytesBecomeATextureOfTheirSizeOrAnError()
    {
        Texture texture = HalvexAdSdk.Common.Utils.GetTexture2DFromByteArray(new Texture(3, 2).EncodePng())!;
        var error = Assert.Throws<InvalidOperationException>(() => HalvexAdSdk.Common.Utils.GetTexture2DFromByteArray([1, 2, 3]));

        Assert.Equal((3, 2), (texture.Width, texture.Height));
        // The message holds a carriage return and 24 spaces, spelled out so that the line endings
        // of this source cannot change the comparison.
        Assert.Equal($"Could not load custom native template\r\n{new string(' ', 24)}image asset as texture", error.Message);
        Assert.Null(HalvexAdSdk.Common.Utils.GetTexture2DFromByteArray(null));
    }
}
