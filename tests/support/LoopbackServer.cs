using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Tests;

/// <summary>A request as the server saw it. The target is the path and query exactly as they were sent.</summary>
public sealed record ReceivedRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body);

/// <summary>A real HTTP and WebSocket server on a free loopback port, which records every request that it gets.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly WebApplication _server;
    private readonly ConcurrentQueue<ReceivedRequest> _requests = [];

    /// <summary>A secure server answers over TLS with a certificate nobody trusts.</summary>
    public LoopbackServer(RequestDelegate answer, bool secure = false)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0, endpoint =>
        {
            if (secure)
            {
                endpoint.UseHttps(CreateSelfSignedCertificate());
            }
        })).UseKestrelHttpsConfiguration();
        _server = builder.Build();
        _server.UseWebSockets();
        _server.Run(async context =>
        {
            await RecordAsync(context);
            await answer(context);
        });
        Task.Run(() => _server.StartAsync()).Wait();
        Url = _server.Urls.Single();
    }

    /// <summary>Answers every request alike.</summary>
    public LoopbackServer(string body, int status = 200, bool secure = false)
        : this(context => Reply(context, body, status), secure)
    {
    }

    /// <summary>Scheme, host and port, with no trailing slash.</summary>
    public string Url { get; }

    public string WebSocketUrl => "ws" + Url["http".Length..];

    public IReadOnlyList<ReceivedRequest> Requests => [.. _requests];

    /// <summary>An address at which connections are refused.</summary>
    public static string DeadUrl()
    {
        using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return $"http://127.0.0.1:{((IPEndPoint)socket.LocalEndPoint!).Port}";
    }

    public static Task Reply(HttpContext context, string body, int status = 200)
    {
        context.Response.StatusCode = status;
        return body.Length == 0 ? Task.CompletedTask : context.Response.WriteAsync(body);
    }

    /// <summary>Sends nothing more until the client gives up or the server is disposed.</summary>
    public static Task Hang(HttpContext context) => Task.Delay(-1, context.RequestAborted);

    /// <summary>Stops at once, breaking the connections that are still open.</summary>
    public void Dispose() => Task.Run(async () =>
    {
        await _server.StopAsync(new System.Threading.CancellationToken(canceled: true));
        await _server.DisposeAsync();
    }).Wait();

    public static X509Certificate2 CreateSelfSignedCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
    }

    private async Task RecordAsync(HttpContext context)
    {
        var request = context.Request;
        var body = context.WebSockets.IsWebSocketRequest ? "" : await new StreamReader(request.Body).ReadToEndAsync();
        var headers = request.Headers.ToDictionary(pair => pair.Key, pair => pair.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        _requests.Enqueue(new ReceivedRequest(request.Method, context.Features.Get<IHttpRequestFeature>()!.RawTarget, headers, body));
    }
}
