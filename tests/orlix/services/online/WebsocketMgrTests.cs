/*
 * Drives WebsocketMgr against a loopback server and compares the exact frames and events that
 * result. ServeAsync runs on the server's side, where it queues each accepted socket and each
 * received frame as hex, while handlers registered in the constructor turn engine events into
 * short strings. A test acts on the manager or pushes frames through the newest socket, then calls
 * AwaitOpen, AwaitEvents or AwaitReceived. These compare the whole list and clear it, so an
 * unexpected extra entry fails the current or the next check.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Http;
using Orlix;

namespace Tests.Services;

public sealed class WebsocketMgrTests : IDisposable
{
    private readonly ConcurrentQueue<string> _received = [];
    private readonly ConcurrentQueue<WebSocket> _sockets = [];
    private readonly List<string> _events = [];
    private readonly LoopbackServer _server;
    private readonly Headless _app;
    /// <summary>
    /// Set by the test and read by server threads as requests arrive, hence volatile, as is the
    /// gate below.
    /// </summary>
    private volatile bool _isRefusing;
    private volatile TaskCompletionSource? _gate;

    public WebsocketMgrTests()
    {
        _server = new LoopbackServer(ServeAsync);
        _app = new Headless(new Fixtures().Setting("AppConfig", "m_WebsocketUri", _server.WebSocketUrl + "/default"));
        // Relies on the enum values from the close event to the error event being contiguous.
        for (var id = EngineEventID.OnWebSocketClose; id <= EngineEventID.OnWebsocketError; id++)
        {
            // Cuts the prefix by length, so the different casing in OnWebsocketError does no harm.
            // Bytes are written as hex: 0x41 0x42 gives "BinaryRecv:4142", and an empty array
            // gives "BinaryRecv:".
            EventSystem.S.Register(id, (key, args) => _events.Add(((EngineEventID)key).ToString()["OnWebSocket".Length..]
                + string.Concat(args.Select(arg => $":{(arg is byte[] bytes ? Convert.ToHexString(bytes) : arg)}"))));
        }
    }

    public void Dispose()
    {
        _server.Dispose();
        _app.Dispose();
    }

    [IsolatedFact]
    public void AnExchangeSurvivesADroppedConnection()
    {
        // Sent before Connect, this message must leave no frame: the first one to arrive has id
        // 01. The three sent after Connect but before the handshake ends do arrive, in order.
        WebsocketMgr.S.SendMsg(9, 9, 9, null);
        WebsocketMgr.S.Connect(_server.WebSocketUrl + "/chat");
        WebsocketMgr.S.SendMsg(1, 2, 0x0304, [0xAA]);
        WebsocketMgr.S.SendNotify("N10A000B", []);
        WebsocketMgr.S.SendMsg("hi");
        AwaitOpen(1);
        // The first frame reads as type 00, length 000006, id 01, 0x20 with route part 1, then 02,
        // 0304 and the data AA. The notification has 0x30 there and takes the next id of the same
        // counter; plain text goes out without any header.
        AwaitReceived("000000060121020304AA", "0000000502310A000B", "6869");

        // The empty and the two-byte frame raise nothing. 03000000 raises Heart and is answered in
        // kind, a stated length of 9 with two bytes present still delivers those two, and type FF
        // arrives as an empty message.
        Push("", "0300", "03000000", "000000094142", "FF000000");
        Push(WebSocketMessageType.Text, "news"u8.ToArray());
        AwaitEvents("Heart", "BinaryRecv:4142", "BinaryRecv:", "StringMsg:news");
        AwaitReceived("03000000");

        // Abort drops the connection without a closing handshake, which the client reports as an
        // error and answers by reconnecting within 1.1 seconds to the same address. The id counter
        // goes on at 03.
        _sockets.Last().Abort();
        AwaitEvents("Error:Status Code from Server: 101 and Message: Switching Protocols");
        _app.Run(1.1f);
        AwaitOpen(2);
        WebsocketMgr.S.SendMsg("CF01FFFF", null);
        AwaitReceived("00000005032F01FFFF");
        Assert.Equal(["/chat", "/chat"], _server.Requests.Select(request => request.Target));
    }

    [IsolatedFact]
    public void ARefusalIsRetriedButACloseIsNot()
    {
        _isRefusing = true;
        WebsocketMgr.S.Connect("");
        AwaitEvents("Error:Status Code from Server: 403 and Message: Forbidden");
        _isRefusing = false;
        _app.Run(1.1f);
        AwaitOpen(1);

        // A proper close raises only Close. Any reconnection during the five seconds that follow
        // would add events and break the next comparison.
        Task.Run(() => _sockets.Last().CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", default));
        AwaitEvents("Close");
        _app.Run(5);

        // With a client, a heartbeat would be answered instead.
        WebsocketMgr.S.SendHeartPkg();
        AwaitEvents("ReConnect");
        _app.Run(1.1f);
        AwaitOpen(2);
        Assert.All(_server.Requests, request => Assert.Equal("/default", request.Target));
    }

    [IsolatedFact]
    public void TheLateCloseOfAReplacedClientLeavesTheNewOneAlone()
    {
        WebsocketMgr.S.Connect("");
        AwaitOpen(1);

        // The new handshake is held back until the old connection has said goodbye.
        var gate = _gate = new TaskCompletionSource();
        // The old client's Close event comes only after the second Connect. If it were taken for
        // the new client's, the message sent below would not arrive.
        WebsocketMgr.S.Destroy();
        WebsocketMgr.S.Connect("");
        AwaitEvents("Close");
        gate.SetResult();
        AwaitOpen(2);

        WebsocketMgr.S.SendMsg("hi");
        AwaitReceived("6869");
    }

    [IsolatedFact]
    public void MessageIdsWrapAndABadMessageUsesOneUpButSendsNothing()
    {
        WebsocketMgr.S.Connect("");
        // Three bad messages use up ids 1 to 3, so the 251 good ones run from 4 to 253 and the
        // last wraps to 1; 0 is not used.
        Assert.Throws<FormatException>(() => WebsocketMgr.S.SendMsg("C10A000", null));
        Assert.Throws<FormatException>(() => WebsocketMgr.S.SendNotify("C10A00 B", null));
        Assert.Throws<OverflowException>(() => WebsocketMgr.S.SendMsg(0, 256, 0, null));
        for (var i = 0; i < 251; i++)
        {
            WebsocketMgr.S.SendMsg(0, 0, 0, null);
        }

        AwaitReceived([.. Enumerable.Range(4, 250).Append(1).Select(id => $"00000005{id:X2}20000000")]);
    }

    [IsolatedFact]
    public void AnUntrustedCertificateIsAnError()
    {
        using var impostor = new LoopbackServer(ServeAsync, secure: true);
        WebsocketMgr.S.Connect(impostor.WebSocketUrl);
        AwaitEvents("Error:");
        Assert.Empty(impostor.Requests);
    }

    private async Task ServeAsync(HttpContext context)
    {
        await (_gate?.Task ?? Task.CompletedTask);
        if (_isRefusing)
        {
            context.Response.StatusCode = 403;
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        _sockets.Enqueue(socket);
        var buffer = new byte[100];
        // Records one entry per receive, which equals one per message only while messages fit the
        // 100-byte buffer. A close frame ends the loop and is answered below.
        while (await socket.ReceiveAsync(buffer, context.RequestAborted) is { MessageType: not WebSocketMessageType.Close } frame)
        {
            _received.Enqueue(Convert.ToHexString(buffer, 0, frame.Count));
        }

        await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", context.RequestAborted);
    }

    private void Push(params string[] frames) =>
        Array.ForEach(frames, hex => Push(WebSocketMessageType.Binary, Convert.FromHexString(hex)));

    /// <summary>
    /// Sends from the thread pool and blocks until done, so successive pushes keep their order.
    /// </summary>
    private void Push(WebSocketMessageType type, byte[] data) =>
        Task.Run(() => _sockets.Last().SendAsync(data, type, true, default)).Wait();

    private void AwaitEvents(params string[] expected)
    {
        _app.AwaitOutside(() => _events.Count >= expected.Length);
        Assert.Equal(expected, _events);
        _events.Clear();
    }

    private void AwaitOpen(int count)
    {
        AwaitEvents($"Open:{count}");
        // The client can report Open before the server has queued its socket, and tests go on to
        // use the last one.
        _app.AwaitOutside(() => _sockets.Count == count);
    }

    private void AwaitReceived(params string[] expected)
    {
        _app.AwaitOutside(() => _received.Count >= expected.Length);
        Assert.Equal(expected, _received);
        _received.Clear();
    }
}
