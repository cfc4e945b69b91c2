namespace Vendors;

/// <summary>The platform's store. Its answers come later than the calls, and on the main thread unless said otherwise.</summary>
public interface IStoreSdk
{
    /// <summary>Which store this is: one of <see cref="StoreNames"/>.</summary>
    string Name { get; }

    void Connect(IReadOnlyList<CatalogueEntry> catalogue, IStoreObserver observer);

    /// <summary>Reads the receipt of a subscription.</summary>
    StoreSubscription ReadSubscription(StoreProduct product, string? introductoryPrice);
}

/// <summary>The stores as catalogues and receipts name them.</summary>
public static class StoreNames
{
    public const string GooglePlay = "GooglePlay";
    public const string AppleAppStore = "AppleAppStore";
    public const string MacAppStore = "MacAppStore";
    public const string AmazonApps = "AmazonApps";
}
