using System.Text.Json;

namespace Orlix;

public static partial class CustomExtensions
{
    /// <summary>Reads one value from the key-value service. The callback runs later, and only if there is a value.</summary>
    /// <param name="baseUrl">Scheme and host, with no trailing slash.</param>
    public static void FetchRemoteConfParams(
        string appName, string key, Action<string>? responseCallback, string channelId, string baseUrl,
        IReadOnlyDictionary<string, string>? headers = null) =>
        Http.Send(GetRequestHelper_GetRemoteConf(appName, key, channelId, baseUrl, headers))
            .Then(reply =>
            {
                if (!reply.IsClean())
                {
                    PlatformLog.Error(reply.Describe());
                }
                else if (ReadRemoteConfValue(reply.Text) is { Length: > 0 } value)
                {
                    responseCallback?.Invoke(value);
                }
            })
            .Catch(e => PlatformLog.Error(e is NoReplyException ? e.Message : "remote conf :" + e.StackTrace));

    public static HttpCall GetRequestHelper_GetRemoteConf(
        string appName, string key, string channelId, string baseUrl, IReadOnlyDictionary<string, string>? headers = null) =>
        new($"{baseUrl}/v1/kv/{appName}/{channelId}/{key}")
        {
            Headers = headers,
            ContentType = "application/json",
            TimeoutSeconds = 15,
            FailsOnErrorStatus = true,
            Retries = 3,
            RetryDelaySeconds = 5,
        };

    private static string? ReadRemoteConfValue(string json) => JsonSerializer.Deserialize<RemoteConfResponse>(json) switch
    {
        { success: true, data: { } data } => data.v,
        { success: true } => throw new JsonException("The reply reports success but holds no data."),
        _ => null,
    };
}
