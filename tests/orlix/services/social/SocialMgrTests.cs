/*
 * Covers sharing, the timing of the rate prompt, random texts and two social adapters.
 * OfflineWorld replaces the platform, so results are read from recorded bridge calls, analytics
 * reports, preferences, the log and the trace. The nested ScriptedGameServices plays both game
 * service and local player, and lets a test decide when a player exists and when sign-in
 * completes.
 */
using System.Text;
using Offline;
using Orlix;
using Vendors;

namespace Tests.Services;

public class SocialMgrTests : TracedTest
{
    public SocialMgrTests()
    {
        OfflineWorld.Install();
        SocialMgr.S.Init();
    }

    [IsolatedFact]
    public void SharesReachThePlatformAndAreCountedAndReported()
    {
        var reports = RecordingAnalytics.Attach("appsflyer");
        EventSystem.S.Register(EngineEventID.OnShare2Social, (_, _) => Note("text"));
        EventSystem.S.Register(SDKEventID.OnShareImageFinish, (_, _) => Note("picture"));
        using var calls = Bridge.Record();

        // Without a package the text goes through Android's chooser intent; with one it goes to
        // the AndroidShare helper along with the package name. Message and address are joined by a
        // line break in both.
        SocialMgr.S.ShareTextWithURL("T", "M", "U");
        SocialMgr.S.ShareTextWithURLByPackage("T", "M", "U", SocialMgr.ANDROID_TWITTER_PACKAGE);
        SocialMgr.S.ShareImage("T", "p.png");
        SocialMgr.S.RecommandApp("c.d");

        Assert.Equal(
            [
                "Intent.new()", "Intent.setAction('android.intent.action.SEND')", "Intent.setType('text/plain')",
                "Intent.putExtra('android.intent.extra.SUBJECT', 'T')", "Intent.putExtra('android.intent.extra.TEXT', 'M\nU')",
                "Intent.createChooser(Intent, 'T')", "Activity.startActivity(Intent)",
                "AndroidShare.shareText(Activity, 'T', 'M\nU', 'com.twitter.android')",
                "AndroidShare.sharePicture(Activity, 'T', 'p.png')", "MarketHelper.openMarket(Activity, 'c.d')",
            ],
            calls.Take().Select(call => call.Replace('"', '\'')));
        Assert.Equal(["Share2Social", "Share2Social", "Share2Social"], reports.Take());
        // Three shares are reported, but the count stands at the two texts, since the picture's
        // event has not been raised yet.
        Assert.Equal(2, SocialMgr.S.GetShareTime());
        // The picture is announced about five seconds after the call: not by 4.9 seconds, but by
        // 5.1.
        Headless.Run(4.9f);
        AssertTrace("text text");
        Headless.Run(0.2f);
        AssertTrace("picture");
    }

    [IsolatedTheory]
    [InlineData("recorder", 1)]
    [InlineData("appsflyer", 0)]
    public void TheRatePromptIsTimedByPlayWithFocusUntilTheStoreWasShown(string platform, int reportCount)
    {
        var reports = RecordingAnalytics.Attach(platform);
        // Losing focus stores the 1000 seconds played so far, and the 5000 spent away are not
        // added.
        Pass(1000);
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, false);
        Pass(5000);
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, true);
        Assert.Equal(1000, Preferences.GetFloat("record_runtime_12143"));
        // With the 1000 from before, 1201 seconds of play are too few and 1202 are enough.
        Assert.Equal([false, true], [Pass(201), Pass(1)]);

        // Recording the panel starts a new wait from the present play time: 1200 more seconds are
        // too few, 1201 suffice.
        SocialMgr.S.RecordOpenRatePanel();
        Assert.Equal([false, true], [Pass(1200), Pass(1)]);

        // Once the store page has been opened, no amount of play brings the prompt back.
        RateMgr.S.OpenRatingPage();
        Assert.False(Pass(100_000));
        Assert.Equal(["market://details?id=com.lunetra.game"], Headless.Host.OpenedUrls);
        Assert.Equal(reportCount, reports.Take("OpenMarketRatePage").Length);

        bool Pass(int seconds)
        {
            Headless.Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
            return SocialMgr.S.NeedShowRatePanel();
        }
    }

    [IsolatedFact]
    public void ARandomTextPrefersThePlayersLanguage()
    {
        I18Mgr.S.Init();
        // The rows starting with "hien" win over the plain "hi" rows, so "plain" is not drawn.
        // "gap" promises two texts but has only number 0, so drawing the other gives null and an
        // error.
        ParseTable("hi_Count\t1", "hi_0\tplain", "hien_Count\t2", "hien_0\ta", "hien_1\tb", "gap_Count\t2", "gap_0\tc");

        Assert.Equal(["a", "b"], Draw("hi"));
        Assert.Equal([null, "c"], Draw("gap"));
        Assert.Equal([null], Draw("none"));
        Assert.Equal(
            ["Invalid Count Config For RandomLanguageConfig:gap", "Not Find RandomLanguageConfig:none"],
            Headless.Logged(LogKind.Error).Distinct());
        Assert.Empty(Headless.Logged(LogKind.Warning));

        // Fifty draws are reduced to their distinct values and sorted, null first, so the result
        // does not depend on the order of drawing.
        static List<string?> Draw(string prefix) =>
            [.. Enumerable.Range(0, 50).Select(_ => SocialMgr.S.GetRandomLanguageConfig(prefix)).Distinct().Order()];
    }

    [IsolatedFact]
    public void TheIosAdapterPassesOnNothingUntilThePlayerIsSignedIn()
    {
        ParseTable("best\tboard.7", "blank\t");
        var services = new ScriptedGameServices(Note);
        Vendor<IGameServices>.Current = services;
        var adapter = new IOSSocialAdapter();
        // Initialising fails while the service has no local player, and succeeds once there is
        // one, before sign-in has completed.
        Assert.False(adapter.InitWithConfig(SDKConfig.S!, new SDKAdapterConfig()));
        services.LocalPlayer = services;
        Assert.True(adapter.InitWithConfig(SDKConfig.S!, new SDKAdapterConfig()));
        Headless.Host.Log.Clear();

        // Sign-in is still waiting for the next frame, so this round reaches no service and logs a
        // single message. The step delivers the answer, and the same calls then go through.
        UseEverything();
        AssertTrace("");
        Headless.Step();
        UseEverything();

        // Of the four leaderboards only "best" maps to an id, board.7. The empty name, the unknown
        // one and the row with a blank id each log their own message instead.
        AssertTrace("leaderboards achievements first=50 board.7=9");
        Assert.Equal(
            [
                "GameCenter Not Auth Now.", "[GameCenter]OnAuthenticatedEvent:True Auth:True",
                "[GameCenter]OnReportAchievementsEvent:False", "[GameCenter]OnReportScoreEvent:True",
                "Invalid Leaderboard.", "Not Find Leaderboard Data:other", "Invalid GameCenter leaderboard Config",
            ],
            Headless.Messages);

        void UseEverything()
        {
            adapter.ShowLeaderboardUI();
            adapter.ShowAchievmentsUI();
            adapter.ReportAchievementsUI("first", 50);
            Array.ForEach(["best", "", "other", "blank"], leaderboard => adapter.ReportScore(leaderboard, 9));
        }
    }

    [IsolatedFact]
    public void TheDefaultAdapterOnlySettlesTheRatePrompt()
    {
        // The call writes -1 to the rate record without opening any page.
        new DefauleSocialAdapter().OpenMarketDownloadPage("c.d");
        Assert.Equal(-1, Preferences.GetFloat("record_rate_1202"));
        Assert.Empty(Headless.Host.OpenedUrls);
    }

    private static void ParseTable(params string[] rows) =>
        TDSocialAdapterTable.Parse(Encoding.UTF8.GetBytes(Fixtures.TableText("Id\tParam1", rows)));

    private sealed class ScriptedGameServices(Action<string> note) : IGameServices, ILocalPlayer
    {
        public ILocalPlayer? LocalPlayer { get; set; }

        public bool IsSignedIn { get; private set; }

        /// <summary>
        /// Delays the answer to a later frame, and sets IsSignedIn before the callback runs so that
        /// both agree.
        /// </summary>
        public void SignIn(Action<bool> done) => FrameLoop.Post(() => done(IsSignedIn = true));

        public void ShowLeaderboards() => note("leaderboards");

        public void ShowAchievements() => note("achievements");

        /// <summary>
        /// Scores are answered with success and achievements below with failure, both at once, so
        /// the log shows either outcome.
        /// </summary>
        public void SubmitScore(string leaderboardId, long score, Action<bool> done)
        {
            note($"{leaderboardId}={score}");
            done(true);
        }

        public void SubmitProgress(string achievementId, double progress, Action<bool> done)
        {
            note($"{achievementId}={progress}");
            done(false);
        }
    }
}
