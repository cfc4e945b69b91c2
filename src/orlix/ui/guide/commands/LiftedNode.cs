namespace Orlix;

/// <summary>Holds a node above the highlight mask, on a canvas of its own that takes clicks, until it is restored.</summary>
public sealed class LiftedNode
{
    private readonly Canvas m_Canvas;
    private readonly Raycaster m_GraphicRaycaster;

    // Null when the canvas was added here.
    private readonly int? m_CanvasPreSortingOrder;
    private readonly bool m_IsCreateGraphicRaycaster;

    public LiftedNode(Transform node)
    {
        m_CanvasPreSortingOrder = node.Find<Canvas>()?.Order;
        m_Canvas = node.SceneObject.FindOrAdd<Canvas>();
        m_Canvas.OverridesOrder |= m_CanvasPreSortingOrder is null;

        m_IsCreateGraphicRaycaster = node.Find<Raycaster>() is null;
        m_GraphicRaycaster = node.SceneObject.FindOrAdd<Raycaster>();
        if (m_IsCreateGraphicRaycaster && node.FindInParents<AbstractPanel>() is { } panel)
        {
            // So that the new raycaster is switched on or off like the panel's others.
            UIMgr.S.SetPanelStateDirtyByPanelId(panel.GetParentPanelID());
        }
    }

    public void LiftAbove(int sortingOrder)
    {
        m_Canvas.OverridesOrder = true;
        m_Canvas.Order = sortingOrder + 1;
    }

    /// <summary>What was added goes at once: the next step may lift the same node in this very frame.</summary>
    public void Restore()
    {
        if (m_IsCreateGraphicRaycaster)
        {
            m_GraphicRaycaster.DestroyNow();
        }

        if (m_CanvasPreSortingOrder is { } order)
        {
            m_Canvas.Order = order;
        }
        else
        {
            m_Canvas.DestroyNow();
        }
    }
}
