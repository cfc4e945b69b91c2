/*
 * Drives WebSocketClient against a loopback server and compares the exact sequence of events it
 * raises. Open builds a client whose handlers write each event to _events as a line of text; a
 * test then sends or closes, calls AwaitEnd, and checks the list. Echo is the server side of two
 * tests and takes "leave" and "break" as orders to close or to cut the connection. A connection
 * ends in one closed or one failed, never both.
 */
using System.Net.WebSockets;
using Microsoft.AspNetCore.Http;

namespace Tests.Platform;

public sealed class WebSocketClientTests : IDisposable
{
    private readonly Headless _engine = new();
    private readonly List<string> _events = [];

    public void Dispose() => _engine.Dispose();

    [IsolatedFact]
    public void MessagesComeBackWholeAndInOrderUntilTheServerCloses()
    {
        using var server = new LoopbackServer(Echo);
        var client = Open(server.WebSocketUrl);

        // Nothing waits for the handshake, so messages sent before the connection is open have to
        // be kept and delivered in order.
        client.Send("héllo");
        // Echo reads at most 4096 bytes at a time, so this returns in 49 pieces or more, and the
        // client has to join them into one event.
        client.Send(new byte[200_000]);
        // An empty message is still a message and gives the line "text " with nothing after the
        // blank.
        client.Send("");
        client.Send("leave");
        AwaitEnd();

        Assert.Equal(["opened", "text héllo", "200000 bytes", "text ", "closed 4001 as asked"], _events);
        Assert.False(client.IsOpen);
    }

    [IsolatedFact]
    public void CloseSendsWhatIsQueuedAndThenOnlyClosedIsRaised()
    {
        // The server makes its last entry before it sends its own close, so the list is complete
        // once the client reports closed.
        var received = new List<WebSocketMessageType>();
        using var server = new LoopbackServer(async context =>
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            received.Add((await socket.ReceiveAsync(new byte[100], context.RequestAborted)).MessageType);
            // Goes out while the client is closing. Handlers run on the main thread, which is busy
            // until both Close calls are made, so this text arrives too late to be raised.
            await socket.SendAsync("late"u8.ToArray(), WebSocketMessageType.Text, true, context.RequestAborted);
            received.Add((await socket.ReceiveAsync(new byte[100], context.RequestAborted)).MessageType);
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "bye", context.RequestAborted);
        });
        var client = Open(server.WebSocketUrl);
        _engine.AwaitOutside(() => client.IsOpen);

        client.Send([1]);
        client.Close();
        // A second Close and a Send after it must do nothing: the server sees one binary message
        // and one close.
        client.Close();
        client.Send([2]);
        AwaitEnd();

        Assert.Equal([WebSocketMessageType.Binary, WebSocketMessageType.Close], received);
        Assert.Equal(["opened", "closed 1000 bye"], _events);
    }

    [IsolatedFact]
    public void ClosingDuringTheHandshakeIsNoFailure()
    {
        using var server = new LoopbackServer(LoopbackServer.Hang);

        // The server never answers, so neither opened nor failed may appear; the client reports
        // code 1000 with an empty message by itself.
        Open(server.WebSocketUrl).Close();
        AwaitEnd();

        Assert.Equal(["closed 1000 "], _events);
    }

    [IsolatedFact]
    public void ABrokenConnectionFailsAndKeepsTheHandshakesReply()
    {
        using var server = new LoopbackServer(Echo);
        var client = Open(server.WebSocketUrl);

        client.Send("break");
        AwaitEnd();

        Assert.Equal(["opened", "failed"], _events);
        Assert.Equal((101, "Switching Protocols"), client.HandshakeReply);
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHandshakeThatFailsTellsTheServersAnswerIfThereWasOne(bool untrusted)
    {
        using var server = new LoopbackServer("", 403, secure: untrusted);
        var client = Open(server.WebSocketUrl);

        AwaitEnd();

        Assert.Equal(["failed"], _events);
        // An untrusted certificate stops the connection before any HTTP reply, so there is no
        // status to tell.
        Assert.Equal(untrusted ? null : (403, "Forbidden"), client.HandshakeReply);
    }

    private static async Task Echo(HttpContext context)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var buffer = new byte[4096];
        // A close from the client carries a CloseStatus and ends the loop. After "leave" the loop
        // goes on, to receive the client's half of the close.
        while (await socket.ReceiveAsync(buffer, context.RequestAborted) is { CloseStatus: null } piece)
        {
            var data = buffer[..piece.Count];
            if (data.SequenceEqual("break"u8))
            {
                context.Abort();
                return;
            }

            // Passing on EndOfMessage keeps the message borders: a long message is echoed piece by
            // piece and ends where the client ended it.
            await (data.SequenceEqual("leave"u8)
                ? socket.CloseOutputAsync((WebSocketCloseStatus)4001, "as asked", context.RequestAborted)
                : socket.SendAsync(data, piece.MessageType, piece.EndOfMessage, context.RequestAborted));
        }
    }

    private WebSocketClient Open(string url)
    {
        var client = new WebSocketClient(url) { KeepAlive = true };
        client.Opened += () => Note("opened");
        client.TextReceived += text => Note($"text {text}");
        client.BinaryReceived += data => Note($"{data.Length} bytes");
        client.Closed += (code, message) => Note($"closed {code} {message}");
        client.Failed += _ => Note("failed");
        client.Open();
        return client;
    }

    /// <summary>
    /// An event on another thread is noted under a different text, which fails the comparison and
    /// does not count as an end for AwaitEnd.
    /// </summary>
    private void Note(string happening) => _events.Add(Application.IsMainThread ? happening : "off the main thread");

    private void AwaitEnd() =>
        _engine.AwaitOutside(() => _events.Exists(happening => happening.Split(' ')[0] is "closed" or "failed"));
}
