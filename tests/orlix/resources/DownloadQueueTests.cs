/*
 * Runs ResDownloader.S against a local server and judges it by the order and content of _reports,
 * to which each task adds its name and result. The request path picks the server's behaviour, and
 * for ordinary names the body is the name itself, so a file's text tells which task wrote it. Add
 * queues a task whose file goes below "files"; a test then steps the headless loop or waits on a
 * condition until the reports arrive. xUnit makes a new instance per test, so each starts with its
 * own server and an empty list.
 */
using Orlix;

namespace Tests.Resources;

public sealed class DownloadQueueTests : IDisposable
{
    private readonly Headless _headless = new();
    private readonly List<string> _reports = [];
    private readonly LoopbackServer _server = new(context => context.Request.Path.Value switch
    {
        "/stall" => LoopbackServer.Hang(context),
        "/gone" => LoopbackServer.Reply(context, "", 404),
        var path => LoopbackServer.Reply(context, path![1..]),
    });

    public void Dispose()
    {
        _server.Dispose();
        _headless.Dispose();
    }

    /// <summary>
    /// "running" starts at once and the others wait, so the newest goes next: b, invalid, gone,
    /// then unwanted and a. Seven tasks give six reports because "removed" leaves the queue in
    /// silence.
    /// </summary>
    [IsolatedFact]
    public void TheNewestWantedTaskRunsNextAndEachIsToldOnce()
    {
        var tasks = ((string[])["running", "a", "unwanted", "removed", "gone", "invalid", "b"]).Select(Add).ToArray();
        // Removing the task in progress answers true, yet it still completes and reports success.
        Assert.True(ResDownloader.S.RemoveDownloadTask(tasks[0]));
        Assert.True(ResDownloader.S.RemoveDownloadTask(tasks[3]));
        // A task that already waits is refused and keeps its place.
        Assert.False(ResDownloader.S.AddDownloadTask(tasks[1]));
        _headless.AwaitOutside(() => _reports.Count == 6);

        Assert.Equal(["running True", "b True", "invalid False", "gone False", "unwanted False", "a True"], _reports);
        Assert.Equal(["a", "b", "running"], Directory.GetFiles(_headless.Folder / "files").Select(File.ReadAllText).Order());
        // The unwanted task fails without a request, which leaves running, b, invalid, gone and a.
        Assert.Equal(5, _server.Requests.Count);
    }

    [IsolatedFact]
    public void ATaskAddedWhileAnotherAwaitsItsLastEventDoesNotStallTheQueue()
    {
        var first = Add("first");
        // The file appears before the task is reported. The second task is added in exactly that
        // gap, where the queue is neither busy downloading nor free.
        _headless.AwaitOutside(() => File.Exists(first.localResPath));
        Assert.Empty(_reports);
        Add("second");
        _headless.AwaitOutside(() => _reports.Count == 2);
        Assert.Equal(["first True", "second True"], _reports);
    }

    [IsolatedFact]
    public void AStallEndsAfterElevenSecondsAndTheQueueGoesOn()
    {
        Add("stall");
        Add("next");
        _headless.Step(10, 1);
        // Ten seconds have passed; steps that take no time must not bring the timeout nearer. The
        // next second is the eleventh and ends the task.
        _headless.Step(2, 0);
        Assert.Empty(_reports);

        _headless.Step(1, 1);
        _headless.AwaitOutside(() => _reports.Count == 2);
        Assert.Equal(["stall False", "next True"], _reports);
        Assert.Contains("ResDownloader: Downloading Error:TimeOut", _headless.Messages);
    }

    /// <summary>
    /// The list is cleared before each run because the check reads _reports[0]. Report and disk
    /// must agree for every failed operation: either success with the file, or failure with no
    /// file.
    /// </summary>
    [IsolatedFact]
    public void AFailedWriteLeavesNoPartOfTheFile() => FailingDisk.FailEachOperation(
        _reports.Clear,
        () =>
        {
            Add("file");
            _headless.AwaitOutside(() => _reports.Count == 1);
        },
        failed => Assert.Equal(($"file {!failed}", !failed), (_reports[0], File.Exists(_headless.Folder / "files/file"))));

    [IsolatedFact]
    public void ADownloadedFileDeletesItsOldCopyFirstUnlessAnotherTaskOwnsThePath()
    {
        var (loader, path) = (ResLoader.Allocate(), _headless.Folder / "config.txt");
        File.WriteAllText(path, "old");
        foreach (var name in (string[])["gone", "rival"])
        {
            loader.Add2Load("HotUpdateRes:" + name, (result, _) => _reports.Add($"{name} {result}"));
            // Both resources write to the same path. The server would answer "rival" properly, so
            // its failure comes from the path being taken by "gone", and it is reported first
            // because it needs no request.
            ResMgr.S.GetRes<HotUpdateRes>("HotUpdateRes:" + name)!.SetUpdateInfo(path, $"{_server.Url}/{name}", 1);
        }

        loader.LoadAsync(() => _reports.Add("done"));
        _headless.AwaitOutside(() => _reports.Contains("done"));
        // "done" comes after both results even though both failed.
        Assert.Equal(["rival False", "gone False", "done"], _reports);
        // The 404 brings no new file, so the absence shows that the old copy was deleted before
        // the download.
        Assert.False(File.Exists(path));
    }

    private Download Add(string name)
    {
        var task = new Download(name, $"{_server.Url}/{name}", _headless.Folder / $"files/{name}", _reports);
        ResDownloader.S.AddDownloadTask(task);
        return task;
    }

    /// <summary>
    /// The name steers the two decisions the queue leaves to a task: "unwanted" declines the
    /// download beforehand, and "invalid" rejects the bytes once they have arrived.
    /// </summary>
    private sealed record Download(string Name, string url, string localResPath, List<string> Reports) : IDownloadTask
    {
        public bool needDownload => Name != "unwanted";

        public int fileSize => 1;

        public bool logError => true;

        public void SetDownloadProgress(int totalSize, int download) { }

        public void DeleteOldResFile() { }

        public void OnDownLoadResult(bool result) => Reports.Add($"{Name} {result}");

        public bool OnValidCheck(byte[] raw) => Name != "invalid";
    }
}
