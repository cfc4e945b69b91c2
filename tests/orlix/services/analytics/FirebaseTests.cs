/*
 * Checks how FirebaseMgr starts, logs events and hands remote values to the rest of the game.
 * RecordingFirebase plays the vendor: a test sets its availability, app, fetch outcome and
 * published values before Manager.Init(), then steps frames so that the fetch can end. What
 * Firebase was told is read from _firebase.Take(), and what went through the analytics facade from
 * a separate recorder. OnFirebaseRemoteFinish marks the moment when the values have been handed
 * over.
 */
using Orlix;
using Vendors;

namespace Tests.Services;

public sealed class FirebaseTests : SdkTest
{
    /// <summary>
    /// The tests that expect this text publish no value for Ecpm_bonus, so type=a is what goes out
    /// without one.
    /// </summary>
    private const string Segment = "w_user_segment{description=Ecpm_bonus_events,type=a}";

    private readonly RecordingFirebase _firebase;

    /// <summary>
    /// A field initializer would run before the base constructor, and so before
    /// OfflineWorld.Install(); in the constructor body the recording vendor is made after it.
    /// </summary>
    public FirebaseTests() => _firebase = new();

    private static FirebaseMgr Manager => FirebaseMgr.S;

    [IsolatedFact]
    public void EventsBeforeTheStartAreDroppedAndTheTokenIsNeverLogged()
    {
        // Sent before Init(), so it is lost and not queued: the first entry below is the login
        // that Init() itself causes.
        Manager.CustomEventWithStruct("early", Texts);
        Manager.Init();
        Manager.CustomEvent("bare");
        Manager.CustomEvent("one", "k", 2);
        // The keys are given out of alphabetical order to show that parameters keep the order of
        // the dictionary.
        Manager.CustomEventWithStruct("map", new() { ["b"] = "1", ["a"] = "2" });
        Manager.CustomEventWithTaichi30(0.25f);
        _firebase.Deliver("secret-token", "sender");

        Assert.Equal(
            ["login{}", "bare{}", "one{k=2}", "map{b=1,a=2}", "Total_Ads_Revenue_001{value=0.25,currency=USD}"],
            _firebase.Take());
        // Comparing whole lines proves that the token's text is not in them; only its arrival and
        // the sender of the message are logged.
        Assert.Equal(["Firebase registration token received", "Firebase message received from sender"], App.Messages[^2..]);
    }

    [IsolatedFact]
    public void WithoutItsDependenciesFirebaseDoesNothingInThisRun()
    {
        var heard = Listen(SDKEventID.OnFirebaseRemoteFinish);
        _firebase.Availability = FirebaseAvailability.Missing;

        Manager.Init();
        App.Step(5);
        Manager.CustomEvent("dropped");
        // Even the attribution event, which can otherwise trigger a Firebase report, must bring
        // nothing once the dependencies are missing.
        EventSystem.S.Send(SDKEventID.OnSDKConfSuccFetched);

        Assert.Empty(heard.Concat(_firebase.Take()));
        Assert.Equal(["Could not resolve all Firebase dependencies: Missing"], App.Logged(LogKind.Error));
    }

    [IsolatedFact]
    public void WithoutAnAppNothingIsFetchedButEventsAreStillLogged()
    {
        var heard = Listen(SDKEventID.OnFirebaseRemoteFinish);
        // Dependencies are available here but there is no app: logging works, login included,
        // while the fetch and its finish event never come.
        _firebase.DefaultApp = null;

        Manager.Init();
        App.Step(5);
        Manager.CustomEvent("later");
        EventSystem.S.Send(SDKEventID.OnSDKConfSuccFetched);

        Assert.Empty(heard);
        Assert.Equal(["login{}", "later{}"], _firebase.Take());
        Assert.Equal(["Firebase init error!"], App.Logged(LogKind.Error));
    }

    [IsolatedTheory]
    [InlineData(FetchOutcome.Success)]
    [InlineData(FetchOutcome.Failure)]
    [InlineData(FetchOutcome.Pending)]
    public void HoweverTheFetchEndsTheDefaultsAreHandedOverAndFetchedValuesCountOnlyAfterwards(FetchOutcome outcome)
    {
        var (reports, heard) = (RecordingAnalytics.Attach(), Listen(SDKEventID.OnFirebaseRemoteFinish));
        _firebase.Outcome = outcome;
        _firebase.Published["Ecpm_bonus"] = "b";
        // With 99 as its threshold the forty percent tier would be out of reach at level 16. It is
        // reported all the same, even after a successful fetch, so the level tiers were handed
        // over before the fetched values counted.
        _firebase.Published["LevelEvents_Top40Percent"] = "id=99";

        Manager.Init();
        Assert.False(Manager.GetABTest());
        App.Step(5);
        GgMgr.S.UpdateLevelCount(16);

        // One finish event for each outcome, Pending included: a fetch that never answers must not
        // hold up those who wait for it.
        Assert.Single(heard);
        Assert.Equal(["FirstDay_LevelEvents_FortyPercent", "FirstDay_LevelEvents_ThirtyFivePercent"], reports.Take("FirstDay"));
        Assert.Equal(outcome == FetchOutcome.Success, Manager.GetABTest());
        Assert.Equal(
            outcome == FetchOutcome.Failure ? ["Firebase.RemoteConfig.LastFetchStatus.Failure"] : [], App.Logged(LogKind.Error));
    }

    /// <summary>
    /// One unreadable threshold stops the consumer that owns it and no other. A bad Taichi25 value
    /// costs the AdLTV event, a bad LevelEvents value costs the rewarded video event, and "Unused"
    /// belongs to neither, so both come.
    /// </summary>
    [IsolatedTheory]
    [InlineData("Unused", "AdLTV_OneDay_Top50Percent FirstDay_RewardVideo_FortyPercent")]
    [InlineData("Taichi25_Top30Percent", "FirstDay_RewardVideo_FortyPercent")]
    [InlineData("LevelEvents_Top35Percent", "AdLTV_OneDay_Top50Percent")]
    public void ActiveValuesReachEachConsumerEvenWhenAnotherCannotReadItsOwn(string badKey, string expected)
    {
        var (reports, heard) = (RecordingAnalytics.Attach(), Listen(SDKEventID.OnFirebaseRemoteFinish));
        _firebase.Published[badKey] = "id=many";
        _firebase.Published["Taichi25_Top50Percent"] = "id=2";
        _firebase.Published["intervideo_config"] = "5|0|-1|-1";
        // Activating before Init() stands for values kept from an earlier run, which must be in
        // force as soon as Init() returns.
        _firebase.RemoteConfig.FetchAndActivate();
        App.Step();

        Manager.Init();
        Assert.Equal((false, true), (AdsMgr.S.IsTimeShowAble(5), AdsMgr.S.IsTimeShowAble(6)));
        // The interval is set by hand between the two checks, and showing at 5 must still be
        // refused once the fetch has ended.
        AdsMgr.S.SetInterCd(-1, 0, -1, -1);
        App.Step(5);
        EventSystem.S.Send(SDKEventID.OnAdECPM, 2.0);
        EventSystem.S.Send(EngineEventID.OnRewardAdsSuccess);

        Assert.Equal(expected, string.Join(' ', reports.Take()));
        Assert.False(AdsMgr.S.IsTimeShowAble(5));
        Assert.Single(heard);
    }

    /// <summary>
    /// The segment needs two answers, the remote values and the attribution, in either order. It
    /// goes out only if the fetch succeeded and the attribution is not organic; " Organic" shows
    /// that neither the space nor the capital letter matters.
    /// </summary>
    [IsolatedTheory]
    [InlineData("", FetchOutcome.Success, true, true)]
    [InlineData("non-organic", FetchOutcome.Success, false, true)]
    [InlineData(" Organic", FetchOutcome.Success, true, false)]
    [InlineData("non-organic", FetchOutcome.Failure, false, false)]
    public void TheSegmentIsSentOnceByWhicheverAnswerComesSecond(
        string attribution, FetchOutcome outcome, bool fetchIsLast, bool isSent)
    {
        var reports = RecordingAnalytics.Attach();
        using var calls = Bridge.Record();
        Preferences.SetString("AppsFlyerAttr", attribution);
        _firebase.Outcome = outcome;
        Action fetch = () => App.Step(5), attribute = () => EventSystem.S.Send(SDKEventID.OnSDKConfSuccFetched);
        Manager.Init();

        (fetchIsLast ? attribute : fetch)();
        // The first answer alone must send nothing, whichever it is.
        Assert.Empty(reports.Take());
        (fetchIsLast ? fetch : attribute)();
        Assert.Equal(isSent ? [Segment] : [], reports.Take());
        // The attribution comes once more, and the single Segment in the Firebase list below shows
        // that it is not sent again.
        attribute();

        Assert.Equal(isSent ? ["login{}", Segment] : ["login{}"], _firebase.Take());
        Assert.Contains("OstraPlayerActivity.AfInitSuccess(Activity)", calls.Take());
    }
}
