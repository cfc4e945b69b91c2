/*
 * Handles the callbacks that the SDK makes on a named scene object. A conversion answer is parsed,
 * its status stored as the install's attribution, and the outcome announced through EventSystem;
 * the first usable answer also reports how long it took since OnCreated. Receipt verdicts take a
 * separate path and are announced on the main thread. Other code reads the stored attribution
 * through isOrganic and IsNonOrganicUser.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Vendors;

namespace Orlix;

/// <summary>Receives AppsFlyer's answers: where the install came from, and whether a receipt is valid.</summary>
[TMonoSingleton(ObjectName)]
public class AppsFlyerInstance : TMonoSingleton<AppsFlyerInstance>, IAppsFlyerReceiver
{
    /// <summary>The scene object's name, by which the SDK finds it.</summary>
    public const string ObjectName = "AppsFlyerInstance";

    /// <summary>The preference that holds the install's first attribution, which is never replaced.</summary>
    public const string AttributionKey = "AppsFlyerAttr";

    private string m_AfAwakeTimeString = "0";
    private bool m_CheckedAfCallbackTime;

    /// <summary>False also while no attribution has arrived.</summary>
    public static bool isOrganic => Normalize(Preferences.GetString(AttributionKey)) == "organic";

    private static IAppsFlyerSdk sdk => Vendor<IAppsFlyerSdk>.Current;

    /// <summary>
    /// Not the opposite of isOrganic: with no attribution stored, both are false.
    /// </summary>
    public bool IsNonOrganicUser() => Normalize(Preferences.GetString(AttributionKey)) == "non-organic";

    public void onConversionDataSuccess(string? conversionData)
    {
        sdk.WriteLog("didReceiveConversionData", conversionData);
        try
        {
            // Null, malformed or non-object data and a missing status all skip this block and end
            // in the failure announcement below.
            if (ParseObject(conversionData)?["af_status"] is { } status)
            {
                // Stored before the events go out, so a listener that reads isOrganic already sees
                // the result.
                TakeAttribution(Normalize(status.ToString()));
                EventSystem.S.Send(SDKEventID.OnSDKConfSuccFetched);
                EventSystem.S.Send(SDKEventID.OnSDKConfFetched, true);
                ReportReturnTime();
                return;
            }
        }
        catch (Exception e)
        {
            Log.e("AppsFlyerTrackerCallbacks:" + e.Message + e.StackTrace);
        }

        EventSystem.S.Send(SDKEventID.OnSDKConfFetched, false);
    }

    public void onConversionDataFail(string? error)
    {
        sdk.WriteLog("didReceiveConversionDataWithError", error);
        EventSystem.S.Send(SDKEventID.OnSDKConfFetched, false);
    }

    /// <summary>The game has no deep links, so the data is read and goes no further.</summary>
    public void onAppOpenAttribution(string? attributionData)
    {
        sdk.WriteLog("onAppOpenAttribution", attributionData);
        _ = ParseObject(attributionData);
    }

    public void onAppOpenAttributionFailure(string? error) => sdk.WriteLog("onAppOpenAttributionFailure", error);

    public void onOpenStoreLinkGenerated(string link) => Application.OpenUrl(link);

    public void onInviteLinkGenerated(string link) { }

    public void onInviteLinkGeneratedFailure(string? error) { }

    public void didFinishValidateReceipt(string? result) => AnnounceValidation(true);

    public void didFinishValidateReceiptWithError(string error) => AnnounceValidation(false, error);

    /// <summary>
    /// The object must outlive scene changes, because the SDK addresses it by name. The time taken
    /// here is the start point for ReportReturnTime.
    /// </summary>
    protected override void OnCreated()
    {
        SceneObject.KeepAcrossScenes();
        m_AfAwakeTimeString = CustomExtensions.GetTimeStamp();
    }

    /// <summary>
    /// Makes comparisons ignore case and outer spaces: " Organic " becomes "organic".
    /// </summary>
    private static string Normalize(string status) => status.Trim().ToLowerInvariant();

    private static JsonObject? ParseObject(string? json)
    {
        try
        {
            // Null is parsed as empty text, which is invalid JSON and returns null through the
            // catch; a valid array such as [1] gives null through the cast.
            return JsonNode.Parse(json ?? "") as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Called off the main thread, it posts itself to the frame loop and returns. The array is
    /// passed on as it is, so listeners get either true, or false and the error.
    /// </summary>
    private static void AnnounceValidation(params object[] verdict)
    {
        if (Application.IsMainThread)
        {
            EventSystem.S.Send(SDKEventID.OnPurchaseValidated, verdict);
        }
        else
        {
            FrameLoop.Post(() => AnnounceValidation(verdict));
        }
    }

    /// <summary>
    /// The first status is saved and reported, and a repeat of it does nothing. If "organic" is
    /// stored and "non-organic" arrives, "organic" stays and the new status is only logged and
    /// reported.
    /// </summary>
    private static void TakeAttribution(string status)
    {
        var stored = Preferences.GetString(AttributionKey);
        if (stored.Length == 0)
        {
            Preferences.SetString(AttributionKey, status);
            DataAnalysisMgr.S.CustomEvent("AppsFlyerAttribute", status);
        }
        else if (stored != status)
        {
            Log.e("AppsFlyerTrackerCallbacks SaveAttr:" + stored + "   CurrentAttr:" + status);
            DataAnalysisMgr.S.CustomEvent("AppsFlyerTrackerExpection", status);
        }
    }

    private void ReportReturnTime()
    {
        if (m_CheckedAfCallbackTime)
        {
            return;
        }

        m_CheckedAfCallbackTime = true;
        var seconds = CustomExtensions.GetSecFromTimestamps(m_AfAwakeTimeString);
        // Uses the stored attribution, not the latest answer; a status other than "organic" gets
        // the second prefix. Three seconds for an organic install give "organic_3".
        var label = (isOrganic ? "organic_" : "nonOrganic_") + ReportValues.Text(seconds);
        DataAnalysisMgr.S.CustomEventLifeCircleSingle("c_appflyer_return_time", label);
    }
}
