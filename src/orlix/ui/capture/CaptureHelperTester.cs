namespace Orlix;

/// <summary>Shows a capture of the UI, taken right after it is created.</summary>
public class CaptureHelperTester : Component
{
    [Authored] private RawImage m_Image = null!;
    private Texture? m_Tex;

    protected override void OnCreated() => StartRoutine(CaptureHelper.Capture(UIMgr.S.uiRoot.uiCamera, false, OnCaptured));

    protected override void OnDestroyed() => m_Tex?.Destroy();

    private void OnCaptured(Texture texture, string? path) => m_Image.Texture = m_Tex = texture;
}
