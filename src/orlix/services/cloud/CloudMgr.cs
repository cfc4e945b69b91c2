namespace Orlix;

/// <summary>Receives the body of a cloud text file.</summary>
public delegate void OnGetCloudTextSuccess(string msg);

/// <summary>Receives the status and error of a reply that was no clean 200, or "" when handling a reply threw.</summary>
public delegate void OnGetCloudError(string msg);

/// <summary>The client of the publisher's file storage. Callbacks run later, on the main thread.</summary>
public sealed class CloudMgr : TMonoSingleton<CloudMgr>
{
    private const float TimeoutSeconds = 15;

    /// <summary>
    /// Fetches a text file of this application. A request that fails, or is answered with 400 or more, calls nothing.
    /// </summary>
    public void GetCloudTextRes(string fileName, OnGetCloudTextSuccess? success, OnGetCloudError? error) =>
        Http.Send(new HttpCall($"{AppConfig.S.cloudUrl}/{Application.Identifier}/{fileName}") { TimeoutSeconds = TimeoutSeconds })
            .Then(reply =>
            {
                if (reply is { StatusCode: 200, Error: "" })
                {
                    success?.Invoke(reply.Text);
                }
                else if (reply.StatusCode < 400)
                {
                    string text = FormattableString.Invariant($"{reply.StatusCode} >>> {reply.Error}");
                    Log.e(text);
                    error?.Invoke(text);
                }
            })
            .Catch(exception =>
            {
                if (exception is not NoReplyException)
                {
                    Log.e("{0}   :{1}", nameof(CloudMgr), exception.Message);
                    error?.Invoke("");
                }
            });
}
