/*
 * Sends a request on the thread pool and brings its outcome back to the main thread. Send starts
 * Try, which awaits ExchangeAsync and posts the result through FrameLoop, so PendingReply is
 * settled only there. A failure that may pass goes through PostWhenDue to another Try with one
 * retry fewer.
 */
using System.Text;

namespace Engine;

/// <summary>The HTTP client. Certificates are validated as the system does it, and redirects are followed.</summary>
public static class Http
{
    /// <summary>Starts the request and returns at once. A faulty address or header, too, arrives as a failure.</summary>
    public static PendingReply Send(HttpCall call)
    {
        var pending = new PendingReply();
        // The headers are copied because tries read them later on other threads, when the caller
        // may have changed its own dictionary.
        Try(call with { Headers = call.Headers?.ToDictionary() }, pending);
        return pending;
    }

    private static void Try(HttpCall call, PendingReply pending) => Task.Run(async () =>
    {
        try
        {
            var reply = await ExchangeAsync(call);
            FrameLoop.Post(() => pending.Settle(reply, failure: null));
        }
        catch (Exception failure) when (call.Retries > 0 && MayPass(failure))
        {
            var due = Clock.Elapsed + TimeSpan.FromSeconds(call.RetryDelaySeconds);
            // Retries counts the repeats, not the tries: a value of 2 allows three tries in all.
            PostWhenDue(due, () => Try(call with { Retries = call.Retries - 1 }, pending));
        }
        catch (Exception failure)
        {
            FrameLoop.Post(() => pending.Settle(reply: null, new NoReplyException(failure)));
        }
    });

    /// <summary>
    /// Time-outs arrive as OperationCanceledException, and error statuses under FailsOnErrorStatus
    /// as IOException. A malformed address or header throws FormatException, which no repeat would
    /// cure.
    /// </summary>
    private static bool MayPass(Exception failure) => failure is HttpRequestException or IOException or OperationCanceledException;

    private static void PostWhenDue(TimeSpan due, Action action)
    {
        Action? check = null;
        // Looks once per frame: FrameLoop runs only what was queued when its drain began, so a
        // check that posts itself again waits for the next frame and does not spin.
        check = () => FrameLoop.Post(Clock.Elapsed >= due ? action : check!);
        check();
    }

    private static async Task<HttpReply> ExchangeAsync(HttpCall call)
    {
        using var request = Compose(call);
        using var limit = new CancellationTokenSource();
        if (call.TimeoutSeconds > 0)
        {
            limit.CancelAfter(TimeSpan.FromSeconds(call.TimeoutSeconds));
        }

        // SendAsync by default completes only once the body is buffered, so the limit covers the
        // download too and the read below needs no token.
        using var response = await Transport.Client.SendAsync(request, limit.Token);
        var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()).TrimStart('\uFEFF');
        var status = (int)response.StatusCode;
        var error = status >= 400 ? Transport.StatusLine(response) : "";
        return call.FailsOnErrorStatus && error != "" ? throw new IOException(error) : new HttpReply(status, error, text);
    }

    /// <summary>
    /// Builds a new message for each try, since HttpClient refuses to send the same one twice.
    /// </summary>
    private static HttpRequestMessage Compose(HttpCall call)
    {
        var request = new HttpRequestMessage(HttpMethod.Parse(call.Method), new Uri(call.Url));
        if (call.Body is not null || call.ContentType is not null)
        {
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body ?? ""));
        }

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        if (call.ContentType is not null)
        {
            headers["Content-Type"] = call.ContentType;
        }

        // Names ignore case and later entries win, so a "content-type" among the call's headers
        // replaces ContentType.
        foreach (var (name, value) in call.Headers ?? Enumerable.Empty<KeyValuePair<string, string>>())
        {
            headers[name] = value;
        }

        foreach (var (name, value) in headers)
        {
            // Values go out unparsed, as signatures need; so a line break, which would begin a header of its own, is refused here.
            var wasAdded = !value.AsSpan().ContainsAny('\r', '\n')
                && (request.Headers.TryAddWithoutValidation(name, value)
                    || (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value));
            if (!wasAdded)
            {
                throw new FormatException($"The header {name} is not valid.");
            }
        }

        return request;
    }
}
