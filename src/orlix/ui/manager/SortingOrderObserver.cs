namespace Orlix;

/// <summary>Keeps a panel's renderer, such as a particle effect, a fixed step from a canvas in the drawing order.</summary>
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
