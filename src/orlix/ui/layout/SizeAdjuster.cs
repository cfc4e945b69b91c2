namespace Orlix;

/// <summary>Keeps its rectangle at the size of another, plus an offset.</summary>
public class SizeAdjuster : Component
{
    [Authored] private RectTransform? m_Target = null;
    [Authored] private Vector2 m_Offset = Vector2.Zero;
    private RectTransform m_SelfTransform = null!;

    protected override void OnCreated() => m_SelfTransform = RectTransform;

    protected override void OnFrame()
    {
        if (m_Target.Exists())
        {
            m_SelfTransform.SizeDelta = m_Target.Rect.Size + m_Offset;
        }
    }
}
