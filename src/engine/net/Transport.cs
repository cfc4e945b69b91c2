using System.Net.WebSockets;

namespace Engine;

/// <summary>What the three clients share: one pool of connections, and one way to word what went wrong.</summary>
internal static class Transport
{
    public static HttpClient Client { get; } = new(new SocketsHttpHandler
    {
        UseCookies = false,

        // Connections are renewed now and then, so that a changed name record is noticed.
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>"404 Not Found", say.</summary>
    public static string StatusLine(HttpResponseMessage response) =>
        $"{(int)response.StatusCode} {response.ReasonPhrase}".TrimEnd();

    /// <summary>Words a failure without the server's address or a header's value, since callers log the text.</summary>
    public static string Describe(Exception error) => error switch
    {
        OperationCanceledException => "The request timed out",
        HttpRequestException request => Describe(request.HttpRequestError),
        HttpIOException transfer => Describe(transfer.HttpRequestError),
        WebSocketException { InnerException: HttpRequestException cause } => Describe(cause),
        UriFormatException or NotSupportedException => "The address is not valid",
        FormatException => "The method or a header is not valid",
        _ => error.Message,
    };

    private static string Describe(HttpRequestError error) => error switch
    {
        HttpRequestError.NameResolutionError => "The host's name cannot be resolved",
        HttpRequestError.ConnectionError => "The host cannot be reached",
        HttpRequestError.SecureConnectionError => "No secure connection can be made",
        HttpRequestError.ResponseEnded => "The connection ended before the reply did",
        _ => $"The request failed ({error})",
    };
}
