using System.Collections;

namespace Orlix;

/// <summary>A resource that one web request fetches. It loads asynchronously only.</summary>
public abstract class WebRes : AbstractRes, IDownloadTask
{
    protected string m_Url = "";
    protected object? m_RawAsset;

    private string? m_HashCode;
    private WebRequest? m_WWW;

    public override object? rawAsset => m_RawAsset;

    public virtual string localResPath => FilePath.persistentDataPath4Photo + m_HashCode;

    public bool needDownload => refCount > 0;

    public string url => m_Url;

    public int fileSize => 1;

    public bool logError => true;

    protected virtual string requestUrl => m_Url;

    /// <summary>The error for a request that ended with no result; the address follows it.</summary>
    protected abstract string notDoneError { get; }

    public void SetUrl(string? url)
    {
        if (!string.IsNullOrEmpty(url))
        {
            m_Url = url;
            m_HashCode = "Photo_" + SaveFile.HashedName(url);
        }
    }

    public override void LoadAsync()
    {
        if (BeginLoad())
        {
            DoLoadWork();
        }
    }

    public void DoLoadWork()
    {
        resState = eResState.kLoading;
        OnDownLoadResult(true);
    }

    public void OnDownLoadResult(bool result)
    {
        if (!result)
        {
            OnResLoadFaild();
        }
        else if (needDownload)
        {
            ResMgr.S.PostIEnumeratorTask(this);
        }
        else
        {
            resState = eResState.kWaiting;
        }
    }

    // These kinds keep nothing on disk, and their progress is the request's.
    public void SetDownloadProgress(int totalSize, int download) { }

    public void DeleteOldResFile() { }

    public bool OnValidCheck(byte[] raw) => true;

    /// <summary>Takes a resource from its pool; its address is the name after the prefix.</summary>
    protected static T Allocate<T>(string name, string prefix)
        where T : WebRes, new()
    {
        var res = Allocate<T>(name);
        res.m_Url = "";
        res.SetUrl(name.Length > prefix.Length ? name[prefix.Length..] : null);
        return res;
    }

    /// <summary>Stores what the request brought. False when the bytes are not of this kind.</summary>
    protected abstract bool Take(WebRequest request);

    protected override float CalculateProgress() => m_WWW?.Progress ?? 0;

    protected override IEnumerable LoadSteps()
    {
        if (FailIfUnwanted())
        {
            yield break;
        }

        using var request = m_WWW = new WebRequest(requestUrl);
        yield return request;
        m_WWW = null;

        if (request.Error is not null)
        {
            Fail($"Res:{m_Url}, WWW Errors:{request.Error}");
        }
        else if (!request.IsDone)
        {
            Fail(notDoneError + m_Url);
        }
        else if (FailIfUnwanted())
        {
            yield break;
        }
        else if (Take(request))
        {
            resState = eResState.kReady;
        }
        else
        {
            Fail($"Res:{m_Url}, WWW Errors:The data cannot be decoded");
        }
    }

    protected override void OnReleaseRes()
    {
        m_Asset?.Destroy();
        m_Asset = null;
        m_RawAsset = null;
    }
}
