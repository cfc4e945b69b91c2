namespace Orlix;

/// <summary>Shows a picture from the web on a raw image, and holds it for as long as it does.</summary>
public class NetImageView : Component
{
    [Authored] protected RawImage? m_Image;
    [Authored] protected string m_PrefixKey = NetImageRes.PREFIX_KEY;
    [Authored] protected string? m_Url;
    [Authored] private bool m_Refresh;
    [Authored] private bool m_HideWhenLoading = true;
    private IRes? m_Res;

    // The previous picture, kept on screen until the new one has arrived.
    private IRes? m_PreRes;
    private Action? m_ShowCallback;

    public string? imageUrl
    {
        get => m_Url;
        set
        {
            if (value != m_Url)
            {
                m_Url = value;
                RequestUpdateImage();
            }
        }
    }

    /// <summary>The prefix that picks the kind of resource.</summary>
    public string prefixKey { get => m_PrefixKey; set => m_PrefixKey = value; }

    /// <summary>Sets what is called each time a picture has been put on the image.</summary>
    public void RegisterShowCallback(Action? callBack) => m_ShowCallback = callBack;

    /// <summary>For a tool that has edited the authored values: loads the picture again if it ticked the refresh flag.</summary>
    public void OnValuesEdited()
    {
        if (m_Refresh)
        {
            m_Refresh = false;
            RequestUpdateImage();
        }
    }

    protected override void OnCreated()
    {
        m_Image ??= Find<RawImage>();
        RequestUpdateImage();
    }

    protected override void OnDestroyed()
    {
        Release(ref m_Res);
        Release(ref m_PreRes);
    }

    protected void RequestUpdateImage()
    {
        // A picture that never arrived is not worth keeping: the one before it is still on screen.
        if (!m_HideWhenLoading && m_Res?.resState == eResState.kReady)
        {
            (m_PreRes, m_Res) = (m_Res, m_PreRes);
        }

        Release(ref m_Res);
        if (m_PreRes is null)
        {
            m_Image?.Enabled = false;
        }

        if (!string.IsNullOrEmpty(m_Url) && ResMgr.S.GetRes(m_PrefixKey + m_Url, true) is { } res)
        {
            m_Res = res;
            res.AddRef();
            res.RegisteResListener(OnResLoadFinish);
            res.LoadAsync();
        }
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        Release(ref m_PreRes);
        m_Image?.Enabled = result;
        if (result && m_Image is not null)
        {
            m_Image.Texture = res.asset.As<Texture>();
            m_ShowCallback?.Invoke();
        }
    }

    private void Release(ref IRes? res)
    {
        if (res is not null)
        {
            res.UnRegisteResListener(OnResLoadFinish);
            res.SubRef();
            res = null;
            ResMgr.S?.SetResMapDirty();
        }
    }
}
