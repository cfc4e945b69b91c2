/*
 * Runs RemoteConfigMgr's check for new config tables against a loopback server, and tests the
 * queries and version rules that use those tables. A check downloads the files, reloads the
 * tables, stores a time stamp and calls its listener. Start has to come before Check, since it
 * points the app at the server and turns updating on. Tests change the served files between
 * checks. Those without a download parse their tables directly.
 */
using System.Collections.Concurrent;
using System.Text;
using Orlix;

namespace Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// The preference that holds the time of the last complete download, as UTC ticks in decimal
    /// text.
    /// </summary>
    private const string StampKey = "k_lpt123";

    /// <summary>
    /// What the server sends, by file name; a name that is not here gets a 404. It is concurrent
    /// because the server reads it while tests change it.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> _files = new()
    {
        ["app_config.txt"] = Table("Id\tValue"),
        ["remote_config.txt"] = Table("Id\tValue", "secinter_time\t40"),
        ["ad_config.txt"] = Table("Id\tEcpm", "banner\t7"),
    };

    private readonly LoopbackServer _server;
    /// <summary>
    /// A reply waits for the task under its file name, so a test can hold one download open while
    /// others finish.
    /// </summary>
    private readonly ConcurrentDictionary<string, Task> _delays = [];
    /// <summary>
    /// Each test must assign this, directly or through Start, because Dispose uses it.
    /// </summary>
    private Headless _app = null!;

    public RemoteConfigTests() => _server = new LoopbackServer(async context =>
    {
        var name = Path.GetFileName(context.Request.Path.Value!);
        await _delays.GetValueOrDefault(name, Task.CompletedTask);
        await LoopbackServer.Reply(context, _files.GetValueOrDefault(name, ""), _files.ContainsKey(name) ? 200 : 404);
    });

    public void Dispose()
    {
        _server.Dispose();
        _app.Dispose();
    }

    /// <summary>
    /// The version is trimmed and becomes a folder before "config"; an empty one adds no folder.
    /// </summary>
    [IsolatedTheory]
    [InlineData("", "/com.lunetra.game/config/")]
    [InlineData(" v2 ", "/com.lunetra.game/v2/config/")]
    public void TheFilesAreDownloadedAndTheirTablesReloaded(string version, string folder)
    {
        Start(version);
        var reports = RecordingAnalytics.Attach();
        _files["extra.txt"] = "ID extra";
        // Has to come before the check, which then fetches this file along with the three usual
        // ones.
        RemoteConfigMgr.S.AddExtendConfig("extra.txt");

        Check(downloads: 4);

        Assert.Equal(_files.Keys.Select(name => folder + name).Order(), _server.Requests.Select(sent => sent.Target).Order());
        Assert.Equal("ID extra", File.ReadAllText(FilePath.persistentDataPath4Res + "config/extra.txt"));
        Assert.Equal(40, TDRemoteConfigTable.QueryInt("secinter_time", -99));
        Assert.Equal(7, TDAdConfigTable.GetData("banner")!.ecpm);
        Assert.Equal(2, reports.Take("CheckRemoteConfig").Length);
    }

    [IsolatedFact]
    public void ALaterCheckDownloadsAgainOnlyAfterThreeHours()
    {
        Start();
        Check(downloads: 3);
        var stamp = new DateTime(long.Parse(Preferences.GetString(StampKey)), DateTimeKind.Utc);
        _files["remote_config.txt"] = Table("Id\tValue", "secinter_time\t50");

        // Three hours are 10800 seconds. At exactly that age the files still count as fresh; one
        // second later they are fetched again.
        _app.Host.Clock.Now = stamp.AddSeconds(10800);
        Check(downloads: 0);
        Assert.Equal(3, _server.Requests.Count);

        _app.Host.Clock.Now = stamp.AddSeconds(10801);
        Check(downloads: 3);
        Assert.Equal(50, TDRemoteConfigTable.QueryInt("secinter_time"));
    }

    /// <summary>
    /// The first three replies come with status 200 but do not begin with "ID", which is matched by
    /// case. Null takes the file away, so the server answers 404.
    /// </summary>
    [IsolatedTheory]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("Id in the wrong case")]
    [InlineData("")]
    [InlineData(null)]
    public void OneBadFileFailsTheDownloadAndTheNextCheckTriesAgain(string? reply)
    {
        Start();
        // A stamp that is no number does not stop the download. That it is unchanged afterwards
        // shows that a failed check writes none.
        Preferences.SetString(StampKey, "damaged");
        _files.Remove("ad_config.txt", out var good);
        if (reply is not null)
        {
            _files["ad_config.txt"] = reply;
        }

        Check(downloads: 3);

        Assert.Equal(["Update Config Error:HotUpdateRes:ad_config.txt"], _app.Logged(LogKind.Warning));
        // One bad file keeps the good ones from being loaded too, so this table is still empty.
        // The next check fetches all three again.
        Assert.Equal(("damaged", 0), (Preferences.GetString(StampKey), TDRemoteConfigTable.count));
        Assert.DoesNotContain(_app.Messages, message => message.Contains("127.0.0.1"));

        _files["ad_config.txt"] = good!;
        Check(downloads: 3);
        Assert.Equal(1, TDRemoteConfigTable.count);
    }

    [IsolatedFact]
    public void ACheckThatJoinsARunningDownloadKnowsOfItsFailures()
    {
        Start();
        // The first file fails at once while the second waits at the gate, so the second
        // StartChecker call finds the download still running with a failure behind it.
        var gate = new TaskCompletionSource();
        (_files["app_config.txt"], _delays["remote_config.txt"]) = ("<html>", gate.Task);
        RemoteConfigMgr.S.StartChecker(null);
        _app.AwaitOutside(() => _app.Messages.Contains("Update Config Error:HotUpdateRes:app_config.txt"));

        RemoteConfigMgr.S.StartChecker(null);
        gate.SetResult();
        _app.AwaitOutside(() =>
        {
            _app.Step();
            return _app.Messages.Contains("Config Update Finish.");
        });

        // With a stamp here the failed file would not be tried again for three hours.
        Assert.False(Preferences.Has(StampKey));
    }

    [IsolatedFact]
    public void AsShippedTheListenerIsCalledAtOnce()
    {
        _app = Headless.WithResources();
        var calls = 0;
        // Updating is off in the shipped settings, so the listener runs inside this very call,
        // before any frame.
        RemoteConfigMgr.S.StartChecker(() => calls++);
        Assert.Equal(1, calls);
        _app.Run(10);
        Assert.Equal(1, calls);
        Assert.DoesNotContain(_app.Messages, message => message.Contains("Update"));
    }

    [IsolatedFact]
    public void QueriesParseTheValueOrGiveTheDefault()
    {
        _app = new Headless();
        // An entry that does not parse becomes 0 and keeps its place in the list, and of two rows
        // with one key the first holds.
        TDRemoteConfigTable.Parse(Encoding.UTF8.GetBytes(Table("Id\tValue", "list\t5#x#7", "weight\t0.25", "weight\t9")));

        Assert.Equal([5, 0, 7], TDRemoteConfigTable.QueryIntList("list", null));
        Assert.Equal([5, 0, 7], TDRemoteConfigTable.QueryFloatList("list", null));
        // The given default is for a missing key: "list" exists but is no integer, so the result
        // is 0 and not 1.
        Assert.Equal((0.25f, 0), (TDRemoteConfigTable.QueryFloat("weight", 1), TDRemoteConfigTable.QueryInt("list", 1)));
        Assert.Null(TDRemoteConfigTable.QueryIntList("none", null));
        Assert.Contains("Can't find key none in TDRemoteConfig", _app.Logged(LogKind.Warning));
    }

    [IsolatedFact]
    public void VersionsAreComparedPartByPart()
    {
        _app = new Headless();
        (string, string, int)[] cases = [("1.10", "1.9", 1), ("1.2", "1.2.0", 0), ("1.2", "1.2.1", -1), ("2", "1.9.9", 1)];
        foreach (var (first, second, order) in cases)
        {
            Assert.Equal(order, RemoteConfigMgr.CompareVersions(first, second));
        }

        // The results are as if a 0 were put before every part after the first: 1.2.3 reads as
        // 1.0203 and 1.10 as 1.010.
        Assert.Equal([1.0203f, 1.01f, 2, 3], new[] { "1.2.3", "1.10", "2.0", "3" }.Select(RemoteConfigMgr.S.SafetyParseFloat));
        Assert.False(RemoteConfigMgr.S.CheckAppHasNewVersion());
        foreach (var (version, newer) in new[] { (Application.Version + ".1", true), (Application.Version, false), ("", false) })
        {
            ParseApps("com.lunetra.game\tAndroid", $"com.lunetra.game.version\t{version}");
            Assert.Equal(newer, RemoteConfigMgr.S.CheckAppHasNewVersion());
        }
    }

    [IsolatedFact]
    public void AnAppWithoutADownloadPageIsOpenedInTheStore()
    {
        _app = new Headless();
        SocialMgr.S.Init();
        var reports = RecordingAnalytics.Attach("appsflyer");
        ParseApps("a.b\tAndroid", "a.b.download_android\thttps://example.org/ab", "c.d\tUniversal");

        // The first app has a page of its own, the second falls back to the store and is reported,
        // and the unknown id opens and reports nothing.
        foreach (var id in new[] { "a.b", "c.d", "unknown" })
        {
            RemoteConfigMgr.S.OpenAppDownloadUrl(TDAppConfigTable.GetConfigHandler(id));
        }

        Assert.Equal(["https://example.org/ab", "market://details?id=c.d"], _app.Host.OpenedUrls);
        Assert.Equal(["CrossExt:c.d"], reports.Take());
    }

    /// <summary>
    /// Puts "ID" in front, without which a downloaded file is rejected.
    /// </summary>
    private static string Table(string columns, params string[] rows) => "ID" + Fixtures.TableText(columns, rows);

    private static void ParseApps(params string[] rows)
    {
        TDAppConfigTable.Parse(Encoding.UTF8.GetBytes(Table("Id\tValue", rows)));
        TDAppConfigTable.Reset();
    }

    private void Start(string version = "") => _app = Headless.WithResources(new Fixtures()
        .Setting("AppConfig", "m_IsResUpdateActive", true)
        .Setting("AppConfig", "m_ResUpdateVersion", version)
        .Setting("OnlineConfig", "configServer", new Uri(_server.Url).Authority));

    /// <summary>Runs a check to its end, which comes nine seconds after the last file.</summary>
    private void Check(int downloads)
    {
        var calls = 0;
        // Messages pile up over the whole test, so a second check has to count from here.
        var before = Results();
        RemoteConfigMgr.S.StartChecker(() => calls++);
        _app.AwaitOutside(() => Results() == before + downloads && !TableMgr.S.isLoading);
        // The two runs add up to 9.2 seconds and close in on the nine: no call at 8.9, exactly one
        // after 0.3 more.
        _app.Run(8.9f);
        Assert.Equal(0, calls);
        _app.Run(0.3f);
        Assert.Equal(1, calls);

        // Counts failed files as well, since their messages begin with the same words; "Config
        // Update Finish." does not.
        int Results() => _app.Messages.Count(message => message.StartsWith("Update Config "));
    }
}
