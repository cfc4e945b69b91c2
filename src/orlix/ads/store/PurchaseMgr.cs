/*
 * Takes a purchase from request to validated success. DoPurchase asks the store and starts a
 * cancel timer; the delivery reaches OnDelivered, which swaps that timer for a validation timer
 * and sends the receipt to the AppsFlyer SDK. The verdict comes back as an event to
 * OnValidationCompletion, which pairs it with the oldest waiting delivery and announces success or
 * failure. Both timers only let the next purchase start; they do not withdraw the request. Init
 * has to succeed first, since it brings the controller and the store extensions.
 */
using System.Text.Json;
using Vendors;

namespace Orlix;

/// <summary>The purchase manager that has each receipt validated before it announces a success. Main thread only.</summary>
[TMonoSingleton("PurchaseMgr")]
public sealed partial class PurchaseMgr : AbstractPurchaseMgr<PurchaseMgr>
{
    /// <summary>In game time, which stands still while the store's own dialog covers the game.</summary>
    private const float CancelSeconds = 20;

    /// <summary>
    /// Serves twice: as the length of the validation timer and as the age at which AwaitVerdict may
    /// drop a waiting delivery.
    /// </summary>
    private const float ValidationSeconds = 10;

    /// <summary>A verdict does not name its product, so verdicts are matched to deliveries by their order.</summary>
    private readonly Queue<(StoreProduct Product, float Deadline)> m_AwaitingVerdict = new();

    private readonly List<string> m_PurchasedKeysList = [];
    private string m_GPPublicAPIKey = "";
    private bool m_IsGooglePlayStoreSelected;
    private bool m_IsListening;
    private int m_PurchaseCancelTimer = TimerSlot.None;
    private int m_PurchaseValidTimer = TimerSlot.None;
    /// <summary>
    /// The product of the verdict handled last, or null if no delivery was waiting for it.
    /// </summary>
    private StoreProduct? m_PurchasedProduct;

    /// <summary>Nothing to do: <see cref="AbstractPurchaseMgr{T}.Init"/> registers the products.</summary>
    public void InitPurchaseInfo() { }

    public void DoPurchase(TDPurchase data) => DoPurchase(data.id!);

    public void DoPurchase(string id)
    {
        if (m_IsPurchaseInProgress)
        {
            // No return is needed here: StartPurchase checks the same flag and refuses.
            EventSystem.S.Send(SDKEventID.OnPurchaseProgressing);
        }

        if (StartPurchase(id))
        {
            CleanCancelTimer();
            // An earlier delivery's validation timer can still be running, as a verdict stops it
            // only when no other delivery waits. Left alone, it would clear m_IsPurchaseInProgress
            // in the middle of the new purchase.
            CleanValidateTimer();
            m_PurchaseCancelTimer = Timer.S.Post2Scale(OnPurchaseCancelTimeout, CancelSeconds);
        }
    }

    /// <returns>Whether the store was asked; only then is the callback called.</returns>
    public bool Restore(Action<bool>? callback)
    {
        // Both extensions arrive with OnInitialized, so until then this is null and Restore
        // returns false.
        var restoring = m_IsGooglePlayStoreSelected ? m_GooglePlayStoreExtensions
            : Application.Platform == PlatformKind.IOS ? m_AppleExtensions
            : null;
        restoring?.Restore(callback);
        return restoring is not null;
    }

    /// <summary>Whether the store listed payouts for that product when it became ready.</summary>
    public bool CheckItemHadCharged(string key) => m_PurchasedKeysList.Contains(key);

    public override void OnInitialized(IStoreSession controller, StoreExtras extensions)
    {
        Log.i("purchase OnInitialized");
        base.OnInitialized(controller, extensions);
    }

    public override void OnInitializeFailed(StoreStartFailure reason)
    {
        switch (reason)
        {
            case StoreStartFailure.PurchasingUnavailable:
                PlatformLog.Info("Billing disabled!");
                break;
            case StoreStartFailure.NoProducts:
                PlatformLog.Info("No products available for purchase!");
                break;
            case StoreStartFailure.UnknownApplication:
                PlatformLog.Error("Is your App correctly uploaded on the relevant publisher console?");
                break;
        }

        Log.i("purchase OnInitializeFailed");
        base.OnInitializeFailed(reason);
    }

    public override void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        CleanCancelTimer();
        // Naming the product keeps the current id when the failure belongs to an earlier request
        // for something else.
        EndPurchase(failed: product);
        bool isCancelled = reason == PurchaseFailure.UserCancelled;
        Log.i(isCancelled ? "purchase failed UserCancelled" : "purchase failed p" + reason);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(
            isCancelled ? DataAnalysisDefine.PURCHASE_CANCEL : DataAnalysisDefine.PURCHASE_FAILED, product.Id);
    }

    /// <summary>Unused: verdicts arrive as <see cref="SDKEventID.OnPurchaseValidated"/>.</summary>
    public void OnPurchaseValidResponse(string? response) { }

    protected override void Connect(List<CatalogueEntry> catalogue)
    {
        // The key and the store flag are set before connecting, so that they are in place whenever
        // the store calls back.
        m_GPPublicAPIKey = SDKConfig.S?.storeConfig.googlePlayPublicKey ?? "";
        m_IsGooglePlayStoreSelected = store.Name == StoreNames.GooglePlay && Application.Platform == PlatformKind.Android;
        base.Connect(catalogue);
        // Connect runs again on each retry after a failed start. The flag stops a second
        // registration, which could handle one verdict twice and take two deliveries from the
        // queue.
        m_IsListening = m_IsListening || EventSystem.S.Register(SDKEventID.OnPurchaseValidated, OnValidationCompletion);
    }

    protected override void ReInitPurchaseInfo(int count)
    {
        Log.i("purchase OnInitializeFailed ReInitPurchaseInfo");
        base.ReInitPurchaseInfo(count);
    }

    /// <summary>
    /// Called by the base OnInitialized once the extensions are assigned, and before it sends
    /// OnPurchaseInitSuccess, so OnSubscriptionLoaded comes first.
    /// </summary>
    protected override void OnStoreReady(IStoreSession controller)
    {
        m_AppleExtensions?.WhenDeferred(OnDeferred);
        foreach (var product in controller.Products)
        {
            if (product.Payouts is not null)
            {
                m_PurchasedKeysList.Add(product.Id);
            }

            // TryKeepSubscription also stores what it reads in SubscriptionManagerDic, which the
            // count below relies on.
            bool isSubscribed = product.Kind == ProductKind.Subscription && TryKeepSubscription(product) is not null;
            Log.i((isSubscribed ? "Purchase _ if " : "Purchase product ") + product.Id);
        }

        if (SubscriptionManagerDic.Count > 0)
        {
            EventSystem.S.Send(SDKEventID.OnSubscriptionLoaded);
        }
    }

    protected override void OnDelivered(StoreProduct product)
    {
        try
        {
            CleanCancelTimer();
            // Started before the receipt is read: if reading throws, this timer still frees
            // m_IsPurchaseInProgress after ten seconds.
            TimerSlot.Restart(ref m_PurchaseValidTimer, OnValidTimeout, ValidationSeconds);
            if (product.Kind == ProductKind.Subscription)
            {
                Log.i("purchase type" + product.Kind);
                Log.i(TryKeepSubscription(product)?.ToString() ?? $"{product.Id} is not available for the subscription reader");
            }

            ValidateReceipt(product);
            Log.i("ProcessPurchase complete");
            m_Controller!.Confirm(product);
        }
        catch (Exception e)
        {
            Log.e("purchase" + e.Message);
            // Rethrown, so that ProcessPurchase does not go on to report the delivery as complete.
            throw;
        }
    }

    private static void OnDeferred(StoreProduct product) => Log.i("Purchase deferred: " + product.Id);

    /// <summary>
    /// A null text and the JSON literal null both end in a JsonException, which ReadFields turns
    /// into an empty set of fields and OnDelivered logs.
    /// </summary>
    private static TShape ReadJson<TShape>(string? json) =>
        JsonSerializer.Deserialize<TShape>(json ?? "") ?? throw new JsonException("The receipt is empty.");

    private void ValidateReceipt(StoreProduct product)
    {
        var payload = ReadJson<PurchaseAdapter.OstraIapPayloads>(ReadJson<PurchaseAdapter.OstraIapBody>(product.Receipt).Payload);
        // Queued after parsing, so that an unreadable receipt leaves no entry to be paired with
        // another product's verdict, and before the request, so that even an immediate verdict
        // finds its product.
        AwaitVerdict(product);
        Vendor<IAppsFlyerSdk>.Current.ValidatePurchase(
            m_GPPublicAPIKey, payload.signature, payload.json,
            product.PriceText ?? "", product.Currency ?? "", null, AppsFlyerInstance.S);
    }

    /// <summary>
    /// A delivery at second 100 has its deadline at 110. Another at 105 queues behind it, and the
    /// first verdict goes to the first; another at 112 drops it.
    /// </summary>
    private void AwaitVerdict(StoreProduct product)
    {
        // An overdue verdict is honoured up to now. From here on it could not be told from the new one.
        while (m_AwaitingVerdict.TryPeek(out var oldest) && oldest.Deadline < Clock.RealTime)
        {
            m_AwaitingVerdict.Dequeue();
        }

        m_AwaitingVerdict.Enqueue((product, Clock.RealTime + ValidationSeconds));
    }

    private void OnValidationCompletion(int key, params object[] args)
    {
        m_PurchasedProduct = m_AwaitingVerdict.TryDequeue(out var oldest) ? oldest.Product : null;
        // While other deliveries wait, the timer goes on for them.
        if (m_AwaitingVerdict.Count == 0)
        {
            CleanValidateTimer();
        }

        try
        {
            if (args is [true, ..])
            {
                DoPurchaseSuccessTask();
            }
            else if (args is [false, _, ..])
            {
                // Reached only if at least one more argument follows the false; the pattern asks
                // for two.
                EventSystem.S.Send(SDKEventID.OnPurchaseFailed);
            }
        }
        finally
        {
            // No timer is left that would free the store after a listener's exception.
            EndPurchase();
        }
    }

    private void DoPurchaseSuccessTask()
    {
        // A verdict without a waiting delivery and a product without a table row end alike:
        // logged, with no success announced.
        if (m_PurchasedProduct is null || TDPurchaseTable.GetData(m_PurchasedProduct.Id) is not { } row)
        {
            Log.e("Invalid Config Key: " + m_PurchasedProduct?.Id);
            return;
        }

        DataAnalysisMgr.S.Pay(row);
        DataAnalysisMgr.S.CustomEvent(DataAnalysisDefine.PURCHASE_SUCCESS, row.id);
        // The store's product follows the row here, whereas OstraIapMgr sends the row alone, so a
        // listener that serves both cannot count on it.
        EventSystem.S.Send(SDKEventID.OnPurchaseSuccess, row, m_PurchasedProduct);
        MarkPayingUser();
    }

    // The current id stays after both time-outs, so that a late answer still counts.
    private void OnPurchaseCancelTimeout(int count)
    {
        m_IsPurchaseInProgress = false;
        // The timer has fired, so the slot is emptied by hand; a later CleanCancelTimer then has
        // no spent timer to cancel.
        m_PurchaseCancelTimer = TimerSlot.None;
    }

    private void OnValidTimeout(int count)
    {
        // The delivery stays in the queue. A verdict after 12 seconds still finds its product,
        // unless a newer delivery has removed it by then.
        m_IsPurchaseInProgress = false;
        m_PurchaseValidTimer = TimerSlot.None;
        EventSystem.S.Send(SDKEventID.OnPurchaseValidateTimeout, m_CurrentPurchasingID);
    }

    private void CleanCancelTimer() => TimerSlot.Cancel(ref m_PurchaseCancelTimer);

    private void CleanValidateTimer() => TimerSlot.Cancel(ref m_PurchaseValidTimer);

    /// <summary>The JSON in which a third-party channel reports a failed purchase.</summary>
    public sealed record OstraChannelPurchaseError(string? error, OstraChannelPurchaseInfo? purchaseInfo);

    /// <summary>The JSON in which a third-party channel names an order.</summary>
    public sealed record OstraChannelPurchaseInfo(string? productCode, string? gameOrderId, string? orderQueryToken);
}
