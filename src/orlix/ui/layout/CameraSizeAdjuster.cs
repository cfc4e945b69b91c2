namespace Orlix;

/// <summary>Sizes an orthographic camera for a reference resolution.</summary>
public class CameraSizeAdjuster : Component
{
    [Authored] private Vector2 m_ReferenceResolution = Vector2.Zero;
    [Authored] private MatchMode m_MatchMode = MatchMode.Height;

    /// <summary>Whether the view grows until the reference area also fits along the other axis.</summary>
    [Authored] private bool m_NeedFit = true;

    [Authored] private float m_ReferencePixelsPerUnit = 100;
    [Authored] private Camera? m_Camera;

    public enum MatchMode
    {
        Width = 0,
        Height = 1,
    }

    public void Adjust()
    {
        var reference = m_ReferenceResolution / m_ReferencePixelsPerUnit;
        var aspect = (float)Screen.Width / Screen.Height;
        var (size, sizeThatFits) = m_MatchMode == MatchMode.Height
            ? (reference.Y / 2, reference.X / (2 * aspect))
            : (Screen.Width / (2 * m_ReferencePixelsPerUnit * aspect), reference.Y / 2);
        m_Camera?.OrthographicSize = m_NeedFit ? Math.Max(size, sizeThatFits) : size;
    }

    protected override void OnCreated()
    {
        m_Camera ??= Find<Camera>();
        Adjust();
    }
}
