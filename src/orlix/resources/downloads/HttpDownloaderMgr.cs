namespace Orlix;

/// <summary>Downloads one large file through a ".temp" file beside its target, from which a broken download goes on.</summary>
/// <remarks>Callbacks run on the main thread. On a metered connection a file above 1 MiB stops and waits for consent.</remarks>
[TMonoSingleton("[Tools]/HttpDownloader")]
public sealed partial class HttpDownloaderMgr : TMonoSingleton<HttpDownloaderMgr>
{
    public const string TimeOutError = "Time-Out";

    private string m_Uri = "";
    private string m_SaveFile = "";
    private Attempt? m_Attempt;
    private bool m_IsDownloading;
    private int m_TaskCount;
    private bool m_IsWaitDownloadOrExit;

    public event OnDownloadFinished? m_OnFinished;

    public event OnDownloadError? m_OnError;

    public event OnDownloadProgress? m_OnProgress;

    public event OnDownloadBegin? m_OnDownloadBegin;

    public enum DownloadEvent
    {
        Begin,
        Error,
        Progress,
        Finish,
        DownloadOrExit,
    }

    public int alreadyDownloadByte => m_Attempt?.currentDownloadByte ?? 0;

    public string targetFile => m_SaveFile;

    public bool isWaitDownloadOrExit => m_IsWaitDownloadOrExit;

    /// <summary>Takes a task, which starts in the next frame. Its callbacks replace all that were attached.</summary>
    public bool AddDownloadTask(
        string? uri, string? localPath, OnDownloadProgress? onProgress, OnDownloadError? onError, OnDownloadFinished? onFinshed,
        OnDownloadBegin? onBegin = null)
    {
        if (!DownloadRules.Accept(m_IsDownloading || m_TaskCount > 0, uri, localPath, onError, onFinshed))
        {
            return false;
        }

        (m_Uri, m_SaveFile) = (uri!, localPath!);
        (m_OnProgress, m_OnError, m_OnFinished, m_OnDownloadBegin) = (onProgress, onError, onFinshed, onBegin);
        m_TaskCount++;
        return true;
    }

    /// <summary>Ends the wait for consent. Nothing restarts by itself: a new task resumes from the temporary file.</summary>
    public void WorkForground() => m_IsWaitDownloadOrExit = false;

    /// <inheritdoc cref="WorkForground"/>
    public void ShowDownloadOrExitPanel() => WorkForground();

    /// <summary>Fails the running download. Usable from any thread.</summary>
    public void HandleError(string errorMsg) => m_Attempt?.Fail(errorMsg);

    protected override void OnFrame()
    {
        ProcessEvent();
        if (m_IsDownloading && m_Attempt!.hasTimedOut)
        {
            HandleError(TimeOutError);
        }
        else if (!m_IsDownloading && m_TaskCount > 0)
        {
            m_TaskCount--;
            m_IsDownloading = true;
            InitDownloadInfo().AsyncDownfile();
        }
    }

    protected override void OnDestroyed()
    {
        m_IsDownloading = false;
        HandleError("App Quit");
    }

    private Attempt InitDownloadInfo()
    {
        m_IsWaitDownloadOrExit = false;
        return m_Attempt = new Attempt(m_Uri, m_SaveFile, useWifi: Application.Reachability != Reachability.MobileData);
    }

    private void ProcessEvent()
    {
        if (m_Attempt is not { } attempt || !attempt.TryTakeEvent(out var next))
        {
            return;
        }

        m_IsDownloading = next is DownloadEvent.Begin or DownloadEvent.Progress;
        switch (next)
        {
            case DownloadEvent.Begin:
                m_OnDownloadBegin?.Invoke(attempt.fileLength);
                m_OnDownloadBegin = null;
                break;
            case DownloadEvent.Error:
                string message = $"{attempt.errorMsg},{m_Uri}";
                Log.e(message);
                m_OnError?.Invoke(message);
                break;
            case DownloadEvent.Progress:
                m_OnProgress?.Invoke(attempt.currentDownloadByte, attempt.fileLength);
                break;
            case DownloadEvent.Finish:
                m_OnFinished?.Invoke(m_SaveFile, attempt.currentDownloadByte, attempt.fileLength);
                break;
            case DownloadEvent.DownloadOrExit:
                m_IsWaitDownloadOrExit = true;
                break;
        }
    }
}
