/*
 * Downloads random bytes from a loopback server through HttpDownloaderMgr and checks the file on
 * disk, the Range header sent and the message that ends the attempt. Serve misbehaves as _manner
 * tells it and reads that field once per request, so a test must set it before adding the task.
 * Many tests let one attempt go wrong, then switch to "honest" and expect the next to complete the
 * file. Download runs one attempt and returns its only end message.
 */
using Microsoft.AspNetCore.Http;
using Orlix;

namespace Tests.Resources;

public sealed class ResumableDownloadTests : IDisposable
{
    private const int MiB = 1 << 20;

    private readonly Headless _headless = new();
    private readonly LoopbackServer _server;
    private readonly List<string> _ends = [];
    private readonly TaskCompletionSource _goOn = new();
    private byte[] _file = RandomBytes(3 * MiB);
    private string _manner = "honest";

    /// <summary>
    /// Built here because a field initialiser cannot refer to the instance method Serve.
    /// </summary>
    public ResumableDownloadTests() => _server = new LoopbackServer(Serve);

    private string Target => _headless.Folder / "new/large.bin";

    private string Temp => Target + ".temp";

    public void Dispose()
    {
        _server.Dispose();
        _headless.Dispose();
    }

    /// <summary>
    /// A resumed request starts one byte before the end of the temporary file: 1000 stored bytes
    /// ask from 999, and 3145728 from 3145727, so even a complete file leaves a valid range to ask
    /// for. With nothing stored, no range is sent.
    /// </summary>
    [IsolatedTheory]
    [InlineData("honest", 0, null)]
    [InlineData("honest", 1000, "bytes=999-")]
    [InlineData("honest", 3 * MiB, "bytes=3145727-")]
    [InlineData("ignores ranges", 1000, "bytes=999-")]
    [InlineData("gives no length", 1000, "bytes=999-")]
    public void ADownloadGoesOnFromItsTemporaryFile(string manner, int stored, string? range)
    {
        _manner = manner;
        AtomicFile.WriteBytes(Temp, _file[..stored]);
        File.WriteAllText(Target, "old");

        Assert.Equal($"finished {_file.Length}/{_file.Length}", Download());
        Assert.Equal(range, _server.Requests[0].Headers.GetValueOrDefault("Range"));
        AssertWhole();
    }

    [IsolatedTheory]
    [InlineData("breaks off")]
    [InlineData("sends less than its range")]
    [InlineData("sends another range")]
    [InlineData("claims a shorter file")]
    [InlineData("refuses")]
    public void ABadReplyIsAnErrorThatTheNextTryMakesGood(string manner)
    {
        _manner = manner;
        AtomicFile.WriteBytes(Temp, _file[..1000]);
        Assert.EndsWith("," + _server.Url, Download());
        // A failed attempt may cost the temporary file its last byte, the one asked for again, but
        // no more, and must not produce a target.
        Assert.Equal((false, true), (File.Exists(Target), new FileInfo(Temp).Length >= 999));

        _manner = "honest";
        Download();
        AssertWhole();
    }

    [IsolatedFact]
    public void ATemporaryFileLongerThanTheServersIsNotResumed()
    {
        AtomicFile.WriteBytes(Temp, [.. _file, .. RandomBytes(1000)]);
        // The request starts 999 bytes past the end of the server's file and earns a 416. The next
        // attempt sends no range, so it starts from nothing.
        Assert.Equal("Range Not Satisfiable," + _server.Url, Download());
        Assert.Equal($"finished {_file.Length}/{_file.Length}", Download());
        Assert.Null(_server.Requests[1].Headers.GetValueOrDefault("Range"));
        AssertWhole();
    }

    [IsolatedFact]
    public void SilenceEndsTheAttemptAndWhatComesLaterIsIgnored()
    {
        _manner = "stalls";
        var (total, progress) = (0, 0);
        Assert.True(HttpDownloaderMgr.S.AddDownloadTask(
            _server.Url, Target, (bytes, _) => progress = bytes, _ends.Add, (_, _, _) => _ends.Add("finished"),
            length => total = length));
        _headless.AwaitOutside(() => progress == MiB);
        // Twelve steps that add up to 10 leave the attempt open; two more of 1 end it.
        _headless.Step(10, 1);
        _headless.Step(2, 0);
        Assert.Empty(_ends);

        _headless.Step(2, 1);
        Assert.Equal(($"Time-Out,{_server.Url}", _file.Length), (Assert.Single(_ends), total));

        _manner = "honest";
        // Lets the first reply send its remaining bytes although its attempt has ended. Download
        // accepts just one end message, and the file must still be right.
        _goOn.SetResult();
        Download();
        Assert.Equal($"bytes={MiB - 1}-", _server.Requests[1].Headers["Range"]);
        AssertWhole();
    }

    /// <summary>
    /// Exactly 1 MiB passes, one byte more waits, and a larger file of unannounced length waits as
    /// well.
    /// </summary>
    [IsolatedTheory]
    [InlineData("honest", MiB, false)]
    [InlineData("honest", MiB + 1, true)]
    [InlineData("gives no length", 2 * MiB, true)]
    public void OnAMeteredConnectionALargeFileWaitsForConsent(string manner, int length, bool waits)
    {
        (_manner, _file, _headless.Host.Reachability) = (manner, RandomBytes(length), Reachability.MobileData);
        Add();
        _headless.AwaitOutside(() => _ends.Count > 0 || HttpDownloaderMgr.S.isWaitDownloadOrExit);
        Assert.Equal((waits, !waits), (_ends.Count == 0, File.Exists(Target)));

        // This would fail while the downloader held the file open.
        File.Open(Temp, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None).Dispose();
        _headless.Host.Reachability = Reachability.LocalNetwork;
        // Download asserts that its task is accepted, so a downloader waiting for consent must not
        // count as busy.
        Download();
        AssertWhole();
    }

    [IsolatedFact]
    public void ASecondTaskIsRefusedEvenBeforeTheFirstHasStarted()
    {
        Assert.False(HttpDownloaderMgr.S.AddDownloadTask("", Target, null, _ends.Add, null));
        Assert.Equal((true, false), (Add(), Add()));
        Assert.Equal(["uri is empty", "HttpDownloaderMgr is busy!"], _headless.Logged(LogKind.Error));
    }

    private static byte[] RandomBytes(int length) => System.Security.Cryptography.RandomNumberGenerator.GetBytes(length);

    private bool Add() => HttpDownloaderMgr.S.AddDownloadTask(
        _server.Url, Target, null, _ends.Add, (_, bytes, total) => _ends.Add($"finished {bytes}/{total}"));

    private string Download()
    {
        _ends.Clear();
        Assert.True(Add());
        _headless.AwaitOutside(() => _ends.Count > 0);
        // Extra frames bring out a second report, if there is one, for Assert.Single to reject.
        _headless.Step(3);
        return Assert.Single(_ends);
    }

    private void AssertWhole()
    {
        Assert.True(_file.SequenceEqual(File.ReadAllBytes(Target)));
        Assert.False(File.Exists(Temp));
    }

    private async Task Serve(HttpContext context)
    {
        var (manner, response) = (_manner, context.Response);
        var asked = (int?)context.Request.GetTypedHeaders().Range?.Ranges.Single().From;
        // Without a Range header asked is null and counts as 0. Sending another range turns 999
        // into 1004.
        var from = manner is "ignores ranges" or "gives no length" ? 0 : (asked ?? 0) + (manner == "sends another range" ? 5 : 0);
        if (from >= _file.Length && from > 0)
        {
            response.StatusCode = 416;
            return;
        }

        var body = _file.AsMemory(from);
        var claimedLength = _file.Length - (manner == "claims a shorter file" ? 10 : 0);
        response.StatusCode = manner == "refuses" ? 503 : from > 0 ? 206 : 200;
        response.Headers.ContentRange = from > 0 ? $"bytes {from}-{claimedLength - 1}/{claimedLength}" : null;
        response.ContentLength = manner is "gives no length" or "sends less than its range" ? null : body.Length;

        // These cases send only the first MiB. "breaks off" and "stalls" have announced the full
        // length, but "sends less than its range" announces none, so Content-Range alone shows the
        // shortfall.
        var isCutShort = manner is "breaks off" or "stalls" or "sends less than its range";
        await response.Body.WriteAsync(isCutShort ? body[..MiB] : body);
        if (manner == "stalls")
        {
            await _goOn.Task;
            await response.Body.WriteAsync(body[MiB..]);
        }
    }
}
