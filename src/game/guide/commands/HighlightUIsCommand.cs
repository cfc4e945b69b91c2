namespace Lunetra.Game;

/// <summary>Dims everything but some nodes. Parameters: their finders. While one of them is missing, nothing is dimmed.</summary>
public sealed class HighlightUIsCommand : AbstractGuideCommand
{
    private const float RepeatSeconds = 0.1f;

    // A stack: when two finders name one node, the later lift has to be undone first.
    private readonly Stack<LiftedNode> m_Lifted = [];
    private List<IUINodeFinder?> m_Finders = [];
    private int m_PanelOrder;
    private int m_Timer;

    public override void SetParam(object?[]? pv)
    {
        if (pv is null or [])
        {
            Log.w("HighlightUIsCommand Init With Invalid Param.");
            return;
        }

        m_Finders = [.. pv.Select(finder => finder as IUINodeFinder)];
    }

    protected override void OnStart()
    {
        foreach (var finder in m_Finders)
        {
            if (GuideNodes.Find(finder) is not RectTransform node)
            {
                return;
            }

            m_Lifted.Push(new LiftedNode(node));
        }

        UIMgr.S.OpenTopPanel(EngineUI.HighlightMaskPanel, null, (Action<int>)OnSortingOrderUpdate);
    }

    protected override void OnFinish(bool forceClean)
    {
        UIMgr.S.ClosePanelAsUIID(EngineUI.HighlightMaskPanel);
        Timer.S.Cancel(m_Timer);
        while (m_Lifted.TryPop(out var node))
        {
            node.Restore();
        }
    }

    private void OnSortingOrderUpdate(int panelOrder)
    {
        m_PanelOrder = panelOrder;
        Timer.S.Cancel(m_Timer);
        OnTimeReach(0);
    }

    /// <summary>Lifts again and again, since a re-sort of the nodes' panel numbers their canvases too.</summary>
    private void OnTimeReach(int count)
    {
        if (m_Lifted.Count == 0)
        {
            return;
        }

        foreach (var node in m_Lifted)
        {
            node.LiftAbove(m_PanelOrder);
        }

        m_Timer = Timer.S.Post2Scale(OnTimeReach, RepeatSeconds);
    }
}
