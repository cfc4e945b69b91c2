using Vendors;

namespace Orlix;

/// <summary>What both purchase managers do: register the "purchase" table and run one purchase at a time.</summary>
/// <remarks>Neither grants anything. That is for whoever listens to <see cref="SDKEventID.OnPurchaseSuccess"/>.</remarks>
public abstract class AbstractPurchaseMgr<T> : TMonoSingleton<T>, IStoreObserver
    where T : AbstractPurchaseMgr<T>
{
    private const float ReInitSeconds = 10;
    private const string PayingUserKey = "PurchaseUserTag";

    protected IStoreSession? m_Controller;
    protected bool m_IsPurchaseInProgress;
    protected string m_CurrentPurchasingID = "";
    protected bool m_IsWaitPauseEvent;
    protected IAppleStore? m_AppleExtensions;
    protected IRestoringStore? m_GooglePlayStoreExtensions;

    /// <summary>Whether the store has delivered the product that the current id names.</summary>
    private bool m_IsCurrentDelivered;

    protected static IStoreSdk store => Vendor<IStoreSdk>.Current;

    public override void OnSingletonInit() => Log.i("[OstraIapMgr.OnSingletonInit] IAP Init Success");

    /// <summary>Connects to the store, and goes on trying until that works. Load the table first.</summary>
    public void Init()
    {
        ThreadMgr.S.Init();
        if (TDPurchaseTable.count > 0 && m_Controller is null)
        {
            Connect(TDPurchaseTable.dataList.ConvertAll(ToCatalogueEntry));
        }
    }

    public virtual void OnInitialized(IStoreSession controller, StoreExtras extensions)
    {
        m_Controller = controller;
        (m_GooglePlayStoreExtensions, m_AppleExtensions) = extensions;
        foreach (var row in TDPurchaseTable.dataList)
        {
            row.localPriceString = controller.Find(row.id!)?.PriceText ?? row.localPriceString;
        }

        OnStoreReady(controller);
        EventSystem.S.Send(SDKEventID.OnPurchaseInitSuccess);
    }

    public virtual void OnInitializeFailed(StoreStartFailure reason) => ThreadMgr.S.mainThread.PostAction(() =>
    {
        Timer.S.Post2Really(ReInitPurchaseInfo, ReInitSeconds);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.PURCHASE_PRODUCT_FAILED);
    });

    /// <summary>A delivery that nobody has asked for in this run is completed without a word.</summary>
    public DeliveryResult ProcessPurchase(StoreProduct product)
    {
        if (m_CurrentPurchasingID.Length > 0)
        {
            m_IsCurrentDelivered |= product.Id == m_CurrentPurchasingID;
            OnDelivered(product);
        }

        return DeliveryResult.Complete;
    }

    public abstract void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    protected static void MarkPayingUser() => Preferences.SetInt(PayingUserKey, 1);

    protected virtual void Connect(List<CatalogueEntry> catalogue) => store.Connect(catalogue, this);

    protected virtual void OnStoreReady(IStoreSession controller) { }

    protected virtual void ReInitPurchaseInfo(int count) => Init();

    /// <param name="product">What was paid for, which need not be what was last asked for.</param>
    protected abstract void OnDelivered(StoreProduct product);

    protected override void OnPauseChanged(bool paused) => m_IsWaitPauseEvent &= !paused;

    /// <returns>False, after a log line, when the purchase cannot start.</returns>
    protected bool StartPurchase(string id)
    {
        if (m_IsPurchaseInProgress)
        {
            Log.w("In Purchase progressing");
            return false;
        }

        if (m_Controller?.Find(id) is not { } product)
        {
            Log.e(m_Controller is null ? "Purchase Not Init " : "No Product has ID" + id);
            return false;
        }

        m_IsPurchaseInProgress = true;
        m_IsCurrentDelivered = false;
        m_CurrentPurchasingID = id;
        m_Controller.Buy(product);
        DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.PURCHASE_REQUEST, id);
        return true;
    }

    /// <summary>Lets the next purchase start.</summary>
    /// <remarks>While the product asked for may yet come, its id stays: without one, its delivery would earn nothing.</remarks>
    /// <param name="failed">The product whose purchase the store has given up, which may be that of an earlier request.</param>
    protected void EndPurchase(StoreProduct? failed = null)
    {
        m_IsPurchaseInProgress = false;
        if (m_IsCurrentDelivered || failed?.Id == m_CurrentPurchasingID)
        {
            m_CurrentPurchasingID = "";
        }
    }

    private static CatalogueEntry ToCatalogueEntry(TDPurchase row) => new(
        row.id!,
        (ProductKind)row.productType,
        new Dictionary<string, string?> { [StoreNames.GooglePlay] = row.androidKey, [StoreNames.AppleAppStore] = row.iOSKey });
}
