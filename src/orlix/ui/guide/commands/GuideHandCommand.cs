/*
 * OnStart looks the node up, listens for the hand's click event and opens the hand panel on the
 * node. The click handler finishes the step. Without a RectTransform neither happens, and only
 * another command can finish the step.
 */
namespace Orlix;

/// <summary>Points the hand at a node.</summary>
/// <remarks>Parameters: a node finder, whether the hand goes with the step, and its offset "x|y|z".</remarks>
public class GuideHandCommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private bool m_NeedClose = true;
    private Vector3 m_Offset;

    public override void SetParam(object?[]? pv)
    {
        if (pv is null or [])
        {
            Log.w("GuideHandCommand Init With Invalid Param.");
            return;
        }

        m_Finder = pv[0] as IUINodeFinder;
        // A list of one entry keeps the default of true, so the hand closes with the step.
        m_NeedClose = GuideParams.BoolAt(pv, 1, m_NeedClose);
        if (GuideParams.At<string>(pv, 2) is { } offset)
        {
            ERunner.Run(() => m_Offset = Helper.String2Vector3(offset, '|'));
        }
    }

    protected override void OnStart()
    {
        if (m_Finder?.FindNode(false) is RectTransform node)
        {
            EventSystem.S.Register(EngineEventID.OnWorldHandBeClick, OnWorldHandBeClick);
            UIMgr.S.OpenTopPanel(EngineUI.GuideHandPanel, null, node, m_Offset);
        }
    }

    protected override void OnFinish(bool forceClean)
    {
        EventSystem.S.UnRegister(EngineEventID.OnWorldHandBeClick, OnWorldHandBeClick);
        // With m_NeedClose false the hand outlives a finished step, but not an abandoned one, for
        // which forceClean is true.
        if (m_NeedClose || forceClean)
        {
            UIMgr.S.ClosePanelAsUIID(EngineUI.GuideHandPanel);
        }
    }

    private void OnWorldHandBeClick(int key, params object[] args)
    {
        EventSystem.S.UnRegister(EngineEventID.OnWorldHandBeClick, OnWorldHandBeClick);
        FinishStep();
    }
}
