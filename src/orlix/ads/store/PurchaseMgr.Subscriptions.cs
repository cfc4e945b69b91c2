using System.Text.Json;
using Vendors;

namespace Orlix;

public partial class PurchaseMgr
{
    private const string Incomplete = "The product receipt does not contain enough information";

    /// <summary>The known subscriptions, by their product's id in the store.</summary>
    public Dictionary<string, StoreSubscription> SubscriptionManagerDic { get; } = [];

    /// <summary>Null, after a warning, when the row is no subscription or the user has not taken it out.</summary>
    public StoreSubscription? GetSubscriptionManager(TDPurchase data)
    {
        if ((ProductKind)data.productType == ProductKind.Subscription
            && SubscriptionManagerDic.TryGetValue(data.androidKey ?? "", out var subscription))
        {
            return subscription;
        }

        Log.w("this item is not a Subscription : " + data.androidKey);
        return null;
    }

    /// <summary>Whether a receipt tells enough for the store's subscription reader.</summary>
    public bool checkIfProductIsAvailableForSubscriptionManager(string? receipt)
    {
        var fields = ReadFields(receipt);
        if (!fields.TryGetValue("Store", out string? storeName) || !fields.TryGetValue("Payload", out string? payload))
        {
            return Refuse(Incomplete);
        }

        return payload is not null && storeName switch
        {
            StoreNames.AppleAppStore or StoreNames.AmazonApps or StoreNames.MacAppStore => true,
            StoreNames.GooglePlay => HasTrialFlags(payload),
            _ => false,
        };
    }

    // Each level of this payload is JSON, kept as a text in the level above.
    private static bool HasTrialFlags(string payload)
    {
        if (!ReadFields(payload).TryGetValue("json", out string? order))
        {
            return Refuse(Incomplete + ", the 'json' field is missing");
        }

        if (!ReadFields(order).TryGetValue("developerPayload", out string? developerPayload))
        {
            return Refuse(Incomplete + ", the 'developerPayload' field is missing");
        }

        var flags = ReadFields(developerPayload);
        return (flags.ContainsKey("is_free_trial") && flags.ContainsKey("has_introductory_price_trial"))
            || Refuse(Incomplete + ", the product is not purchased using 1.19 or later");
    }

    private static bool Refuse(string reason)
    {
        PlatformLog.Info(reason);
        return false;
    }

    /// <summary>The members of a JSON object as texts. Anything but an object has none.</summary>
    private static Dictionary<string, string?> ReadFields(string? json)
    {
        try
        {
            return ReadJson<Dictionary<string, object?>>(json).ToDictionary(field => field.Key, field => field.Value?.ToString());
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private StoreSubscription? TryKeepSubscription(StoreProduct product)
    {
        if (product.Receipt is null || !checkIfProductIsAvailableForSubscriptionManager(product.Receipt))
        {
            return null;
        }

        string? introductoryPrice = m_AppleExtensions?.IntroductoryPrices.GetValueOrDefault(product.StoreId);
        var subscription = store.ReadSubscription(product, introductoryPrice);
        return SubscriptionManagerDic[subscription.ProductId] = subscription;
    }
}
