namespace Orlix;

/// <summary>Dims everything but one node. Parameters: a node finder, and whether the dimming goes with the step.</summary>
public class HighlightUICommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private bool m_NeedClose = true;
    private LiftedNode? m_Node;
    private int m_PanelOrder;

    public override void SetParam(object?[]? pv)
    {
        if (pv is null or [])
        {
            Log.w("HighlightUICommand Init With Invalid Param.");
            return;
        }

        m_Finder = pv[0] as IUINodeFinder;
        m_NeedClose = GuideParams.BoolAt(pv, 1, m_NeedClose);
    }

    protected override void OnStart()
    {
        if (m_Finder?.FindNode(false) is RectTransform node)
        {
            m_Node = new LiftedNode(node);
            UIMgr.S.OpenTopPanel(EngineUI.HighlightMaskPanel, null, (Action<int>)OnSortingOrderUpdate);
        }
    }

    protected override void OnFinish(bool forceClean)
    {
        if (m_NeedClose || forceClean)
        {
            UIMgr.S.ClosePanelAsUIID(EngineUI.HighlightMaskPanel);
        }

        m_Node?.Restore();
        m_Node = null;
    }

    private void OnSortingOrderUpdate(int panelOrder)
    {
        m_PanelOrder = panelOrder;
        KeepLifted();
    }

    /// <summary>Again and again, since a re-sort of the node's panel numbers its canvas too.</summary>
    private void KeepLifted()
    {
        if (m_Node is not null)
        {
            m_Node.LiftAbove(m_PanelOrder);
            Timer.S.Post2Scale(_ => KeepLifted(), 0.1f);
        }
    }
}
