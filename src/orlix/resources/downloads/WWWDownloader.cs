/*
 * Downloads a file as a small state machine driven by frames. AddDownloadTask starts
 * WaitForRequest, which waits for the web request and queues Downloaded or Error. In a later frame
 * ProcessEvent takes the newest event: Downloaded checks and writes the bytes and queues Finish or
 * Error, and these two end the download and call the caller back. OnFrame also queues an error
 * when progress stands still too long. m_IsDownloading guards the shared state from acceptance
 * until End.
 */
using System.Collections;

namespace Orlix;

/// <summary>Fetches one file at a time into memory, lets the caller judge it, and writes it in one step.</summary>
[TMonoSingleton("[Tools]/HttpDownloader")]
public sealed class WWWDownloader : TMonoSingleton<WWWDownloader>
{
    private readonly Stack<DownloadEvent> m_Event = new();
    private string m_Uri = "";
    private string m_SaveFile = "";
    private string m_EventMsg = "";

    // True until the last event has been acted on, so that nothing can wipe that event while it waits for its frame.
    private bool m_IsDownloading;
    private OnDownloadFinished? m_OnFinished;
    private OnDownloadError? m_OnError;
    private OnDownloadValidCheck? m_OnValidCheck;
    private WebRequest? m_WWW;
    /// <summary>
    /// The progress fraction at its last change, not a byte count.
    /// </summary>
    private float m_PreSize;
    private long m_LastChangeTime;
    private int m_FileSize;
    private bool m_LogError;

    public enum DownloadEvent
    {
        Begin,
        Error,
        Progress,
        Downloaded,
        Finish,
        DownloadOrExit,
    }

    public float alreadyDownloadProgress => m_WWW?.Progress ?? 0;

    /// <summary>
    /// An estimate from the caller's size: progress 0.5 of 2000 gives 1000, and a size of 0 always
    /// gives 0.
    /// </summary>
    public int alreadyDownloadSize => (int)(alreadyDownloadProgress * m_FileSize);

    public string targetFile => m_SaveFile;

    /// <summary>Starts a download that ends in one call of <paramref name="onError"/> or <paramref name="onFinshed"/>.</summary>
    /// <remarks>The progress and begin callbacks are never called: read <see cref="alreadyDownloadProgress"/> instead.</remarks>
    public bool AddDownloadTask(
        string? uri, string? localPath, int fileSize, OnDownloadProgress? onProgress, OnDownloadError? onError,
        OnDownloadFinished? onFinshed, OnDownloadBegin? onBegin = null, OnDownloadValidCheck? validChecker = null,
        bool logError = true)
    {
        if (!DownloadRules.Accept(m_IsDownloading, uri, localPath, onError, onFinshed))
        {
            return false;
        }

        // Must come before the fields are set, because it wipes the callbacks, and before the flag
        // is raised, because it then does nothing. It also restarts the silence clock.
        Clear();
        (m_Uri, m_SaveFile, m_FileSize, m_LogError) = (uri!, localPath!, fileSize, logError);
        (m_OnError, m_OnFinished, m_OnValidCheck) = (onError, onFinshed, validChecker);
        m_IsDownloading = true;
        StartRoutine(WaitForRequest());
        return true;
    }

    /// <summary>Forgets the last download. Nothing while one is running.</summary>
    public void Clear()
    {
        if (m_IsDownloading)
        {
            return;
        }

        m_WWW?.Dispose();
        m_WWW = null;
        m_PreSize = 0;
        m_LastChangeTime = DownloadRules.currentTimeTick;
        m_Event.Clear();
        (m_OnError, m_OnFinished, m_OnValidCheck) = (null, null, null);
    }

    /// <summary>Queues an event for the next frame, in which only the newest is acted on.</summary>
    public void HandleEvent(DownloadEvent eventID, string msg = "")
    {
        // One field is enough for the message, since only the newest event is acted on.
        m_EventMsg = msg;
        m_Event.Push(eventID);
    }

    protected override void OnFrame()
    {
        ProcessEvent();
        // A finished request cannot time out; its outcome comes from WaitForRequest.
        if (!m_IsDownloading || m_WWW is { IsDone: true })
        {
            return;
        }

        if (alreadyDownloadProgress != m_PreSize)
        {
            m_PreSize = alreadyDownloadProgress;
            m_LastChangeTime = DownloadRules.currentTimeTick;
        }
        else if (DownloadRules.HasTimedOut(m_LastChangeTime))
        {
            // Acted on in the next frame. An outcome queued before then is newer and wins.
            HandleEvent(DownloadEvent.Error, "TimeOut");
        }
    }

    /// <summary>
    /// Disposes the request and drops the callbacks without calling them.
    /// </summary>
    protected override void OnDestroyed() => End();

    private IEnumerator WaitForRequest()
    {
        var request = m_WWW = new WebRequest(m_Uri);
        yield return request;
        // End has replaced or cleared m_WWW, for instance after a timeout. Going on would queue
        // this old outcome against the next task.
        if (request != m_WWW)
        {
            yield break;
        }

        if (request.Error is null && request.IsDone)
        {
            HandleEvent(DownloadEvent.Downloaded);
        }
        else if (m_LogError)
        {
            string error = request.Error is null
                ? $"WWWDownloader WWW Not Done! Url:{m_Uri}"
                : $"WWWDownload :{m_Uri}, WWW Errors:{request.Error}";
            Log.e(error);
            HandleEvent(DownloadEvent.Error, error);
        }
        else
        {
            // The caller gets an empty message here, as web errors are neither logged nor passed
            // on.
            HandleEvent(DownloadEvent.Error);
        }
    }

    private void ProcessEvent()
    {
        if (!m_Event.TryPop(out var newest))
        {
            return;
        }

        // Cleared before the switch, because SavaFileFromMemory queues the next event, which a
        // later clear would lose. Begin, Progress and DownloadOrExit are taken without effect.
        m_Event.Clear();
        // Copied first, because End sets these fields to null.
        var (onError, onFinished) = (m_OnError, m_OnFinished);
        switch (newest)
        {
            case DownloadEvent.Error:
                // Ends before the callback, since ResDownloader starts its next task from inside
                // it and would be refused while the flag is set.
                End();
                onError?.Invoke(m_EventMsg);
                break;
            case DownloadEvent.Finish:
                End();
                onFinished?.Invoke(m_SaveFile, 0, 0);
                break;
            case DownloadEvent.Downloaded:
                SavaFileFromMemory();
                break;
        }
    }

    private void End()
    {
        // Lowered first, as Clear returns early while it is set.
        m_IsDownloading = false;
        Clear();
    }

    private void SavaFileFromMemory()
    {
        if (m_WWW is not { IsDone: true, Error: null })
        {
            HandleEvent(DownloadEvent.Error, "SavaFileFromMemory Error");
            return;
        }

        try
        {
            // Without a checker the data is accepted. Rejected data is never written, and an
            // exception from the checker ends as a write error below.
            if (m_OnValidCheck?.Invoke(m_WWW.Bytes) == false)
            {
                HandleEvent(DownloadEvent.Error, "Raw Data Invalid.");
                return;
            }

            AtomicFile.WriteBytes(m_SaveFile, m_WWW.Bytes);
            HandleEvent(DownloadEvent.Finish);
        }
        catch (Exception e)
        {
            Log.e("{0}", e);
            HandleEvent(DownloadEvent.Error, "## Write WWW Download Data in File Error:" + m_SaveFile);
        }
    }
}
