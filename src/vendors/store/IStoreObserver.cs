namespace Vendors;

/// <summary>Receives a store's answers.</summary>
public interface IStoreObserver
{
    void OnInitialized(IStoreSession controller, StoreExtras extensions);

    /// <summary>May come on any thread.</summary>
    void OnInitializeFailed(StoreStartFailure reason);

    /// <summary>A product has been paid for, in this run or an earlier one. An exception leaves the purchase pending.</summary>
    DeliveryResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}

/// <summary>Whether the store may forget a delivery, or must repeat it until it is confirmed.</summary>
public enum DeliveryResult
{
    Complete,
    Pending,
}

/// <summary>Why a store cannot be used.</summary>
public enum StoreStartFailure
{
    PurchasingUnavailable,
    NoProducts,
    UnknownApplication,
}

/// <summary>Why a purchase did not happen.</summary>
public enum PurchaseFailure
{
    StoreUnavailable,
    AnotherIsPending,
    NotForSale,
    BadSignature,
    UserCancelled,
    Declined,
    Unknown,
}
