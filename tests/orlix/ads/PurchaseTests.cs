/*
 * Follows purchases from request to credit, with `ScriptedStore` as the store and a recorded
 * AppsFlyer proxy for receipt validation. `PurchaseMgr` credits a delivery after a verdict,
 * `OstraIapMgr` directly on delivery, and tests that must hold for both take their buy action from
 * `OpenEither`. A validated purchase runs through `Open`, `DoPurchase`, `_store.Deliver` and
 * `Validate`. The constructor installs the doubles, the product table and the listeners before a
 * manager is initialised.
 */
using System.Reflection;
using Offline;
using Orlix;
using Vendors;

namespace Tests.Ads;

public sealed class PurchaseTests : AdTest
{
    /// <summary>
    /// A Google Play receipt needs both trial fields in its developer payload; with one missing it
    /// does not qualify for the subscription reader.
    /// </summary>
    private static readonly string Subscribed =
        ScriptedStore.Receipt(new { developerPayload = """{"is_free_trial":true,"has_introductory_price_trial":false}""" });

    private readonly ScriptedStore _store;
    private readonly VendorCalls _validation;

    public PurchaseTests()
    {
        _store = new ScriptedStore();
        Vendor<IAppsFlyerSdk>.Current = DispatchProxy.Create<IAppsFlyerSdk, SilentSdk>();
        _validation = VendorCalls.Of<IAppsFlyerSdk>();
        SDKConfig.S!.storeConfig.googlePlayPublicKey = "public";
        // Prices are in hundredths, so 199 is reported as 1.99. The ids, such as `gems`, differ
        // from the store keys, such as `play.gems`.
        TDPurchaseTable.Parse(Table(
            "Id,ProductType,Price,ItemNum,AndroidKey",
            "gems,0,199,5,play.gems", "coins,0,99,1,play.coins", "club,2,499,0,play.club"));
        Hear(
            SDKEventID.OnPurchaseSuccess,
            SDKEventID.OnPurchaseFailed,
            SDKEventID.OnPurchaseProgressing,
            SDKEventID.OnPurchaseValidateTimeout);
    }

    [IsolatedFact]
    public void AValidatedPurchaseIsAnnouncedOnce()
    {
        var purchases = Open();
        purchases.DoPurchase(TDPurchaseTable.GetPurchaseDataByKey("play.gems")!);
        // Ignored while `gems` is still open; the store's calls below contain no `buy:coins`.
        purchases.DoPurchase("coins");
        // The delivery is confirmed to the store before the verdict arrives, while listeners so
        // far hear just that it is in progress.
        Assert.Equal(DeliveryResult.Complete, _store.Deliver("gems"));
        AssertTrace("OnPurchaseProgressing");
        Assert.StartsWith("ValidatePurchase(public, signed, 1, €2, EUR, null", Assert.Single(_validation.Take()));

        Validate();
        // With nothing left to validate, a repeated verdict must not credit again.
        Validate();
        Wait(30);
        AssertTrace("OnPurchaseSuccess(gems)");
        // The amount reported comes from the table, not from the store's localised price of €2.
        Assert.Equal(["PurchaseRequest:gems", "Pay(1.99,5)", "PurchaseSuccess:gems"], Reports.Take());
        Assert.Equal(["connect", "buy:gems", "confirm:gems"], _store.Calls);
        Assert.Equal((1, "€2"), (Preferences.GetInt("PurchaseUserTag"), TDPurchaseTable.GetData("gems")!.localPriceString));
    }

    [IsolatedFact]
    public void ARejectedReceiptEarnsNothingAndADeliveryNobodyAskedForIsSilent()
    {
        Open().DoPurchase("gems");
        _store.Deliver("gems");
        AppsFlyerInstance.S.didFinishValidateReceiptWithError("forged");
        _validation.Take();

        // Nobody asked for `coins`, so it is completed towards the store but neither validated nor
        // announced.
        Assert.Equal(DeliveryResult.Complete, _store.Deliver("coins"));
        Wait(11);
        AssertTrace("OnPurchaseFailed");
        Assert.Empty(_validation.Take());
        Assert.False(Preferences.Has("PurchaseUserTag"));
    }

    /// <summary>
    /// The manager without validation reports a cancellation as a failure too. In every case
    /// listeners hear nothing, and the request for `coins` shows that the store accepts purchases
    /// again.
    /// </summary>
    [IsolatedTheory]
    [InlineData(true, PurchaseFailure.UserCancelled, "PurchaseCancel:gems")]
    [InlineData(true, PurchaseFailure.Declined, "PurchaseFailed:gems")]
    [InlineData(false, PurchaseFailure.UserCancelled, "PurchaseCancel:gems PurchaseFailed:gems")]
    public void AFailedPurchaseIsReportedAndFreesTheStore(bool validates, PurchaseFailure reason, string reports)
    {
        var buy = OpenEither(validates);
        buy("gems");
        _store.Fail("gems", reason);
        buy("coins");
        Assert.Equal($"PurchaseRequest:gems {reports} PurchaseRequest:coins", string.Join(' ', Reports.Take()));
        AssertTrace("");
    }

    [IsolatedFact]
    public void BothTimeOutsFreeTheStoreAndLateAnswersStillCount()
    {
        var purchases = Open();
        purchases.DoPurchase("coins");
        // The unanswered request gives way within 21 seconds, which lets the next purchase start.
        Wait(21);
        purchases.DoPurchase("gems");
        Wait(21);
        _store.Deliver("gems");
        Wait(11);
        AssertTrace("OnPurchaseValidateTimeout(gems)");

        purchases.DoPurchase("coins");
        // The late verdict still credits `gems`: `coins` has been requested but not delivered, so
        // no newer receipt is waiting.
        Validate();
        _store.Deliver("coins");
        Validate();
        AssertTrace("OnPurchaseSuccess(gems) OnPurchaseSuccess(coins)");
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatIsDeliveredIsCreditedNotWhatWasAskedFor(bool validates)
    {
        OpenEither(validates)("gems");
        _store.Deliver("coins");
        _store.Deliver("gems");
        // Credits follow the order of deliveries, not that of requests. Without validation the
        // deliveries have already been credited, and these verdicts change nothing.
        Validate();
        Validate();
        AssertTrace("OnPurchaseSuccess(coins) OnPurchaseSuccess(gems)");
        Assert.Equal(["Pay(0.99,1)", "Pay(1.99,5)"], Reports.Take("Pay"));
    }

    [IsolatedFact]
    public void APurchaseThatStartsWhileAVerdictIsDueCostsNeitherItsSuccess()
    {
        var purchases = Open();
        purchases.DoPurchase("gems");
        // Lets the request time out, so `coins` may start although the verdict on `gems` is still
        // due.
        Wait(21);
        _store.Deliver("gems");
        purchases.DoPurchase("coins");
        _store.Deliver("coins");
        Validate();
        Validate();
        AssertTrace("OnPurchaseSuccess(gems) OnPurchaseSuccess(coins)");
    }

    [IsolatedFact]
    public void AVerdictThatNeverCameIsNotMistakenForTheNext()
    {
        var purchases = Open();
        purchases.DoPurchase("gems");
        _store.Deliver("gems");
        Wait(11);
        purchases.DoPurchase("coins");
        _store.Deliver("coins");
        // `gems` timed out before `coins` was delivered, so this verdict belongs to the newer
        // receipt. Giving it to the older one would credit the wrong product.
        Validate();
        AssertTrace("OnPurchaseValidateTimeout(gems) OnPurchaseSuccess(coins)");
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFailureOfAnotherProductDoesNotSilenceAPaidOne(bool validates)
    {
        OpenEither(validates)("gems");
        // The failure names a product that is not the open one, so it must not close the purchase
        // of `gems`.
        _store.Fail("coins", PurchaseFailure.Declined);
        _store.Deliver("gems");
        Validate();
        AssertTrace("OnPurchaseSuccess(gems)");
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AListenersExceptionDoesNotBlockTheStore(bool validates)
    {
        var buy = OpenEither(validates);
        EventSystem.S.Register(SDKEventID.OnPurchaseSuccess, (_, _) => throw new InvalidOperationException());
        buy("gems");
        // Both calls are wrapped because the listener throws at different points: on the verdict
        // with validation, and already on delivery without it.
        Assert.NotNull(Record.Exception(() =>
        {
            _store.Deliver("gems");
            AppsFlyerInstance.S.didFinishValidateReceipt("valid");
        }));

        buy("coins");
        // The second purchase reaches the store, so the exception did not leave the first one
        // marked as open.
        Assert.Equal("buy:coins", _store.Calls[^1]);
    }

    [IsolatedFact]
    public void AnUnreadableReceiptGoesBackToTheStoreUnconfirmed()
    {
        Open().DoPurchase("gems");
        // The exception goes through to the store's caller and the purchase stays unconfirmed.
        Assert.ThrowsAny<Exception>(() => _store.Deliver("gems", "{garbled"));
        Assert.StartsWith("purchase", Assert.Single(App.Logged(LogKind.Error)));
        Assert.DoesNotContain("confirm:gems", _store.Calls);
    }

    [IsolatedFact]
    public void SubscriptionsAreReadWhenTheStoreIsReady()
    {
        var purchases = PurchaseMgr.S;
        Hear(SDKEventID.OnSubscriptionLoaded, SDKEventID.OnPurchaseInitSuccess);
        purchases.Init();
        Assert.False(purchases.Restore(null));
        // The receipt has to be in stock before the store opens, because subscriptions are read at
        // that moment.
        _store.Stock[2] = _store.Stock[2] with { Receipt = Subscribed, Payouts = ["no ads"] };
        _store.Open();
        // A second `Init` on an open store neither connects nor reads again.
        purchases.Init();
        purchases.DoPurchase("unknown");

        AssertTrace("OnSubscriptionLoaded OnPurchaseInitSuccess");
        Assert.Equal(
            [null, null, "play.club"], TDPurchaseTable.dataList.Select(row => purchases.GetSubscriptionManager(row)?.ProductId));
        Assert.Equal((true, false), (purchases.CheckItemHadCharged("club"), purchases.CheckItemHadCharged("gems")));
        Assert.True(purchases.Restore(null));
        Assert.Equal(["connect", "read:club:trial", "restore"], _store.Calls);
        Assert.Equal(["No Product has IDunknown"], App.Logged(LogKind.Error));
        Assert.Equal("""["play.gems","play.coins","play.club"]""", TDPurchaseTable.GetAllKeyJson());
    }

    [IsolatedFact]
    public void ABoughtSubscriptionIsKnownAtOnce()
    {
        var club = TDPurchaseTable.GetData("club")!;
        Open().DoPurchase(club);
        Assert.Null(PurchaseMgr.S.GetSubscriptionManager(club));
        _store.Deliver("club", Subscribed);
        // Available right after delivery, with no verdict yet and no new `Init`.
        Assert.True(PurchaseMgr.S.GetSubscriptionManager(club)?.IsActive);
    }

    /// <summary>
    /// An Amazon receipt qualifies with a payload alone. Rejected are null, text that is not a JSON
    /// object, a missing or null payload, an unknown store, and Google payloads without complete
    /// trial data.
    /// </summary>
    [IsolatedFact]
    public void OnlyCompleteReceiptsQualifyForTheSubscriptionReader()
    {
        var qualifies = PurchaseMgr.S.checkIfProductIsAvailableForSubscriptionManager;
        Assert.All([Subscribed, """{"Store":"AmazonApps","Payload":"x"}"""], receipt => Assert.True(qualifies(receipt)));
        Assert.All(
            [
                null, "[]", "{garbled", """{"Store":"AppleAppStore"}""", """{"Store":"AppleAppStore","Payload":null}""",
                """{"Store":"Corner","Payload":"x"}""", """{"Store":"GooglePlay","Payload":"{}"}""",
                ScriptedStore.Receipt(new { order = 1 }),
                ScriptedStore.Receipt(new { developerPayload = """{"is_free_trial":true}""" }),
            ],
            (string? receipt) => Assert.False(qualifies(receipt)));
    }

    [IsolatedFact]
    public void ADesktopHasNoStoreAndIsAskedAgainEveryTenSeconds()
    {
        Vendor<IStoreSdk>.Current = new OfflineStore();
        PurchaseMgr.S.Init();
        Wait(25);
        PurchaseMgr.S.DoPurchase("gems");

        // Three failures in 25 seconds: the first attempt and the repeats after 10 and 20.
        Assert.Equal(["ProductRequestFailed", "ProductRequestFailed", "ProductRequestFailed"], Reports.Take());
        Assert.Contains("Billing disabled!", App.Messages);
        Assert.Equal(["Purchase Not Init "], App.Logged(LogKind.Error));
    }

    /// <summary>
    /// `Init` has to come first, since it makes the connection that the scripted store then opens.
    /// Purchases before that point are refused.
    /// </summary>
    private PurchaseMgr Open()
    {
        PurchaseMgr.S.Init();
        _store.Open();
        return PurchaseMgr.S;
    }

    /// <summary>
    /// Returns one buy action by product id for either manager; the one without validation takes a
    /// table row, so the id is looked up first.
    /// </summary>
    private Action<string> OpenEither(bool validates)
    {
        if (validates)
        {
            return Open().DoPurchase;
        }

        OstraIapMgr.S.Init();
        _store.Open();
        return id => OstraIapMgr.S.DoPurchase(TDPurchaseTable.GetData(id)!);
    }

    /// <summary>
    /// Delivers a positive verdict from another thread. The step afterwards is needed, as the
    /// result is handled on the app's own thread.
    /// </summary>
    private void Validate()
    {
        var receiver = AppsFlyerInstance.S;
        OtherThread.Run(() => receiver.didFinishValidateReceipt("valid"));
        App.Step();
    }
}
