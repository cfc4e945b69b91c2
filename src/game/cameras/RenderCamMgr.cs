namespace Lunetra.Game;

/// <summary>A camera that draws into a texture, and a loader that puts objects in front of it.</summary>
public sealed class RenderCamMgr : TMonoSingleton<RenderCamMgr>
{
    public Camera? renderCam;

    /// <summary>The parent of the objects that <see cref="LoadFreak"/> makes.</summary>
    public Transform? transFreaksRoot;

    private ResLoader? m_ResLoader;

    public RenderTexture? GetTexture() => renderCam.OrNull()?.Target;

    /// <summary>A new sprite that shows the camera's latest picture. Destroying its texture leaves the camera's alone.</summary>
    public Sprite? GetRenderSprite() =>
        GetTexture() is { } target ? new Sprite(new TextureView(target), new Vector2(0.5f)) : null;

    public SceneObject? LoadFreak(string obj) => LoadRes(obj, transFreaksRoot);

    /// <returns>A copy of the template <paramref name="obj"/>, or null if that does not load.</returns>
    public SceneObject? LoadRes(string obj, Transform? parent)
    {
        m_ResLoader ??= ResLoader.Allocate(nameof(RenderCamMgr));
        var instance = (m_ResLoader.LoadSync(obj) as SceneObject)?.Clone(parent);
        instance?.Name = obj;
        return instance;
    }

    public void ReleaseRes(string p) => m_ResLoader?.ReleaseRes(p);

    // This component goes with its scene, at every level.
    protected override void OnDestroyed() => m_ResLoader?.Recycle2Cache();
}
