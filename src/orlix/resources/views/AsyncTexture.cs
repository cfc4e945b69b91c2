/*
 * Keeps a raw image in step with a resource path. A new path blanks the image, releases what the
 * loader held and starts an asynchronous load, whose callback fills the image if the path is still
 * the wanted one.
 */
namespace Orlix;

/// <summary>Loads a texture by resource name and shows it on a raw image.</summary>
public class AsyncTexture : Component
{
    [Authored] private RawImage? m_RawImage;
    [Authored] private string? m_TexturePath;
    [Authored] private bool m_AutoHide = true;
    private ResLoader? m_ResLoader;

    public string? texturePath
    {
        get => m_TexturePath;
        set
        {
            if (value != m_TexturePath)
            {
                LoadTexture(value);
            }
        }
    }

    /// <summary>Shows the sprite's texture; no sprite hides the image.</summary>
    public Sprite? sprite
    {
        // The path stays as it is, so a load still under way can replace the sprite.
        set
        {
            m_RawImage?.Texture = value?.Texture;
            m_RawImage?.Enabled = value is not null;
        }
    }

    public void LoadTexture(string? path)
    {
        m_RawImage?.Texture = null;
        if (m_AutoHide)
        {
            m_RawImage?.Enabled = false;
        }

        m_ResLoader?.ReleaseAllRes();
        // Stored before the load starts, because the callback compares the resource's name with
        // it.
        m_TexturePath = path;
        if (!string.IsNullOrEmpty(path))
        {
            m_ResLoader ??= ResLoader.Allocate("AyncTexture");
            m_ResLoader.Add2Load(path, OnResLoadFinish);
            m_ResLoader.LoadAsync();
        }
    }

    protected override void OnCreated()
    {
        m_RawImage ??= Find<RawImage>();
        LoadTexture(m_TexturePath);
    }

    protected override void OnDestroyed()
    {
        if (!MonoSingleton.isApplicationQuit)
        {
            m_ResLoader?.Recycle2Cache();
            // A recycled loader must not be used again; a later load allocates another.
            m_ResLoader = null;
        }
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        // After a change from "a" to "b", a late "a" is dropped here.
        if (result && res.name == m_TexturePath && res.asset is { } asset)
        {
            m_RawImage?.Texture = asset.As<Texture>();
            m_RawImage?.Enabled = true;
        }
    }
}
