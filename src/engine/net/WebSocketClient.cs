using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Engine;

/// <summary>One WebSocket connection. Its events arrive on the main thread, in order, and end with Closed or Failed.</summary>
public sealed class WebSocketClient(string url)
{
    private const int LargestMessage = 32 << 20;

    private static readonly TimeSpan HandshakeLimit = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan GoodbyeLimit = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(10);

    private readonly Channel<(byte[] Data, WebSocketMessageType Type)> _outbox =
        Channel.CreateUnbounded<(byte[], WebSocketMessageType)>();

    private readonly CancellationTokenSource _abort = new();
    private bool _wasOpened;
    private volatile bool _isClosing;

    public event Action? Opened;

    public event Action<string>? TextReceived;

    public event Action<byte[]>? BinaryReceived;

    /// <summary>Either side closed the connection; with the close code and its message.</summary>
    public event Action<int, string>? Closed;

    /// <summary>The connection could not be made, or broke; with the reason.</summary>
    public event Action<string>? Failed;

    /// <summary>Whether the client pings the server, and fails when no answer comes. Set it before <see cref="Open"/>.</summary>
    public bool KeepAlive { get; set; }

    public bool IsOpen { get; private set; }

    /// <summary>The server's answer to the handshake (101 if it agreed), or null. It is set before the first event.</summary>
    public (int StatusCode, string Message)? HandshakeReply { get; private set; }

    /// <summary>Starts to connect. A client opens once; to reconnect, make another.</summary>
    public void Open()
    {
        if (!_wasOpened)
        {
            _wasOpened = true;
            _ = Task.Run(RunAsync);
        }
    }

    /// <summary>Queues a text message. Messages wait for the connection to open; after its end they are dropped.</summary>
    public void Send(string text) => _outbox.Writer.TryWrite((Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text));

    /// <summary>Queues a copy of the bytes as one binary message.</summary>
    public void Send(byte[] data) => _outbox.Writer.TryWrite(([.. data], WebSocketMessageType.Binary));

    /// <summary>Sends what is queued and closes. From now on only <see cref="Closed"/> can be raised.</summary>
    public void Close()
    {
        if (!_isClosing)
        {
            _isClosing = true;
            _outbox.Writer.TryComplete();
            _abort.CancelAfter(IsOpen ? GoodbyeLimit : TimeSpan.Zero);
            IsOpen = false;
        }
    }

    private async Task RunAsync()
    {
        using var socket = new ClientWebSocket();
        using var handshake = new HttpMessageInvoker(new HandshakeRecorder(this));
        string? failure = null;
        try
        {
            await ConnectAsync(socket, handshake);
            Deliver(() =>
            {
                IsOpen = true;
                Opened?.Invoke();
            });
            var sending = SendAllAsync(socket);
            await ReceiveAllAsync(socket);
            _outbox.Writer.TryComplete();
            await Task.WhenAny(sending, Task.Delay(GoodbyeLimit));
        }
        catch (Exception error)
        {
            failure = Transport.Describe(error);
        }

        _outbox.Writer.TryComplete();
        var code = (int)(socket.CloseStatus ?? WebSocketCloseStatus.NormalClosure);
        var message = socket.CloseStatusDescription ?? "";
        FrameLoop.Post(() => End(failure, code, message));
    }

    private async Task ConnectAsync(ClientWebSocket socket, HttpMessageInvoker handshake)
    {
        socket.Options.KeepAliveInterval = KeepAlive ? PingInterval : TimeSpan.Zero;
        socket.Options.KeepAliveTimeout = KeepAlive ? PingInterval : TimeSpan.Zero;
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        limit.CancelAfter(HandshakeLimit);
        await socket.ConnectAsync(new Uri(url), handshake, limit.Token);
    }

    private async Task SendAllAsync(ClientWebSocket socket)
    {
        try
        {
            await foreach ((byte[] data, WebSocketMessageType type) in _outbox.Reader.ReadAllAsync())
            {
                await socket.SendAsync(data, type, endOfMessage: true, _abort.Token);
            }

            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, _abort.Token);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The receiving side reports the end of the connection; this makes sure that it sees one.
            socket.Abort();
        }
    }

    private async Task ReceiveAllAsync(ClientWebSocket socket)
    {
        var buffer = new byte[16 << 10];
        var message = new MemoryStream();
        while (await socket.ReceiveAsync(buffer, _abort.Token) is { MessageType: not WebSocketMessageType.Close } piece)
        {
            message.Write(buffer, 0, piece.Count);
            if (message.Length > LargestMessage)
            {
                throw new InvalidDataException("The server's message is too large");
            }

            if (piece.EndOfMessage)
            {
                var data = message.ToArray();
                message = new MemoryStream();
                Deliver(piece.MessageType == WebSocketMessageType.Text
                    ? () => TextReceived?.Invoke(Encoding.UTF8.GetString(data))
                    : () => BinaryReceived?.Invoke(data));
            }
        }
    }

    private void Deliver(Action raise) => FrameLoop.Post(() =>
    {
        if (!_isClosing)
        {
            raise();
        }
    });

    private void End(string? failure, int code, string message)
    {
        var wasWanted = _isClosing;
        _isClosing = true;
        IsOpen = false;
        _abort.Dispose();
        if (failure is null || wasWanted)
        {
            Closed?.Invoke(code, message);
        }
        else
        {
            Failed?.Invoke(failure);
        }
    }

    /// <summary>Catches the status line of the handshake, of which the socket itself keeps only the code.</summary>
    private sealed class HandshakeRecorder(WebSocketClient client) : DelegatingHandler(new SocketsHttpHandler())
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            var response = await base.SendAsync(request, cancellation);
            client.HandshakeReply = ((int)response.StatusCode, response.ReasonPhrase ?? "");
            return response;
        }
    }
}
