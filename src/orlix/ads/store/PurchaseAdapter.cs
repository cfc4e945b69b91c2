namespace Orlix;

/// <summary>The place for what a platform's store does differently, and the JSON shapes of receipts.</summary>
public class PurchaseAdapter
{
    public virtual bool IsPurchaseReady() => true;

    public virtual bool IsSupportPurchase() => true;

    /// <param name="keyJson">The products' store keys; see <see cref="TDPurchaseTable.GetAllKeyJson"/>.</param>
    public virtual void InitPurchaseInfo(string keyJson) { }

    public virtual void DoPurchase(string key) { }

    /// <summary>A receipt. Its payload is JSON again: an <see cref="OstraIapPayloads"/>.</summary>
    public sealed record OstraIapBody(string? TransactionID, string? Payload);

    /// <summary>An order, and the store's signature over it.</summary>
    public sealed record OstraIapPayloads(string signature = "", string json = "");

    /// <summary>The answer of Apple's receipt verification.</summary>
    public sealed record ResponseBody_AppleReceipt(ReceiptData? receipt, int status, string? environment);

    /// <summary>A receipt as Apple's verification decodes it.</summary>
    public sealed record ReceiptData(
        string? receipt_type,
        int adam_id,
        int app_item_id,
        string? bundle_id,
        string? application_version,
        int download_id,
        int version_external_identifier,
        string? receipt_creation_date,
        string? receipt_creation_date_ms,
        string? request_date,
        string? request_date_ms,
        List<InAppItem>? in_app);

    /// <summary>One purchase in a <see cref="ReceiptData"/>.</summary>
    public sealed record InAppItem(
        string? quantity,
        string? product_id,
        string? transaction_id,
        string? purchase_date,
        string? purchase_date_ms,
        string? is_trial_period);
}

/// <summary>Android's store, which sells in every language.</summary>
public sealed class PurchaseAdapterAndroid : PurchaseAdapter
{
    public override bool IsSupportPurchase()
    {
        // Prices are shown next, so the language has to be chosen by then.
        _ = I18Mgr.S;
        return true;
    }
}

/// <summary>Apple's store, which the purchase managers reach without any help.</summary>
public sealed class PurchaseAdapterIOS : PurchaseAdapter
{
    public override void InitPurchaseInfo(string keyJson) { }

    public override void DoPurchase(string key) { }
}
