/*
 * Checks how screen density, device id and vibration are worked out on top of an offline Android
 * world, which the constructor installs before each test. Host values such as density and screen
 * size are set first, because the classification is kept after its first use. Where the Java side
 * matters, a test either records the bridge calls or registers a class of its own under a Java
 * name.
 */
using Offline;
using Orlix;
using static Orlix.DisplayMetricsUtil;

namespace Tests.Core;

public sealed class DeviceTests : TracedTest
{
    public DeviceTests() => OfflineWorld.Install();

    [IsolatedTheory]
    [InlineData(0f, 1079, ResolutionType.mdpi, ScreenSize.tablet, 17.1f)]
    [InlineData(120f, 1439, ResolutionType.ldpi, ScreenSize.tablet, 22.9f)]
    [InlineData(240f, 719, ResolutionType.hdpi, ScreenSize.tablet, 11.4f)]
    [InlineData(480f, 359, ResolutionType.xhdpi, ScreenSize.smartphone, 5.7f)]
    [InlineData(640f, 269, ResolutionType.xhdpi, ScreenSize.smartphoneSmall, 4.3f)]
    public void The_screen_is_classed_once_by_its_density(
        float dpi, int dp, ResolutionType density, ScreenSize size, float centimetres)
    {
        (Headless.Host.Dpi, Headless.Host.ScreenSize) = (dpi, (2400, 1080));
        // The short side in dp is one less than 1080 * 160 / dpi: 480 gives 360, so 359. A density
        // of 0 is reckoned as 160, though DensityDPI still returns the 0. Centimetres are 1080 /
        // 480 * 2.54, about 5.7.
        Assert.Equal((dp, density, size), (GetShortSideInDP(), GetResolutionType(), GetScreenSize()));
        Assert.Equal(
            (centimetres, 1080, dpi),
            (GetShortSideInCentimeters(), DisplayMetricsAndroid.ShortSidePixels, DisplayMetricsAndroid.DensityDPI));

        // The class worked out above must outlast a change of screen, so each row has to start
        // before anything has been classed.
        Headless.Host.ScreenSize = (10, 10);
        Assert.Equal(size, GetScreenSize());
    }

    [IsolatedFact]
    public void Away_from_Android_the_bridge_is_not_asked()
    {
        using var calls = Bridge.Record();
        (Application.Platform, Headless.Host.Dpi) = (PlatformKind.Other, 320);
        // 320 dpi is a scale of 2: 10.3 dp is 20.6 and becomes 21 whole pixels.
        Assert.Equal((21, 0), (DpToPixel(10.3f), DisplayMetricsAndroid.WidthPixels));
        Assert.Equal((50f, 200f), (CustomExtensions.Pixel2DP(100), CustomExtensions.DP2Pixel(100)));
        Assert.Empty(calls.Take());
    }

    [IsolatedFact]
    public void The_device_id_falls_back_when_Android_has_none_or_fails()
    {
        Assert.Equal("android_" + Device.UniqueIdentifier, DeviceID.Get());
        Assert.Empty(Headless.Messages);

        Bridge.Register("android.provider.Settings$Secure", typeof(EchoingSettings));
        Assert.Equal("value of android_id", DeviceID.GetAndroidID());

        // Without the class the lookup fails; the caller still gets a usable text, and the failure
        // is logged once.
        Bridge.Unregister("android.provider.Settings$Secure");
        Assert.Equal("android", DeviceID.GetAndroidID());
        Assert.Single(Headless.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void Only_the_buzz_obeys_the_players_switch()
    {
        using var calls = Bridge.Record();
        CustomExtensions.DoBuzz(40);
        Preferences.SetInt("BuzzState", 0);
        CustomExtensions.DoBuzz(50);
        CustomVibration.Vibrate();
        CustomVibration.Vibrate([0, 10], -1);
        CustomVibration.Cancel();

        // The first recorded call is not compared. DoBuzz(50) is missing because BuzzState was 0
        // by then, while the direct CustomVibration calls went through.
        Assert.Equal(
            ["Vibrator.vibrate(40L)", "Vibrator.vibrate()", "Vibrator.vibrate([0L, 10L], -1)", "Vibrator.cancel()"],
            calls.Take().Skip(1));
    }

    public static class EchoingSettings
    {
        public static string getString(ContentResolver resolver, string name) => "value of " + name;
    }
}
