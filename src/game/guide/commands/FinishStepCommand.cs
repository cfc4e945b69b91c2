namespace Lunetra.Game;

/// <summary>Finishes the step once a node is active. Parameter: its finder, which is asked only as the step starts.</summary>
public sealed class FinishStepCommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private Transform? m_TargetNode;
    private bool m_Finish;

    public override void SetParam(object?[]? pv) => m_Finder = GuideParams.At<IUINodeFinder>(pv, 0);

    protected override void OnStart()
    {
        m_Finish = false;
        m_TargetNode = GuideNodes.Find(m_Finder);
        if (m_TargetNode is not null)
        {
            AppLoopMgr.S.onUpdate += Update;
        }
    }

    protected override void OnFinish(bool forceClean)
    {
        // This frame's call may be under way already, and is not stopped by unsubscribing.
        m_Finish = true;
        AppLoopMgr.S.onUpdate -= Update;
    }

    private void Update()
    {
        if (!m_Finish && m_TargetNode is { IsAlive: true, SceneObject.IsActive: true })
        {
            m_Finish = true;
            FinishStep();
        }
    }
}
