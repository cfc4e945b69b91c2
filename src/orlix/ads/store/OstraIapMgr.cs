using Vendors;

namespace Orlix;

/// <summary>The trusting purchase manager: a purchase succeeds as soon as the store delivers it.</summary>
public sealed class OstraIapMgr : AbstractPurchaseMgr<OstraIapMgr>
{
    /// <summary>Nothing to do: <see cref="AbstractPurchaseMgr{T}.Init"/> registers the products.</summary>
    public void InitPurchseInfo() { }

    public void DoPurchase(TDPurchase data) => StartPurchase(data.id!);

    /// <summary>This manager restores nothing, and never calls back.</summary>
    public bool Restore(Action<bool>? callback) => true;

    public override void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        if (reason == PurchaseFailure.UserCancelled)
        {
            DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.PURCHASE_CANCEL, product.Id);
        }

        DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.PURCHASE_FAILED, product.Id);
        EndPurchase(failed: product);
    }

    protected override void OnDelivered(StoreProduct product)
    {
        try
        {
            if (TDPurchaseTable.GetData(product.Id) is { } row)
            {
                DataAnalysisMgr.S.Pay(row);
                DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.PURCHASE_SUCCESS, row.id);
                EventSystem.S.Send(SDKEventID.OnPurchaseSuccess, row);
                MarkPayingUser();
            }
        }
        finally
        {
            // This manager has no timer that would free the store after a listener's exception.
            EndPurchase();
        }
    }
}
