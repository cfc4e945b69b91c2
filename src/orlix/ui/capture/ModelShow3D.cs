namespace Orlix;

/// <summary>Shows a model inside the UI. The model hangs below a camera of its own, which draws into a raw image.</summary>
public class ModelShow3D : Component
{
    [Authored] private RawImage m_Image = null!;
    [Authored] private Camera m_Camera = null!;
    [Authored] private RenderTextureConfig m_Config = new();
    private RenderTexture? m_RenderTexture;

    public Transform cameraRoot => m_Camera.Transform;

    protected override void OnCreated()
    {
        m_RenderTexture = m_Config.Allocate();
        m_Camera.Target = m_RenderTexture;
        m_Camera.ResetAspect();
        m_Image.Texture = m_RenderTexture;
        ModelShow3DMgr.S.AddModelShow(this);
    }

    protected override void OnDestroyed()
    {
        // Without its target the camera would draw onto the screen until its object is gone.
        m_Camera.Enabled = false;
        m_RenderTexture?.DestroyNow();
        m_Camera.SceneObject.Destroy();
    }
}
