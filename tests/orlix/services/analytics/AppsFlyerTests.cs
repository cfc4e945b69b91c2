/*
 * Checks which events reach AppsFlyer, how its attribution answer is kept and announced, and how
 * receipt verdicts reach listeners. The first test sends events through the Facade and reads the
 * recorded vendor calls. The others call the callbacks of AppsFlyerInstance directly, as the SDK
 * would, and collect the resulting SDK events with Listen. The first usable attribution is stored
 * and later ones are measured against it, so the order of the callbacks matters.
 */
using Orlix;
using Vendors;

namespace Tests.Services;

public sealed class AppsFlyerTests : SdkTest
{
    [IsolatedFact]
    public void AfterItsStartItGetsPurchasesAndWhiteListedEventsOnly()
    {
        var calls = VendorCalls.Of<IAppsFlyerSdk>();
        Register(new AppsflyerConfig { appKey = "secret", isDebugMode = true });
        Assert.Equal(
            [
                "EnableDebugLog()", "CollectDeviceIds(True, True, True)", "SetLaunchGap(2)",
                "Initialize(secret, com.lunetra.game, AppsFlyerInstance)", "RequestConversionData(AppsFlyerInstance)", "Start()",
            ],
            calls.Take());

        // None of these may arrive. The name x is not white-listed, whichever method sends it. The
        // other two names are, but CustomEvent is not a route to AppsFlyer, and a null map keeps
        // af_app_opened back although the same event with values is sent below.
        Facade.CustomEventWithAppsflyer("x");
        Facade.CustomValueEvent("x", 1);
        Facade.CustomValueEvent("x", 1, "label", Values);
        Facade.CustomEventDic("x", Values);
        Facade.CustomEvent("day1_retention");
        Facade.CustomEventDic("af_app_opened", (Dictionary<string, object>?)null);
        Assert.Empty(calls.Take());

        // An event's own entries win over the derived ones: a revenue of 2.5 in the map beats the
        // 0.5 passed beside it, and the description "own" beats the label. Where the map lacks
        // them, the amount and the label are added. With an empty label and no map, the amount is
        // sent as af_revenue alone.
        Facade.CustomEventSingleton("day1_retention", "7");
        Facade.CustomEventWithAppsflyer("Total_Ads_Revenue_001");
        Facade.CustomValueEvent("w_ad_imp", 0.5f, "");
        Facade.CustomValueEvent("af_purchase", 0.5f, "label", new Dictionary<string, object> { ["revenue"] = 2.5 });
        Facade.CustomValueEvent("af_purchase", 0.5f, "label", Values);
        Facade.CustomValueEvent("af_purchase", 0.5f, "label", new Dictionary<string, string> { ["description"] = "own" });
        Facade.CustomEventDic("af_app_opened", Values);
        Facade.Pay(1.99, 3);
        Assert.Equal(
            [
                "LogEvent(day1_retention, {description=7})", "LogEvent(Total_Ads_Revenue_001, {})",
                "LogEvent(w_ad_imp, {af_revenue=0.5})", "LogEvent(af_purchase, {revenue=2.5,description=label})",
                "LogEvent(af_purchase, {revenue=0.5,description=label,k=1.5})",
                "LogEvent(af_purchase, {description=own,revenue=0.5})", "LogEvent(af_app_opened, {k=1.5})",
                "LogEvent(af_purchase, {af_revenue=1.99,af_content_id=3,af_currency=USD})",
            ],
            calls.Take());
        Assert.Throws<NotSupportedException>(() => Facade.AddWhiteListEvent("", ["x"]));
        Assert.DoesNotContain(App.Messages, message => message.Contains("secret"));
    }

    [IsolatedFact]
    public void TheFirstAttributionIsKeptAndALaterDifferentOneOnlyReported()
    {
        var (reports, receiver) = (RecordingAnalytics.Attach(), AppsFlyerInstance.S);
        var heard = Listen(SDKEventID.OnSDKConfSuccFetched, SDKEventID.OnSDKConfFetched);
        // The 2.75 that pass here are reported as 2, so the fraction is cut off and not rounded.
        Pass(2.75f);

        // Blanks around the status and its capitals are removed before it is stored, reported or
        // compared.
        receiver.onConversionDataSuccess("""{"af_status": " Non-organic "}""");
        Assert.Equal(["AppsFlyerAttribute:non-organic", "c_appflyer_return_time:nonOrganic_2"], reports.Take());
        Assert.Equal(["OnSDKConfSuccFetched", "OnSDKConfFetched(True)"], heard);

        // The same status again is announced but not reported. A different one is reported and
        // logged as an error, yet the user still counts as non-organic. Three answers with two
        // announcements each make the 6.
        receiver.onConversionDataSuccess("""{"af_status": "non-organic"}""");
        receiver.onConversionDataSuccess("""{"af_status": "Organic"}""");
        Assert.Equal(["AppsFlyerTrackerExpection:organic"], reports.Take());
        Assert.Equal(["AppsFlyerTrackerCallbacks SaveAttr:non-organic   CurrentAttr:organic"], App.Logged(LogKind.Error));
        Assert.Equal((6, true), (heard.Count, receiver.IsNonOrganicUser()));
    }

    [IsolatedFact]
    public void AnAnswerWithoutAStatusStoresNothingAndAFailingListenerIsContained()
    {
        var heard = Listen(SDKEventID.OnSDKConfFetched);

        // Each of these lacks a usable status, yet the fetch is still announced as over, with
        // False.
        Array.ForEach([null, "", "{", "[]", "{}", """{"af_status": null}"""], AppsFlyerInstance.S.onConversionDataSuccess);
        AppsFlyerInstance.S.onConversionDataFail("timeout");
        Assert.False(Preferences.Has("AppsFlyerAttr"));

        // This listener throws while the first of the two events is sent. The exception is logged
        // and the second event still goes out: six unusable answers, one failure and this one make
        // eight.
        EventSystem.S.Register(SDKEventID.OnSDKConfSuccFetched, (_, _) => throw new InvalidOperationException("broken"));
        AppsFlyerInstance.S.onConversionDataSuccess("""{"af_status": "Organic"}""");
        Assert.Equal(Enumerable.Repeat("OnSDKConfFetched(False)", 8), heard);
        Assert.StartsWith("AppsFlyerTrackerCallbacks:broken", Assert.Single(App.Logged(LogKind.Error)));
    }

    [IsolatedFact]
    public void AVerdictOnAReceiptIsAnnouncedOnTheMainThread()
    {
        var (receiver, heard) = (AppsFlyerInstance.S, Listen(SDKEventID.OnPurchaseValidated));
        // The verdict comes from another thread, and Join makes sure it is in before the check.
        // Nothing may be heard until the main thread steps; then both verdicts are announced in
        // the order they came.
        var thread = new Thread(() => receiver.didFinishValidateReceipt("ok"));
        thread.Start();
        thread.Join();
        Vendor<IAppsFlyerSdk>.Current.ValidatePurchase("key", "signature", "{}", "1", "USD", null, receiver);
        Assert.Empty(heard);

        App.Step();

        Assert.Equal(
            ["OnPurchaseValidated(True)", "OnPurchaseValidated(False,Receipts cannot be validated on this device.)"], heard);
    }
}
