namespace Orlix;

/// <summary>Keeps a renderer inside a panel, such as a particle effect, at a fixed distance from a canvas in the drawing order.</summary>
public class SortingOrderObserver : Component
{
    [Authored] private Canvas? m_TargetCanvas = null;
    [Authored] private int m_OrderOffset = 0;
    [Authored] private Renderer? m_Renderer = null;

    public virtual void OnSortingOrderUpdate()
    {
        if (m_Renderer.Exists() && m_TargetCanvas.Exists())
        {
            m_Renderer.Order = m_TargetCanvas.Order + m_OrderOffset;
        }
    }
}
