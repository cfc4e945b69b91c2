/*
 * Checks Http.Send against a loopback server: what is sent, when a call is repeated, and which
 * handler gets the outcome. The helper Send records replies and exceptions alike in _outcomes, and
 * Await waits until a call is done, so the tests then compare that list. An entry too many would
 * show that both Then and Catch had run.
 */
namespace Tests.Platform;

public sealed class HttpTests : IDisposable
{
    private readonly Headless _engine = new();
    private readonly List<object> _outcomes = [];

    public void Dispose() => _engine.Dispose();

    [IsolatedTheory]
    [InlineData(200, "")]
    [InlineData(503, "503 Service Unavailable")]
    public void TheCallGoesOutAsGivenAndAnyStatusIsAReplyOnTheMainThread(int status, string error)
    {
        using var server = new LoopbackServer("réponse", status);

        Await(Send(new HttpCall(server.Url + "/a/b?c=d")
        {
            Method = "PUT",
            Headers = new Dictionary<string, string> { ["Authorization"] = "Signed key:a+b/c=" },
            Body = """{"é":1}""",
            ContentType = "application/json",
            Retries = 3,
        }).Then(_ => _outcomes.Add(Application.IsMainThread)));

        // A single request despite three retries: a status such as 503 counts as a reply and is
        // not tried again.
        var request = Assert.Single(server.Requests);
        Assert.Equal(("PUT", "/a/b?c=d", """{"é":1}"""), (request.Method, request.Target, request.Body));
        Assert.Equal(
            ("Signed key:a+b/c=", "application/json"), (request.Headers["Authorization"], request.Headers["Content-Type"]));
        Assert.Equal([new HttpReply(status, error, "réponse"), true], _outcomes);
    }

    [IsolatedTheory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void ATryWithoutAReplyIsRepeatedAfterTheDelay(int retries, bool succeeds)
    {
        List<double> arrivals = [];
        using var server = new LoopbackServer(context =>
        {
            arrivals.Add(Clock.Elapsed.TotalSeconds);
            // The first two replies promise 1000 bytes but carry the 4 of "done", so they break
            // off and count as no reply. The third is complete, which takes two retries; with one,
            // the call fails.
            context.Response.ContentLength = arrivals.Count < 3 ? 1000 : 4;
            return LoopbackServer.Reply(context, "done");
        });

        var pending = Send(new HttpCall(server.Url) { Retries = retries, RetryDelaySeconds = 5 });
        // The engine is stepped while waiting, so frames go on during the delay between tries.
        _engine.AwaitOutside(() =>
        {
            _engine.Step();
            return pending.IsDone;
        });

        Assert.Equal(retries + 1, arrivals.Count);
        Assert.All(arrivals.Zip(arrivals.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 5));
        Assert.Equal(succeeds, Assert.Single(_outcomes) is HttpReply);
    }

    [IsolatedTheory]
    [InlineData("silent", "The request timed out")]
    [InlineData("untrusted", "No secure connection can be made")]
    [InlineData("split header", "The method or a header is not valid")]
    public void AFailureReachesCatchAlone(string trouble, string message)
    {
        using var server = new LoopbackServer(LoopbackServer.Hang, secure: trouble == "untrusted");

        Await(Send(new HttpCall(server.Url)
        {
            TimeoutSeconds = trouble == "silent" ? 0.1f : 0,
            Headers = new Dictionary<string, string> { ["Token"] = trouble == "split header" ? "a\r\nAdmin: yes" : "a" },
        }));

        // Single also proves that the Then handler did not run.
        Assert.Equal(message, Assert.IsType<NoReplyException>(Assert.Single(_outcomes)).Message);
    }

    [IsolatedFact]
    public void AHandlersExceptionSkipsLaterHandlersAndGoesToCatchOrElseToTheLog()
    {
        using var server = new LoopbackServer("");
        var slip = new FormatException("slip");

        // Uses Http.Send itself, because the helper would add a Catch of its own. The second Then
        // is skipped, and as Catch takes the exception, nothing is logged.
        Await(Http.Send(new HttpCall(server.Url)).Then(_ => throw slip).Then(_outcomes.Add).Catch(_outcomes.Add));
        Assert.Equal([slip], _outcomes);
        Assert.Empty(_engine.Messages);

        Await(Http.Send(new HttpCall(server.Url)).Then(_ => throw slip));
        Assert.Contains("slip", Assert.Single(_engine.Logged(LogKind.Error)));

        var settled = Http.Send(new HttpCall(server.Url));
        Await(settled);
        // A handler added after the call is done still runs, and its exception is in the log after
        // the next step.
        settled.Then(_ => throw new FormatException("late"));
        _engine.Step();
        Assert.Contains("late", _engine.Logged(LogKind.Error).Last());
    }

    private PendingReply Send(HttpCall call) => Http.Send(call).Then(_outcomes.Add).Catch(_outcomes.Add);

    private void Await(PendingReply pending) => _engine.AwaitOutside(() => pending.IsDone);
}
