/*
 * Checks how FetchRemoteConfParams fetches one value over HTTP from a loopback server, and what it
 * does with bad replies. A good reply hands the value to the callback, a malformed one logs a
 * single error, and a well-formed one without a value does nothing. Tests that expect no value
 * pass Note as the callback and then require an empty trace.
 */
using Orlix;

namespace Tests.Services;

public class KeyValueServiceTests : TracedTest
{
    private const string Found = """{ "success": true, "msg": "ok", "data": { "app": "a", "k": "k", "ns": "n", "v": "42" } }""";

    [IsolatedFact]
    public void TheValueIsFetchedByApplicationChannelAndKey()
    {
        using var server = new LoopbackServer(Found);
        var headers = new Dictionary<string, string> { ["X-Id"] = "7" };
        string? value = null;

        // The channel is the fourth argument but stands before the key in the path: "a", "k" and
        // "c" give /v1/kv/a/c/k.
        CustomExtensions.FetchRemoteConfParams("a", "k", v => value = v, "c", server.Url, headers);
        Headless.AwaitOutside(() => value is not null);

        var request = Assert.Single(server.Requests);
        Assert.Equal(("42", "GET", "/v1/kv/a/c/k"), (value, request.Method, request.Target));
        Assert.Equal(("7", "application/json"), (request.Headers["X-Id"], request.Headers["Content-Type"]));
    }

    /// <summary>
    /// A 202 fails even with a good body, and a success without data counts as malformed. The
    /// errors appear although the log level is None.
    /// </summary>
    [IsolatedTheory]
    [InlineData(202, Found, "202 >>> ")]
    [InlineData(200, "<html>", "remote conf :")]
    [InlineData(200, """{ "success": true }""", "remote conf :")]
    public void ABadReplyLogsOneErrorWhateverTheLevel(int status, string body, string error)
    {
        using var server = new LoopbackServer(body, status);
        Log.Level = LogLevel.None;

        CustomExtensions.FetchRemoteConfParams("a", "k", Note, "c", server.Url, null);
        Headless.AwaitOutside(() => Headless.Messages.Length > 0);

        Assert.StartsWith(error, Assert.Single(Headless.Logged(LogKind.Error)));
        AssertTrace("");
    }

    /// <summary>
    /// Success must be true and spelt in lower case, and an empty value counts as none.
    /// </summary>
    [IsolatedTheory]
    [InlineData("""{ "success": false, "data": { "v": "42" } }""")]
    [InlineData("""{ "Success": true, "data": { "v": "42" } }""")]
    [InlineData("""{ "success": true, "data": { "v": "" } }""")]
    public void AReplyWithoutAValueIsSilent(string body)
    {
        using var server = new LoopbackServer(body);

        CustomExtensions.FetchRemoteConfParams("a", "k", Note, "c", server.Url, null);
        // Neither a message nor a callback will come, so the server's replies are the one thing to
        // wait for.
        Headless.AwaitRepliesOf(server);

        Assert.Empty(Headless.Messages);
        AssertTrace("");
    }

    /// <summary>
    /// With 503 the first try and three retries arrive. With the bad certificate the connection
    /// fails before a request is sent, so none arrives.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, 4, "503 Service Unavailable")]
    [InlineData(true, 0, "No secure connection can be made")]
    public void AnErrorStatusOrAnUntrustedCertificateIsLoggedAfterAllRetries(bool secure, int arrivals, string error)
    {
        using var server = new LoopbackServer(Found, 503, secure);

        CustomExtensions.FetchRemoteConfParams("a", "k", Note, "c", server.Url, null);
        Headless.AwaitOutside(() =>
        {
            // Each poll moves the game clock on by a second, so the 15 seconds or more of waiting
            // between tries pass quickly.
            Headless.Step(frameSeconds: 1);
            return Headless.Messages.Length > 0;
        });

        Assert.Equal([error], Headless.Logged(LogKind.Error));
        Assert.True(Clock.RealTime >= 15);
        Assert.Equal(arrivals, server.Requests.Count);
        AssertTrace("");
    }
}
