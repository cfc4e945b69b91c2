using Vendors;

namespace Offline;

/// <summary>A desktop has no store: purchasing is unavailable, so nothing is ever delivered or subscribed to.</summary>
public sealed class OfflineStore : IStoreSdk
{
    public string Name => "";

    public void Connect(IReadOnlyList<CatalogueEntry> catalogue, IStoreObserver observer) =>
        FrameLoop.Post(() => observer.OnInitializeFailed(StoreStartFailure.PurchasingUnavailable));

    public StoreSubscription ReadSubscription(StoreProduct product, string? introductoryPrice) =>
        new(product.StoreId, IsActive: false);
}
