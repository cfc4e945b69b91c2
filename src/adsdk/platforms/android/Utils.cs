/*
 * Converts values between C# and the Java objects of the Android SDK. Most outgoing conversions
 * obtain a Java builder, call a method on it for each value that is present, and return what build
 * gives. Incoming ones read getters through Read, which fails with a clear message when the SDK
 * gave no object. Nothing is cached: each call makes new Java objects.
 */
namespace HalvexAdSdk.Platforms.Android;

/// <summary>The names of the Android classes, and conversions between our values and their objects.</summary>
public static partial class Utils
{
    /// <summary>
    /// Pairs each test on an InteractiveArea with the builder method to call when it holds. A new
    /// kind of view needs only a new row here.
    /// </summary>
    private static readonly (Func<InteractiveArea, bool> IsIn, string Method)[] InteractiveViews =
    [
        (area => area.HasTitle(), "addTitle"),
        (area => area.HasSubTitle(), "addSubTitle"),
        (area => area.HasBody(), "addBody"),
        (area => area.HasAdvertiser(), "addAdvertiser"),
        (area => area.HasCallToAction(), "addCallToAction"),
        (area => area.HasIconLayout(), "addIconLayout"),
        (area => area.HasMediaViewLayout(), "addMediaViewLayout"),
        (area => area.HasAdChoicesLayout(), "addAdChoicesLayout"),
        (area => area.HasRatingBar(), "addRatingBar"),
        (area => area.HasRatingTextView(), "addRatingTextView"),
        (area => area.HasPrice(), "addPrice"),
        (area => area.HasStore(), "addStore"),
        (area => area.HasRootLayout(), "addRootLayout"),
        (area => area.HasCustomView(), "addCustomView"),
    ];

    public static BridgeObject GetActivity() => Bridge.CurrentActivity;

    /// <summary>
    /// The inverse of SdkCodes.ToBannerAdSize, so both must change together: BANNER_468_60 gives
    /// 34, and 34 gives BANNER_468_60 back. Code 1 has no case of its own there and comes back as
    /// BANNER_320_50 through the default. A value outside the enum gives -1.
    /// </summary>
    public static int GetJavaBannerAdSizeCode(BannerAdSize adSize) => adSize switch
    {
        BannerAdSize.BANNER_320_50 => 1,
        BannerAdSize.BANNER_300_250 => 2,
        BannerAdSize.BANNER_320_100 => 3,
        BannerAdSize.BANNER_468_60 => 34,
        BannerAdSize.BANNER_728_90 => 11,
        _ => -1,
    };

    public static BridgeObject? GetJavaBannerAdSize(BannerAdSize adSize) =>
        new BridgeClass(BannerAdSizeClassName).CallStatic<BridgeObject?>("getSize", GetJavaBannerAdSizeCode(adSize));

    /// <summary>
    /// Throws InvalidOperationException for a null size, while an unknown code becomes
    /// BANNER_320_50.
    /// </summary>
    public static BannerAdSize FromJavaBannerAdSize(BridgeObject? adSize) => SdkCodes.ToBannerAdSize(adSize.Read<int>("getId"));

    public static BridgeObject GetJavaAdSize(float width, float height) => new(AdSizeClassName, width, height);

    /// <summary>
    /// The enum's number is the id that the SDK looks up, so renumbering Network would select other
    /// networks.
    /// </summary>
    public static BridgeObject? ToJavaNetwork(Network network) =>
        new BridgeClass(NetworkClassName).CallStatic<BridgeObject?>("fromId", (int)network);

    public static BridgeObject ToJavaSegment(Segment? segment)
    {
        BridgeObject builder = BuilderOf(SegmentClassName);
        // A null segment still yields a built Java segment, only without a channel.
        if (segment is not null)
        {
            builder.Call("setChannel", segment.GetChannel());
        }
        return builder.Call<BridgeObject>("build");
    }

    public static BridgeObject ToJavaNetworkConfigs(NetworkConfigs? configs)
    {
        BridgeObject builder = BuilderOf(NetworkConfigsClassName);
        // A null configuration and a null list both count as empty, so build is still called and
        // the result holds no configs.
        foreach (NetworkConfig config in configs?.GetConfigList() ?? [])
        {
            builder.Call("addConfig", config.ToAndroidJavaObject());
        }
        return builder.Call<BridgeObject>("build");
    }

    public static BridgeObject? ToJavaOstraNativeAdLayout(NativeAdLayout? layout)
    {
        if (layout is null)
        {
            return null;
        }
        var javaLayout = new BridgeObject(OstraNativeAdLayoutClassName, layout.GetLayout());
        // The setter is called only when there is an area, so without one the Java layout keeps
        // its own default.
        if (ToJavaInteractiveArea(layout.GetInteractiveArea()) is { } area)
        {
            javaLayout.Call("setInteractiveArea", area);
        }
        return javaLayout;
    }

    public static BridgeObject? ToJavaInteractiveArea(InteractiveArea? area)
    {
        if (area is null)
        {
            return null;
        }
        BridgeObject builder = BuilderOf(InteractiveAreaClassName);
        // Only the rows whose test holds lead to a call. An area with just a title and a price
        // gives addTitle, addPrice, then build.
        foreach (var view in InteractiveViews.Where(view => view.IsIn(area)))
        {
            builder.Call(view.Method);
        }
        return builder.Call<BridgeObject?>("build");
    }

    public static BridgeObject ToJavaArray(int[] values)
    {
        var arrays = new BridgeClass(ArrayClassName);
        // The element type is the Integer class, so this makes an Integer[] and not an int[]; that
        // is why each value is boxed below. For {5, 7} the length is 2 and the slots receive
        // Integer 5 and Integer 7. An empty input gives an array of length 0.
        var array = arrays.CallStatic<BridgeObject>("newInstance", new BridgeClass(IntegerClassName), values.Length);
        for (int i = 0; i < values.Length; i++)
        {
            arrays.CallStatic("set", array, i, new BridgeObject(IntegerClassName, values[i]));
        }
        return array;
    }

    public static Dictionary<string, string?> ToStringDictionary(BridgeObject? map)
    {
        Dictionary<string, string?> result = [];
        // Covers both a null map and a null entry set, so callers get an empty dictionary and
        // never null.
        if (map?.Child("entrySet") is not { } entrySet)
        {
            return result;
        }
        // A Java set has no index, so it is copied into an array that can be walked by position
        // over the bridge.
        BridgeObject? entries = entrySet.Child("toArray");
        var arrays = new BridgeClass(ArrayClassName);
        int length = arrays.CallStatic<int>("getLength", entries);
        for (int i = 0; i < length; i++)
        {
            if (arrays.CallStatic<BridgeObject?>("get", entries, i) is { } entry)
            {
                // Add throws on a null key, while null values are kept. Repeated keys are not
                // expected, because a Java map holds each key once.
                result.Add(entry.Call<string>("getKey"), entry.Call<string?>("getValue"));
            }
        }
        return result;
    }

    public static AdEventArgs GenerateAdEventArgs(BridgeObject? lineItem) => new() { LineItem = LineItemClient.Wrap(lineItem) };

    /// <summary>
    /// A null adError is not checked here but handed on to the wrapper.
    /// </summary>
    public static AdFailedToLoadEventArgs GenerateAdFailedToLoadEventArgs(BridgeObject? adError) =>
        new() { AdError = new AdError(new AdErrorClient(adError)) };

    /// <summary>Calls a getter of an object that the SDK may have left out.</summary>
    internal static T Read<T>(this BridgeObject? source, string getter) =>
        (source ?? throw new InvalidOperationException($"The ad SDK gave no object to call {getter} on.")).Call<T>(getter);

    /// <summary>
    /// As an extension method it can be called on null, and then throws through Read; a null result
    /// from the getter itself is returned.
    /// </summary>
    internal static BridgeObject? Child(this BridgeObject? source, string getter) => source.Read<BridgeObject?>(getter);

    /// <summary>
    /// Calls a static Java method that is itself named Builder, not a constructor of a nested
    /// class.
    /// </summary>
    private static BridgeObject BuilderOf(string className) => new BridgeClass(className).CallStatic<BridgeObject>("Builder");
}
