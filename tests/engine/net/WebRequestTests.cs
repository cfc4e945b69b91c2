/*
 * Runs WebRequest against a real server on the loopback address and against file addresses, and
 * checks its progress, result and error texts. A request starts on its own and is then polled:
 * AwaitOutside waits on a condition while the server answers, and the test reads the outcome once
 * IsDone is true. The engine's fixture serves as the shipped package that the file test reads
 * from.
 */
using Microsoft.AspNetCore.Http;

namespace Tests.Platform;

public sealed class WebRequestTests : IDisposable
{
    private readonly Headless _engine = new(new Fixtures { ["config/note.txt"] = "shipped" });

    public void Dispose() => _engine.Dispose();

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ProgressMovesWithEveryPieceWhetherOrNotTheLengthIsKnown(bool lengthIsKnown)
    {
        // Starts empty, so the server stops after each piece but the last until the test has seen
        // the progress move and releases it.
        using var next = new System.Threading.SemaphoreSlim(0);
        using var server = new LoopbackServer(async context =>
        {
            // The three pieces are two bytes each, as "é" takes two in UTF-8, which makes 6. With
            // null the reply carries no length.
            context.Response.ContentLength = lengthIsKnown ? 6 : null;
            foreach (var piece in (string[])["é", "ab", "cd"])
            {
                await context.Response.WriteAsync(piece);
                await (piece == "cd" ? Task.CompletedTask : next.WaitAsync());
            }
        });
        using var request = new WebRequest(server.Url);

        for (var (piece, seen) = (0, 0f); piece < 2; piece++)
        {
            _engine.AwaitOutside(() => request.Progress > seen);
            seen = request.Progress;
            // The server still holds back at least one piece here, so a progress of 1 would be a
            // false claim, even when the length is unknown.
            Assert.False(request.IsDone || seen >= 1);
            next.Release();
        }

        _engine.AwaitOutside(() => request.IsDone);
        Assert.Equal((null, 1f, "éabcd"), (request.Error, request.Progress, request.Text));
    }

    [IsolatedTheory]
    [InlineData("missing", "404 Not Found")]
    [InlineData("circular", "302 Found")]
    [InlineData("cut", "The connection ended before the reply did")]
    [InlineData("refused", "The host cannot be reached")]
    [InlineData("untrusted", "No secure connection can be made")]
    [InlineData("no address", "The address is not valid")]
    [InlineData("ftp://localhost/a", "The address is not valid")]
    [InlineData("file:///no/such/file", "There is no such file")]
    public void AFailureGivesItsReasonAndNoBytes(string trouble, string error)
    {
        using var server = new LoopbackServer(
            context =>
            {
                // For "cut" the promised 1000 bytes never come, as the body is just "a start".
                // "circular" redirects to the same server, which redirects again, until the client
                // gives up and reports the 302.
                context.Response.ContentLength = trouble == "circular" ? null : 1000;
                context.Response.Headers.Location = "/again";
                return LoopbackServer.Reply(context, "a start", trouble switch { "missing" => 404, "circular" => 302, _ => 200 });
            },
            secure: trouble == "untrusted");

        // The remaining cases are themselves the address to fetch.
        var request = Fetch(trouble switch
        {
            "missing" or "circular" or "cut" or "untrusted" => server.Url,
            "refused" => LoopbackServer.DeadUrl(),
            _ => trouble,
        });

        Assert.Equal(error, request.Error);
        // The server did send a body in several cases, but what arrived must not pass for a
        // result.
        Assert.Empty(request.Bytes);
    }

    [IsolatedFact]
    public void FilesAreFoundByPlainPathByEscapedAddressAndInsideThePackage()
    {
        // "%" and "#" have a meaning in an address, so the plain path works only if it is not
        // parsed as one. Escaped, the same name is 50%25%20of%20%231.wav.
        var path = _engine.Folder / "50% of #1.wav";
        File.WriteAllBytes(path, Sounds.Wav(2));

        Assert.Equal(2, Fetch("file://" + path).ToAudioClip()!.Length);
        Assert.Null(Fetch("file://" + _engine.Folder / "50%25%20of%20%231.wav").Error);
        var shipped = Fetch($"file://{Application.StreamingAssetsPath}/config/note.txt");
        Assert.Equal("shipped", shipped.Text);
        Assert.Null(shipped.ToAudioClip());
    }

    [IsolatedFact]
    public void DisposingEndsAStalledRequest()
    {
        using var server = new LoopbackServer(LoopbackServer.Hang);
        var request = new WebRequest(server.Url);
        // Once the server has the request, disposing hits one that is truly under way and not one
        // still unsent.
        _engine.AwaitOutside(() => server.Requests.Count == 1);

        request.Dispose();

        // The end may come after Dispose returns, and the error stays readable on the disposed
        // request.
        _engine.AwaitOutside(() => request.IsDone);
        Assert.Equal("The request was abandoned", request.Error);
    }

    private WebRequest Fetch(string url)
    {
        var request = new WebRequest(url);
        _engine.AwaitOutside(() => request.IsDone);
        return request;
    }
}
