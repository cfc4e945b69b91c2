using System.Security.Cryptography;
using System.Text;

namespace Orlix;

/// <summary>Receives the body of a cloud text file.</summary>
public delegate void OnGetCloudTextSuccess(string msg);

/// <summary>Receives the status and error of a reply that was no clean 200, or "" when handling a reply threw.</summary>
public delegate void OnGetCloudError(string msg);

/// <summary>The client of the publisher's file storage. Callbacks run later, on the main thread.</summary>
/// <remarks>A download that gets no reply, or a status of 400 or more, calls nothing.</remarks>
public sealed class CloudMgr : TMonoSingleton<CloudMgr>
{
    private const float TimeoutSeconds = 15;
    private const string UploadMethod = "PUT";
    private const string UploadType = "application/json";

    public static string ComputeHMAC_SHA1Base64(string data, string key) =>
        Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(data)));

    /// <summary>Fetches a text file of this application.</summary>
    public void GetCloudTextRes(string fileName, OnGetCloudTextSuccess? success, OnGetCloudError? error) =>
        Fetch($"{AppConfig.S.cloudUrl}/{Application.Identifier}/{fileName}", success, error, LogException);

    /// <summary>Fetches any address as compact text.</summary>
    /// <remarks>Doubled braces are made single, and no line feed, tab or space is left, even between quotes.</remarks>
    public void DownLoad(string url, OnGetCloudTextSuccess? success, OnGetCloudError? error) =>
        Fetch(url, text => success?.Invoke(Compact(text)), error, exception => PlatformLog.Error(exception.Message));

    /// <summary>Stores a JSON text in this application's folder of the bucket.</summary>
    /// <param name="successCB">Receives the address that was written to.</param>
    /// <param name="failCB">Also runs after either callback has thrown.</param>
    public void Upload(string name, string data, Action<string>? successCB = null, Action? failCB = null)
    {
        string path = $"/{Application.Identifier}/{name}";
        string url = $"http://{OnlineConfig.S.bucketEndpoint}{path}";
        var headers = new Dictionary<string, string> { ["Authorization"] = Authorise(path) };
        Http.Send(CallTo(url) with { Method = UploadMethod, Headers = headers, Body = data, ContentType = UploadType })
            .Then(reply =>
            {
                if (reply.IsClean())
                {
                    successCB?.Invoke(url);
                }
                else
                {
                    failCB?.Invoke();
                    Log.e(reply.Describe());
                }
            })
            .Catch(exception =>
            {
                failCB?.Invoke();
                if (exception is not NoReplyException)
                {
                    LogException(exception);
                }
            });
    }

    private static HttpCall CallTo(string url) => new(url) { FailsOnErrorStatus = true };

    private static void Fetch(string url, OnGetCloudTextSuccess? success, OnGetCloudError? error, Action<Exception> log) =>
        Http.Send(CallTo(url) with { TimeoutSeconds = TimeoutSeconds })
            .Then(reply =>
            {
                if (reply.IsClean())
                {
                    success?.Invoke(reply.Text);
                }
                else
                {
                    Log.e(reply.Describe());
                    error?.Invoke(reply.Describe());
                }
            })
            .Catch(exception =>
            {
                if (exception is not NoReplyException)
                {
                    log(exception);
                    error?.Invoke("");
                }
            });

    private static string Compact(string text) =>
        text.Replace("{{", "{").Replace("}}", "}").Replace("\n", "").Replace("\t", "").Replace(" ", "");

    private static string Authorise(string path)
    {
        // The two empty lines stand for the content hash and the date, which the request does not send.
        var config = OnlineConfig.S;
        string signed = $"{UploadMethod}\n\n{UploadType}\n\n/{config.bucketName}{path}";
        return $"UCloud {config.bucketPublicKey}:{ComputeHMAC_SHA1Base64(signed, config.bucketPrivateKey)}";
    }

    private static void LogException(Exception exception) => Log.e("{0}   :{1}", nameof(CloudMgr), exception.Message);
}
