/*
 * The tweens change only the m_Radium field; OnFrame copies it to the material and puts the
 * material on the image, so the picture follows the tween frame by frame. FadeIn runs from 0.46 to
 * -0.1 and FadeOut back again, each reporting its end through the callback.
 */
namespace Orlix;

/// <summary>Drives the radius of the wipe shader's hole.</summary>
public class SwitchAnimShaderEffect : Component
{
    private const float OpenRadius = 0.46f;
    private const float ClosedRadius = -0.1f;

    [Authored] private RawImage? m_Image = null;
    [Authored] private Material? m_Material = null;
    [Authored] private float m_FadeInDuration = 1;
    [Authored] private float m_FadeOutDuration = 1;
    [Authored] private float m_Radium = 0.5f;
    private bool m_HasInit;

    /// <summary>Closes the hole until the screen is covered.</summary>
    public void FadeIn(Action? callback) => TweenRadius(OpenRadius, ClosedRadius, m_FadeInDuration).WhenDone(callback);

    public void FadeOut(Action? callback) =>
        TweenRadius(ClosedRadius, OpenRadius, m_FadeOutDuration).WithEase(Ease.InQuad).WhenDone(callback);

    public void InitEnvironment()
    {
        if (!m_HasInit)
        {
            m_HasInit = true;
            m_Image ??= Find<RawImage>();
        }
    }

    protected override void OnCreated()
    {
        InitEnvironment();
        // Applies the authored radius at once rather than at the first frame.
        OnFrame();
    }

    protected override void OnFrame()
    {
        m_Material?.SetFloat("_Radium", m_Radium);
        m_Image?.Material = m_Material;
    }

    private Tween TweenRadius(float from, float to, float duration)
    {
        InitEnvironment();
        // Each wipe starts from its own fixed radius, wherever the last one stopped.
        m_Radium = from;
        return Tweens.Value(() => m_Radium, radius => m_Radium = radius, to, duration).BoundTo(this);
    }
}
