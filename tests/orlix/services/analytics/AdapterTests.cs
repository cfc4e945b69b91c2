/*
 * Checks what the analytics adapters pass on to their vendor SDKs. A test registers a config,
 * sends events through the Facade or a manager, and compares the recorded vendor or bridge calls
 * as text and in order. Take empties the record, so each comparison covers only what happened
 * since the last one. ReportEveryKind sends the same nine events in several tests, and what is
 * missing from an expected list is what that adapter drops or holds back.
 */
using Offline;
using Orlix;
using Vendors;

namespace Tests.Services;

public sealed class AdapterTests : SdkTest
{
    private const string Id = Device.UniqueIdentifier;

    [IsolatedFact]
    public void FacebookGetsLevelsAndPurchasesAtOnceAndCustomEventsOnlyWhenItHasStarted()
    {
        var calls = VendorCalls.Of<IFacebookSdk>();
        Register(Settings.facebookConfig);

        // The SDK has been told to initialize but has not started yet. These custom events are
        // dropped rather than queued, since they do not turn up after the step below, while level
        // events and the purchase go through at once.
        ReportEveryKind();
        Facade.LevelBegin("7");
        Facade.LevelComplate("7");
        Facade.LevelFailed("7", "steps");
        Facade.Pay(0.99, 1);
        Assert.Equal(
            [
                "Initialize(null)", "LogEvent(Event_StartLevel, 1, {fb_level=7})", "LogEvent(Event_OverLevel, 1, {fb_level=7})",
                "LogEvent(Event_Dying, 1, {fb_level=7,fb_description=steps})", "LogPayment(0.99, USD, {fb_description=1})",
            ],
            calls.Take());

        // One step completes the start. Eight of the nine events then arrive: the one with a null
        // map of values is left out, whereas a null map of texts is sent as an empty one. An empty
        // label adds no fb_description.
        App.Step();
        ReportEveryKind();
        Assert.Equal(
            [
                "LogEvent(bare, 1, null)", "LogEvent(labelled, 1, {fb_description=2.5})", "LogEvent(texts, 1, {k=text})",
                "LogEvent(values, 1, {k=1.5})", "LogEvent(noTexts, 1, {})",
                "LogEvent(worthTexts, 0.5, {fb_description=label,k=text})",
                "LogEvent(worthValues, 0.5, {k=1.5,fb_description=label})", "LogEvent(worth, 0.5, {})",
            ],
            calls.Take());
    }

    [IsolatedFact]
    public void TalkingDataStartsWithoutAnAppIdAndTakesNoValueEvents()
    {
        var calls = VendorCalls.Of<ITalkingDataSdk>();

        // The settings hold no app id here, and Start is still called with an empty one. The three
        // worth events are missing from the expected calls, and a null map of values is passed on
        // as null.
        Register(Settings.talkingDataConfig);
        ReportEveryKind();

        Assert.Equal(
            [
                "Start(, GP)", "ReportExceptions(True)", "Track(bare, null, null)", "Track(labelled, 2.5, null)",
                "Track(texts, label, {k=text})", "Track(values, label, {k=1.5})", "Track(noTexts, label, {})",
                "Track(noValues, label, null)",
            ],
            calls.Take());
    }

    [IsolatedFact]
    public void ThinkingDataNeedsAnAppIdAndAddsTheCommonPropertiesToEveryEvent()
    {
        var (calls, appsFlyer) = (VendorCalls.Of<IThinkingDataSdk>(), VendorCalls.Of<IAppsFlyerSdk>());
        // Without an app id the adapter makes no vendor call and creates no scene object.
        Register(Settings.thinkingDataConfig);
        Assert.Empty(calls.Take());
        Assert.Null(Scenes.FindObject("ThinkingAnalyticsAPI"));

        Register(new ThinkingDataConfig { appId = "app", serverUrl = "server" });
        Assert.Equal(
            [
                "AttachTo(ThinkingAnalyticsAPI)", "Start(app, server)", "TrackAutomatically(All)",
                $"Track(new_device, {{#first_check_id={Id}}})",
                "SetUserPropertiesOnce({first_game_start_time=06/18/2025 12:00:00})",
                "SetUserProperties({last_game_start_time=06/18/2025 12:00:00})",
            ],
            calls.Take());
        // Starting also hands the device identifier to AppsFlyer, as both the distinct id and the
        // account id.
        Assert.Equal([$"SetExtraData({{ta_distinct_id={Id},ta_account_id={Id}}})"], appsFlyer.Take());

        // Common data is filled in only where an event lacks the key: "own" keeps its open_udid of
        // x, while "bare" receives me. The timed event goes out without properties, and the 9
        // given as its duration is not passed on, as the timer was started separately.
        Facade.SetCommonData(new() { ["open_udid"] = "me" });
        Facade.CustomEventDic("own", new Dictionary<string, string> { ["open_udid"] = "x", ["page"] = "Home" });
        Facade.CustomEvent("bare");
        Facade.CustomEventDurationStart("timed");
        Facade.CustomEventDuration("timed", 9);
        Assert.Equal(
            [
                "SetUserProperties({open_udid=me})", "Track(own, {open_udid=x,page=Home})",
                "Track(bare, {open_udid=me,label=empty})", "StartTimer(timed)", "Track(timed, null)",
            ],
            calls.Take());
    }

    [IsolatedFact]
    public void AppLogIsSilentUntilItHasStartedOnTheAdSdksChannel()
    {
        var client = RangersClientMgr.S.GetInstance();
        using var calls = Bridge.Record();
        // This config has no app id, so the client stays unstarted. It drops the event and the
        // user id, and answers each experiment with the default it was given, without touching the
        // bridge.
        Register(Settings.rangersConfig);
        client.SendEvent("early", null);
        client.SetUserId("me");
        Assert.Equal((7, true, null, null), AskForExperiments(client));
        Assert.Empty(calls.Take());

        // Only the last eight calls are compared, because the bridge may record others before the
        // setup begins.
        Register(new RangersConfig { appId = "app" });
        Assert.Equal(
            [
                "InitConfig.new(\"app\", \"desktop\")", "InitConfig.setUriConfig(1)",
                "Picker.new(ApplicationContext, InitConfig)", "InitConfig.setPicker(Picker)", "InitConfig.setAbEnable(true)",
                "InitConfig.setEnablePlay(true)", "InitConfig.setAutoStart(true)", "AppLog.init(Activity, InitConfig)",
            ],
            calls.Take()[^8..]);

        Facade.CustomEvent("bare");
        Facade.CustomEvent("labelled", "cold");
        Facade.CustomEventDic("noTexts", (Dictionary<string, string>?)null);
        // The type decides how a value crosses the bridge: the int 3 stays a number and the float
        // 1.5 becomes a double, while the double 2.5 and the bool are sent as text.
        Facade.CustomEventDic(
            "typed", new Dictionary<string, object> { ["level"] = 3, ["ecpm"] = 1.5f, ["cash"] = 2.5, ["ok"] = true });
        Facade.CustomEventDic("noValues", (Dictionary<string, object>?)null);
        client.SetUserId("me");
        Assert.Equal(
            [
                "JSONObject.new()", "JSONObject.put(\"null\", \"null\")", "AppLog.onEventV3(\"bare\", JSONObject)",
                "JSONObject.new()", "JSONObject.put(\"label\", \"cold\")", "AppLog.onEventV3(\"labelled\", JSONObject)",
                "JSONObject.new()", "AppLog.onEventV3(\"noTexts\", JSONObject)",
                "JSONObject.new()", "JSONObject.put(\"level\", 3)", "JSONObject.put(\"ecpm\", 1.5d)",
                "JSONObject.put(\"cash\", \"2.5\")", "JSONObject.put(\"ok\", \"True\")",
                "AppLog.onEventV3(\"typed\", JSONObject)",
                "AppLog.onEventV3(\"noValues\")", "AppLog.setUserUniqueID(\"me\")",
            ],
            calls.Take());

        // The answers equal the defaults again, but the version is now empty instead of null, and
        // the recorded calls prove that AppLog was asked this time.
        Assert.Equal((7, true, null, ""), AskForExperiments(client));
        Assert.Equal(
            ["getAbConfig(\"k\", 7)", "getAbConfig(\"k\", true)", "getAbConfig(\"k\", null)", "getAbSdkVersion()"],
            calls.Take().Select(call => call.Replace("AppLog.", "")));
    }

    [IsolatedFact]
    public void AppLogOffAndroidAndTeaAnywhereRegisterButCallNobody()
    {
        // The platform has to be set before the configs are registered. Both registrations still
        // report success, although no bridge call may follow.
        Application.Platform = PlatformKind.IOS;
        using var calls = Bridge.Record();

        Register(new RangersConfig { appId = "app", channel = "store" });
        Register(new TTEvtConfig());
        ReportEveryKind();

        Assert.Equal((7, true, null, null), AskForExperiments(RangersClientMgr.S.GetInstance()));
        Assert.Equal(2, App.Messages.Count(message => message.StartsWith("Success Register")));
        Assert.Empty(calls.Take());
    }

    [IsolatedFact]
    public void TheEmbeddedSdkStartsWithoutItsVendorsAndHearsOnlyItsOwnManager()
    {
        var (sdk, appsFlyer) = (EmbedSDKMgr.S, VendorCalls.Of<IAppsFlyerSdk>());
        using var calls = Bridge.Record();
        // Sent before registration, this login must leave no trace: the expected texts mention
        // only the user me.
        Facade.QuorinEvt_UserLogin("early", "t", 1, "d");
        Register(new EmbedSDKConfig { isDebugMode = true });
        // None of these events appears in the expected calls, since this SDK is reached only
        // through its own manager and the login event.
        ReportEveryKind();

        Settings.embedsdkConfig.enableAF = false;
        Facade.QuorinEvt_UserLogin("me", "t", 1, "d");
        sdk.SetWhitelist(["a", "b"]);
        sdk.SetBlacklist([]);
        sdk.SetUserProperty("k", "v");
        sdk.ReportSignUpSuccess("t");
        sdk.ReportSignUpFailed("t", "d");
        sdk.ReportLogInSuccess("t");
        sdk.ReportLogInFailed("t", "d");
        sdk.ReportLogOutSuccess("unsent");
        sdk.ReportLogOutFailed("d");
        sdk.ReportUserADReward("i", "t", "d", "v");
        // A null map crosses as null, while a filled one is first copied into a HashMap, which
        // explains the extra new and put calls in the expected text.
        sdk.ReportCustomEvent("e", null);
        sdk.ReportCustomEvent("e", Texts);
        sdk.SetEventProperty("k", "v");
        sdk.RemoveEventProperty("k");

        // Each call is cut down to the part between its first and second dot, quotes are removed
        // and the context is written as @. A call ending in .put("k", "text") is thus compared as
        // put(k, text). An argument with a dot in it would be cut short, so the values used here
        // have none.
        Assert.Equal(
            "getInstance() getApplication() enableDebugMode(true) enableAppsFlyer(false) enableUmeng(false) "
            + "enableFacebook(false) enableFireBase(false) init(@) "
            + "setUserAppId(@, me) setWhitelist(a,b) setBlacklist() setUserProperty(@, k, v) "
            + "reportSignUpSuccess(@, t) reportSignUpFailed(@, t, d) reportLogInSuccess(@, t) reportLogInFailed(@, t, d) "
            + "reportLogOutSuccess(@) reportLogOutFailed(@, d) reportUserADReward(@, i, t, d, v) reportCustomEvent(@, e, null) "
            + "new() put(k, text) reportCustomEvent(@, e, HashMap) setEventProperty(@, k, v) removeEventProperty(@, k)",
            string.Join(' ', calls.Take().Select(call => call.Split('.')[1])).Replace("\"", "")
                .Replace("ApplicationContext", "@"));
        Assert.Equal(["SetCustomerId(me)"], appsFlyer.Take());
    }

    [IsolatedTheory]
    [InlineData(PlatformKind.Android)]
    [InlineData(PlatformKind.IOS)]
    public void WhereTheEmbeddedSdkIsMissingItsCallsDoNothing(PlatformKind platform)
    {
        Application.Platform = platform;
        // On Android the SDK is made missing by removing its bridge class, which has to happen
        // before registration.
        if (platform == PlatformKind.Android)
        {
            Bridge.Unregister(EmbeddedAnalytics.ClassName);
        }

        using var calls = Bridge.Record();
        Register(Settings.embedsdkConfig);
        EmbedSDKMgr.S.SetUserAppId("me");
        EmbedSDKMgr.S.ReportCustomEvent("e", Texts);

        Assert.Empty(calls.Take());
    }

    /// <summary>
    /// A reply is a chain of keys and values joined by equals signs. In the first case quotes and
    /// blanks are trimmed and the dangling b is ignored, so a becomes 1. A lone "a" uses up the
    /// turn without a pair: the stored value stays, nobody is told and the later reply is refused.
    /// An empty reply, or one that repeats a key, does not use up the turn, so the later reply is
    /// taken; the repeated key also logs an error.
    /// </summary>
    [IsolatedTheory]
    [InlineData("\" a \"=\"1\"=b", "1", 1, false)]
    [InlineData("a", "stored", 0, false)]
    [InlineData("", "later", 1, false)]
    [InlineData("a=1=a=2", "later", 1, true)]
    public void OnlyTheFirstSoundABReplyIsTaken(string reply, string value, int announcements, bool isError)
    {
        var heard = 0;
        LibraABMgr.S.FetchABConfs((_, _) => heard++);
        // This is the value kept from an earlier run, which answers when the accepted reply brings
        // none for the key.
        Preferences.SetString("LibraABConfig_a", "stored");

        TTEventSender.abConfsCallback(reply);
        TTEventSender.abConfsCallback("a=later");

        Assert.Equal(value, TTEventSender.GetABTestConf("a", "default"));
        Assert.Equal("default", TTEventSender.GetABTestConf("b", "default"));
        Assert.Equal(announcements, heard);
        Assert.Equal(isError, App.Logged(LogKind.Error).Any(message => message.StartsWith("abconfs exception:")));
    }

    /// <summary>
    /// Tuple elements are evaluated from left to right, so the bridge calls are recorded in this
    /// order, which the AppLog test relies on.
    /// </summary>
    private static (int, bool, string?, string?) AskForExperiments(IRangersClient client) => (
        client.GetABIntValue("k", 7), client.GetABBoolValue("k", true), client.GetABStringValue("k", null),
        client.GetABVersion());

    /// <summary>
    /// Covers events without a label, with a number, with maps of texts or values, with null maps
    /// and with a worth. The casts on null are needed to choose between the two map overloads.
    /// </summary>
    private static void ReportEveryKind()
    {
        Facade.CustomEvent("bare");
        Facade.CustomEvent("labelled", 2.5);
        Facade.CustomEventDic("texts", Texts);
        Facade.CustomEventDic("values", Values);
        Facade.CustomEventDic("noTexts", (Dictionary<string, string>?)null);
        Facade.CustomEventDic("noValues", (Dictionary<string, object>?)null);
        Facade.CustomValueEvent("worthTexts", 0.5f, "label", Texts);
        Facade.CustomValueEvent("worthValues", 0.5f, "label", Values);
        Facade.CustomValueEvent("worth", 0.5f, "");
    }
}
