/*
 * Builds the iOS library's objects from our network configs, segments and ad layouts, and reads
 * JSON text into a dictionary of strings. Each ToNative creates a handle, fills it by further
 * library calls and returns it for the caller to pass to a setter. Null configs or a null segment
 * still give a handle, with nothing added to it; a layout must not be null.
 */
using System.Text.Json;
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Between our values and the iOS library's. The handles made here are never released.</summary>
internal static class Conversions
{
    // The library has no custom views.
    private static readonly (Func<InteractiveArea, bool> IsIn, Action<nint> Add)[] InteractiveViews =
    [
        (area => area.HasTitle(), HVADAddInteractiveAreaTitle),
        (area => area.HasSubTitle(), HVADAddInteractiveAreaSubTitle),
        (area => area.HasBody(), HVADAddInteractiveAreaBody),
        (area => area.HasAdvertiser(), HVADAddInteractiveAreaAdvertiser),
        (area => area.HasCallToAction(), HVADAddInteractiveAreaCallToAction),
        (area => area.HasIconLayout(), HVADAddInteractiveAreaIcon),
        (area => area.HasMediaViewLayout(), HVADAddInteractiveAreaMediaView),
        (area => area.HasAdChoicesLayout(), HVADAddInteractiveAreaAdChoices),
        (area => area.HasRatingView(), HVADAddInteractiveAreaRatingView),
        (area => area.HasRatingTextView(), HVADAddInteractiveAreaRatingLabel),
        (area => area.HasPrice(), HVADAddInteractiveAreaPrice),
        (area => area.HasStore(), HVADAddInteractiveAreaStore),
        (area => area.HasRootLayout(), HVADAddInteractiveAreaRootView),
    ];

    public static nint ToNative(NetworkConfigs? configs)
    {
        nint handle = HVADCreateNetworkConfigs();
        // Null configs add nothing. OfType also drops null entries, so a list of config, null,
        // config gives two adds.
        foreach (NetworkConfig config in configs?.GetConfigList().OfType<NetworkConfig>() ?? [])
        {
            HVADAddNetworkConfig(handle, config.ToiOSIntPrt());
        }
        return handle;
    }

    public static nint ToNative(Segment? segment)
    {
        nint handle = HVADCreateSegment();
        if (segment is not null)
        {
            HVADSetSegmentChannel(handle, segment.GetChannel());
        }
        return handle;
    }

    public static nint ToNative(NativeAdLayout layout)
    {
        nint handle = HVADCreateNativeAdLayout(layout.GetLayout());
        if (layout.GetInteractiveArea() is { } area)
        {
            // Views are added in table order, one library call for each that the area has: an area
            // with a price and a title gives two calls, title first.
            foreach (var view in InteractiveViews.Where(view => view.IsIn(area)))
            {
                view.Add(handle);
            }
        }
        return handle;
    }

    /// <summary>The members of a JSON object, in order. A value that is not a string keeps its JSON text.</summary>
    public static Dictionary<string, string?> ToStringDictionary(string? json)
    {
        // The result holds strings only, so it outlives the document, which is disposed on return.
        // Malformed text throws here, and a root that is not an object throws at EnumerateObject.
        using var document = JsonDocument.Parse(json ?? "");
        Dictionary<string, string?> result = [];
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            JsonElement value = member.Value;
            // The indexer lets a repeated name overwrite the earlier value, where Add would throw:
            // {"a":1,"a":null} gives one entry, a, with the text null.
            result[member.Name] = value.ValueKind == JsonValueKind.String ? value.GetString() : value.GetRawText();
        }
        return result;
    }
}
