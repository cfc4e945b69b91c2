/*
 * Runs the resource update from end to end against a local server. The headless player has one
 * release installed, while _offered maps request paths to the files of a newer one, which tests
 * change to cause failures. Check fetches the server's index and compares it with the live one;
 * Update then downloads the late bundles, notes each in a journal, and puts the index in place
 * last. Check must therefore come before Update. ReloadABTable plays the part of a restart between
 * attempts.
 */
using Microsoft.AspNetCore.Http;
using Orlix;

namespace Tests.Resources;

public sealed class HotUpdateTests : IDisposable
{
    private const string Index = "Assets/test/asset_bindle_config.bin";
    private const string Notes = "Assets/test/notes";
    private const string Extra = "Assets/test/extra";

    /// <summary>
    /// Field initialisers run before the constructor body, so the player exists before the
    /// constructor touches ResUpdateMgr.S.
    /// </summary>
    private readonly Headless _headless = Headless.WithResources(Samples.Bundles());
    private readonly ResPackage _package = new("test", "Assets/");
    private readonly Dictionary<string, byte[]> _offered = Release("second", 2000);
    private readonly LoopbackServer _server;
    private string? _understated;

    public HotUpdateTests()
    {
        _server = new LoopbackServer(Serve);
        // The address is known only once the server runs, so it cannot be set any earlier.
        ResUpdateConfig.RES_WEB_URL = ResUpdateConfig.ZIP_WEB_URL = _server.Url + "/";
        ResUpdateMgr.S.AddPackage(_package);
    }

    private static string Res => FilePath.persistentDataPath4Res;

    private static string Journal => Res + "Assets/test/update_config.bin";

    public void Dispose()
    {
        _server.Dispose();
        _headless.Dispose();
    }

    [IsolatedFact]
    public void AnUpdateFetchesWhatIsNewAndTheNewAssetsLoad()
    {
        var (updater, finished) = (ResUpdateMgr.S, new List<string>());
        // This drops the package added by the constructor, so that it can be added again with a
        // listener. With no packages the check answers false.
        updater.Clear();
        Assert.False(Check());
        // The server has no index for this package. It must neither hold up the other one nor be
        // reported as finished.
        updater.AddPackage(new ResPackage("not/offered", "Assets/"), (package, _) => finished.Add(package.packageName));
        updater.AddPackage(_package, (package, code) => finished.Add($"{package.packageName} {code}"));

        Assert.True(Check());
        // The changed notes and the new extra bundle are counted; the index itself is in neither
        // figure.
        Assert.Equal(
            (2, _offered[Notes].Length + _offered[Extra].Length),
            (updater.needUpdateFileCount, updater.needUpdateFileSize));
        Assert.True(Update());
        Assert.Equal(["test 1"], finished);
        // The journal serves only an unfinished update, so success removes it.
        Assert.Equal(
            (2, updater.needUpdateFileSize, false),
            (updater.alreadyUpdateFileCount, updater.alreadyUpdateFileSize, File.Exists(Journal)));
        Assert.Equal(("second", "extra"), (TextAfterRestart("Note"), TextAfterRestart("Extra")));
        Assert.False(Check());
    }

    [IsolatedFact]
    public void AnUpdateThatIsCutOffGoesOnFromItsJournal()
    {
        _offered.Remove(Extra, out var withheld);
        Check();
        Assert.False(Update());
        // A missing file is tried three times. The new index is held back, since it would name a
        // bundle that is not there.
        Assert.Equal((3, false), (Fetches(Extra), File.Exists(Res + Index)));
        // Each line holds name, md5, size and build time, and ends with a line break, by which a
        // complete line can be told from a torn one.
        Assert.Matches(@"^test/notes:[0-9a-f]{32}:\d+:2000\n$", File.ReadAllText(Journal));

        // The process died while it was writing the next line.
        File.AppendAllText(Journal, "test/ex");
        ResMgr.S.ReloadABTable();
        _offered[Extra] = withheld!;
        Assert.True(Check() && Update());
        // Notes was fetched once over both attempts, so its journal line was honoured, while the
        // torn line did not pass for a finished "extra".
        Assert.Equal((1, "extra"), (Fetches(Notes), TextAfterRestart("Extra")));
    }

    [IsolatedTheory]
    [InlineData("is missing")]
    [InlineData("is cut short")]
    [InlineData("is longer than the server says")]
    public void ABadDownloadLeavesTheWorkingBundleAndIndex(string fault)
    {
        // The second release is installed first, so that there is a downloaded bundle and index to
        // lose.
        Assert.True(Check() && Update());
        ResMgr.S.ReloadABTable();
        var third = Release("third", 3000);
        _offered[Index] = third[Index];
        _offered.Remove(Notes);
        if (fault == "is cut short")
        {
            // The server states the length of 50 bytes truthfully, so the fault shows only against
            // what the index says of the bundle.
            _offered[Notes] = third[Notes][..50];
        }
        else if (fault == "is longer than the server says")
        {
            (_offered[Notes], _understated) = (third[Notes], Notes);
        }

        Assert.True(Check());
        Assert.False(Update());
        Assert.Equal(("second", "extra"), (TextAfterRestart("Note"), TextAfterRestart("Extra")));
    }

    [IsolatedFact]
    public void WithoutTheDownloadedIndexTheUpdateFailsAndTheNextCheckCompletesIt()
    {
        Check();
        // The index fetched by the check is taken away before the update needs it. The bundles
        // still arrive, but nothing can be put in place, so the update fails and the journal
        // stays.
        File.Delete(FilePath.persistentDownloadCachePath + Index);
        Assert.False(Update());
        Assert.True(File.Exists(Journal));

        ResMgr.S.ReloadABTable();
        // False means that nothing is left to download. The check itself finishes the installation
        // from the journal, and so "extra" loads after a single fetch.
        Assert.False(Check());
        Assert.Equal((1, false, "extra"), (Fetches(Extra), File.Exists(Journal), TextAfterRestart("Extra")));
    }

    [IsolatedFact]
    public void BlackListedAndEscapingNamesAreNotFetched()
    {
        var index = (AssetDataPackage.SerializeData)BinaryFormat.Read(_offered[Index]);
        index.abUnitArray =
            [.. index.abUnitArray, new("../../preferences.json", null, "x", 1, 2000), new("../../ResX/a", null, "x", 1, 2000)];
        _offered[Index] = BinaryFormat.Write(index);
        _package.updateBlackList = ["test/notes"];

        Assert.True(Check() && Update());
        Assert.Equal(["/" + Index, "/" + Extra], _server.Requests.Select(request => request.Target));
        // One error is logged for each escaping name; a black-listed bundle is passed over
        // quietly.
        Assert.Equal(2, _headless.Logged(LogKind.Error).Length);

        // The name is in the live index now, and must not open anything either.
        AtomicFile.WriteBytes(Res + "../ResX/a", _offered[Extra]);
        // The file exists by now, so null means that the name was refused and not that nothing was
        // found.
        Assert.Null(AssetBundle.OpenFile(ProjectPathConfig.AssetBundleName2Url("../../ResX/a")));
    }

    [IsolatedFact]
    public void ABusyHandlerKeepsItsListenerAndFigures()
    {
        var (handler, heard) = (new ResPackageHandler(_package), new List<string>());
        handler.CheckUpdateList(_ => handler.StartUpdate(_ => heard.Add("first")));
        // One of the two files is done, so the handler is in the middle of its work when the
        // second start comes.
        _headless.AwaitOutside(() => handler.alreadyUpdateFileCount == 1);
        handler.StartUpdate(_ => heard.Add("second"));
        _headless.AwaitOutside(() => heard.Count > 0);

        // The second call neither replaces the listener nor resets the count, which goes on to 2.
        Assert.Equal(("first", 2, true), (Assert.Single(heard), handler.alreadyUpdateFileCount, handler.updateResult));
        Assert.Equal(["Package Handler is Working."], _headless.Logged(LogKind.Warning));
    }

    [IsolatedFact]
    public void AWholePackageArrivesAsOneArchive()
    {
        // Entries are named from the package's parent folder, so "Assets/test/notes" becomes
        // "test/notes". The archive is complete before it is stored, so it does not contain
        // itself.
        _offered["test.zip"] = AssetBundle.Write(
            _offered.Where(file => file.Key.StartsWith("Assets/test/"))
                .ToDictionary(file => file.Key["Assets/".Length..], file => file.Value));
        Assert.True(Await(done => new ResPackageHandler(_package).DownloadPackage(handler => handler.UnZipPackage(done))));
        Assert.Equal("extra", TextAfterRestart("Extra"));

        // A slash in a package name becomes an underscore in the archive name, while its parent
        // folder keeps the slash.
        var nested = new ResPackage("ui/common", "Assets/");
        Assert.Equal(("ui_common.zip", "Assets/ui/"), (nested.zipFileName, nested.relativeLocalParentFolder));
    }

    /// <summary>
    /// The text of "extra" is the same in every release, so going from the second to the third
    /// changes only the notes bundle and the index.
    /// </summary>
    private static Dictionary<string, byte[]> Release(string note, long buildTime) => new Fixtures(Samples.Bundles())
    {
        ["bundles/test/notes/Note.txt"] = note,
        ["bundles/test/extra/Extra.txt"] = "extra",
        BuildTime = buildTime,
    }.Arrange();

    private static string TextAfterRestart(string name)
    {
        ResMgr.S.ReloadABTable();
        return ((TextAsset)ResLoader.Allocate().LoadSync(name)!).Text;
    }

    private bool Check() => Await(ResUpdateMgr.S.CheckUpdate);

    private bool Update() => Await(ResUpdateMgr.S.StartUpdate);

    /// <summary>
    /// Null stands for "not answered yet", which keeps a false answer from being taken for no
    /// answer.
    /// </summary>
    private bool Await(Action<Action<bool>> start)
    {
        bool? answer = null;
        start(result => answer = result);
        _headless.AwaitOutside(() => answer is not null);
        return answer!.Value;
    }

    private int Fetches(string path) => _server.Requests.Count(request => request.Target == "/" + path);

    private async Task Serve(HttpContext context)
    {
        // The keys have no leading slash, so it is cut from the request path. What is not offered
        // answers 404.
        if (!_offered.TryGetValue(context.Request.Path.Value![1..], out var bytes))
        {
            await LoopbackServer.Reply(context, "", 404);
            return;
        }

        // The server sends that whole file but says that it is shorter.
        context.Response.ContentLength = bytes.Length - (context.Request.Path == "/" + _understated ? 1 : 0);
        await context.Response.Body.WriteAsync(bytes);
    }
}
