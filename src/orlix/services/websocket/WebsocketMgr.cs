using System.Globalization;

namespace Orlix;

/// <summary>The one connection to the message server. What happens on it is announced on the event bus.</summary>
/// <remarks>It connects again a second after an error, but not after a close. Sends without a connection are dropped.</remarks>
public sealed class WebsocketMgr : TMonoSingleton<WebsocketMgr>
{
    private const int LastMessageId = 253;
    private const int RouteLength = 8;
    private const float ReconnectSeconds = 1;

    private WebSocketClient? m_Websocket;
    private string m_CacheUri = "";
    private int m_Mid;
    private int m_ConcentCount;

    /// <param name="uri">Empty for the last address used, or failing that the one in the settings.</param>
    public void Connect(string? uri = "")
    {
        if (m_Websocket is not null)
        {
            return;
        }

        if (!string.IsNullOrEmpty(uri))
        {
            m_CacheUri = uri;
        }
        else if (m_CacheUri.Length == 0)
        {
            m_CacheUri = AppConfig.S.websocketUri;
        }

        var client = m_Websocket = new WebSocketClient(m_CacheUri) { KeepAlive = true };
        client.Opened += () => EventSystem.S.Send(EngineEventID.OnWebSocketOpen, ++m_ConcentCount);
        client.TextReceived += text => EventSystem.S.Send(EngineEventID.OnWebsocketStringMsg, text);
        client.BinaryReceived += OnBinaryReceived;
        client.Closed += (_, _) => OnClosed(client);
        client.Failed += _ => OnError(client);
        client.Open();
    }

    public void SendMsg(string text) => m_Websocket?.Send(text);

    /// <exception cref="OverflowException">The main id is not within 0 to 255.</exception>
    public void SendMsg(int flag, int mainid, int subid, byte[]? body) =>
        SendData(mid => MessageProtocol.encode(mid, flag, mainid, subid, body));

    /// <param name="route">Any letter, then in hexadecimal one digit of flag, two of main id and four of sub id.</param>
    /// <exception cref="FormatException">The route is not of that form.</exception>
    public void SendMsg(string route, byte[]? body) => SendRouted(MessageProtocol.encode, route, body);

    /// <inheritdoc cref="SendMsg(string, byte[])"/>
    public void SendNotify(string route, byte[]? body) => SendRouted(MessageProtocol.encodeNotify, route, body);

    /// <summary>Answers a heartbeat of the server. The client never starts one.</summary>
    public void SendHeartPkg()
    {
        if (m_Websocket is null)
        {
            ReConnect();
            return;
        }

        m_Websocket.Send(PackageProtocol.encode(PackageType.PKG_HEARTBEAT));
        EventSystem.S.Send(EngineEventID.OnWebSocketHeart);
    }

    public void ReConnect()
    {
        DropAndConnectLater();
        EventSystem.S.Send(EngineEventID.OnWebSocketReConnect);
    }

    public void DestroySocket()
    {
        m_Websocket?.Close();
        m_Websocket = null;
    }

    /// <summary>Closes the connection. The manager itself stays.</summary>
    public void Destroy() => DestroySocket();

    protected override void OnDestroyed()
    {
        DestroySocket();
        base.OnDestroyed();
    }

    private static (int Flag, int MainId, int SubId) ParseRoute(string route)
    {
        if (route.Length < RouteLength)
        {
            throw new FormatException($"The route \"{route}\" is shorter than {RouteLength} characters.");
        }

        return (Hex(route[1..2]), Hex(route[2..4]), Hex(route[4..RouteLength]));

        static int Hex(string digits) => int.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
    }

    private void SendRouted(Func<int, int, int, int, byte[]?, byte[]> encode, string route, byte[]? body) => SendData(mid =>
    {
        var (flag, mainid, subid) = ParseRoute(route);
        return encode(mid, flag, mainid, subid, body);
    });

    /// <summary>Sends the message that is built for the next id. The id is used up even when building it fails.</summary>
    private void SendData(Func<int, byte[]> buildMessage)
    {
        if (m_Websocket is not null)
        {
            int mid = (m_Mid++ % LastMessageId) + 1;
            m_Websocket.Send(PackageProtocol.encode(PackageType.PKG_DATA, buildMessage(mid)));
        }
    }

    private void OnBinaryReceived(byte[] frame)
    {
        var package = PackageProtocol.decode(frame);
        if (package?.type == PackageType.PKG_HEARTBEAT)
        {
            SendHeartPkg();
        }
        else if (package is not null)
        {
            EventSystem.S.Send(EngineEventID.OnWebsocketBinaryRecv, package.body);
        }
    }

    // The only event that a client still raises after it has been closed, and so possibly replaced.
    private void OnClosed(WebSocketClient client)
    {
        if (client == m_Websocket)
        {
            m_Websocket = null;
        }

        // Once its successor is open, listeners would take the news for the end of that one.
        if (m_Websocket is not { IsOpen: true })
        {
            EventSystem.S.Send(EngineEventID.OnWebSocketClose);
        }
    }

    private void OnError(WebSocketClient client)
    {
        DropAndConnectLater();
        string description = client.HandshakeReply is var (status, message)
            ? $"Status Code from Server: {status} and Message: {message}"
            : "";
        EventSystem.S.Send(EngineEventID.OnWebsocketError, description);
    }

    private void DropAndConnectLater()
    {
        DestroySocket();
        Timer.S?.CallWithDelay(() => this.OrNull()?.Connect(""), ReconnectSeconds);
    }
}
