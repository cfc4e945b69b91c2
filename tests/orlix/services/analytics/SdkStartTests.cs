/*
 * Runs the whole game through GameDriver and follows the SDK start-up by its log lines and first
 * analytics reports. The cases are a network from the beginning, a network that comes late, and a
 * missing settings file. Log lines are filtered by Steps, so a step that runs twice or out of
 * order breaks the comparison. Time is stepped in frames of a quarter second, long enough for the
 * delayed cold start report to arrive.
 */
using Orlix;

namespace Tests.Services;

/// <summary>The SDK start-up inside the whole game.</summary>
public sealed class SdkStartTests
{
    private const string Started = "Init[SDKMgr] After Permission : NetEnvirMgrsInited";
    private const string Checked = "Init[SDKMgr] After Permission : PermissionChecked";
    private const string Asked = "Init[SDKMgr] Permissions";

    /// <summary>
    /// The order of a start with a network. The last entry must stay last, because the test without
    /// a network cuts it off with Steps[..^1].
    /// </summary>
    private static readonly string[] Steps =
        ["Init[SDKMgr]", "Init[DataAnalysisMgr]", Asked, "Firebase init", Started, Checked];

    private static readonly string[] FirstStartReports =
    [
        "AppsFlyerAttribute:organic", "c_appflyer_return_time:organic_0",
        "AppStart:coldLa", "Retain:0", "RetainDaily:Retain_0_0",
    ];

    [IsolatedFact]
    public void WithANetworkEverythingStartsOnceAndTheStartsAndTheReturnAreReported()
    {
        using var game = new GameDriver();
        var (app, reports) = (game.Headless, RecordingAnalytics.AttachAtStartUp());

        game.AwaitFirstLevel();
        game.WinLevel();
        // Sixty frames of 0.25 seconds make 15 seconds, on top of the time the level took, which
        // the cold start report needs.
        app.Step(60, 0.25f);

        Assert.Equal(Steps, app.Messages.Where(Steps.Contains));
        Assert.Equal(FirstStartReports, reports.Take());
        // The ads manager has to be up before the line that says the network managers are.
        Assert.Contains("Init[AdsMgr]", app.Messages.TakeWhile(message => message != Started));
        Assert.Same(DataAnalysisMgr.S, UIMgr.S.panelEventLogger);

        Application.SetFocused(false);
        Assert.Empty(reports.Take());
        // One day passes while the game is in the background, so the return counts both as a hot
        // start and as next-day retention. Losing the focus reports nothing.
        app.Host.Clock.Now += TimeSpan.FromDays(1);
        Application.SetFocused(true);
        Assert.Equal(
            ["AppStart:hotLa", "OnApplicationFocus()", "w_retention:7", "Day1 Retention:7", "day1_retention:7"],
            reports.Take());
    }

    [IsolatedFact]
    public void WithoutANetworkTheGamePlaysAndTheSdksStartWhenItComes()
    {
        // The network is taken away in prepare, so that the game already starts without it.
        using var game = new GameDriver(prepare: host => host.Reachability = Reachability.None);
        var (app, reports, settled) = (game.Headless, RecordingAnalytics.AttachAtStartUp(), 0);
        // Counts over both phases: the callback must come once in all and not again when the
        // network returns.
        EventSystem.S.Register(SDKEventID.OnPemissionCallBack, (_, _) => settled++);

        game.AwaitFirstLevel();
        game.WinLevel();
        app.Step(100, 0.25f);
        Application.SetFocused(false);
        Application.SetFocused(true);

        Assert.Equal(["Init[SDKMgr]", Asked, Checked], app.Messages.Where(Steps.Contains));
        // Coming back to the game while offline must not begin the retention count.
        Assert.False(Preferences.Has(DataAnalysisDefine.FIRST_INSTALL_TIMESTAMP));
        Assert.NotNull(AccountMgr.S.Encrypt("{}"));

        // With the log emptied, the comparison below sees only what the arriving network sets off:
        // each step but the permission check, which was already logged offline.
        app.Host.Log.Clear();
        app.Host.Reachability = Reachability.MobileData;
        app.Step(160, 0.25f);

        Assert.Equal(Steps[..^1], app.Messages.Where(Steps.Contains));
        Assert.Equal(FirstStartReports, reports.Take());
        Assert.Equal(1, settled);
    }

    [IsolatedFact]
    public void WithoutItsSettingsTheGameStillStarts()
    {
        // Without this resource SDKConfig.S is null; the start-up logs an error and must still get
        // as far as the network managers.
        using var game = GameDriver.Start(new Fixtures().Without("resources/Config/SDKConfig"));

        Assert.Null(SDKConfig.S);
        Assert.Contains("Not Find SDK Config, Will Use Default App Config.", game.Headless.Logged(LogKind.Error));
        Assert.Contains(Started, game.Headless.Messages);
    }
}
