/*
 * Runs from a per-frame Update that OnStart subscribes only once the finder has given a node.
 * Update polls the pointer itself, and m_HasDown carries a press over to later frames until the
 * release. The messages go straight to the node, so they reach it though the mask keeps the panels
 * from reacting. OnFinish lifts the mask and unsubscribes.
 */
namespace Lunetra.Game;

/// <summary>Blocks every panel, and passes each drag, wherever it begins, to one node. Parameter: its finder.</summary>
public sealed class ButtonDragCommand : AbstractGuideCommand
{
    private static readonly List<PointerHit> m_Result = [];

    private IUINodeFinder? m_Finder;
    private Transform? m_TargetButton;
    private Vector2 m_PressPosition;
    private bool m_HasDown;

    public override void SetParam(object?[]? pv) => m_Finder = GuideParams.At<IUINodeFinder>(pv, 0);

    /// <summary>Whether any of the hits is on the node or below it.</summary>
    public bool IsHitWhiteObject(List<PointerHit>? results) =>
        m_TargetButton is { } node && results?.FindLastIndex(hit => hit.Target.Transform.IsWithin(node)) >= 0;

    protected override void OnStart()
    {
        m_HasDown = false;
        m_TargetButton = GuideNodes.Find(m_Finder);
        if (m_TargetButton is not null)
        {
            UIMgr.S.topPanelHideMask = PanelHideMask.UnInteractive;
            AppLoopMgr.S.onUpdate += Update;
        }
    }

    protected override void OnFinish(bool forceClean)
    {
        UIMgr.S.topPanelHideMask = PanelHideMask.None;
        AppLoopMgr.S.onUpdate -= Update;
    }

    private void Update()
    {
        // The node can be destroyed while the step runs. Polling then ends, but the mask stays
        // until OnFinish.
        if (m_TargetButton is not { IsAlive: true } node)
        {
            AppLoopMgr.S.onUpdate -= Update;
            return;
        }

        if (Input.WasPointerPressed)
        {
            (m_HasDown, m_PressPosition) = (true, Input.PointerPosition);
            Send(node, PointerMessage.DragStart);
        }

        if (!m_HasDown)
        {
            return;
        }

        // Also runs in the frame of the press, so a press and release within one frame still send
        // DragStart, Drag and DragEnd in that order.
        Send(node, PointerMessage.Drag);
        if (!Input.IsPointerHeld)
        {
            m_HasDown = false;
            node.FindInParents<Raycaster>()?.Cast(Input.PointerPosition, m_Result);
            m_Result.Clear();
            Send(node, PointerMessage.DragEnd);
        }
    }

    private void Send(Transform node, PointerMessage message)
    {
        // PressPosition stays that of the press for the whole drag, while the pointer's own
        // position is read anew for each message.
        var pointer = new PointerEvent(Input.PointerPosition) { PressPosition = m_PressPosition };
        PointerSystem.Send(node.SceneObject, message, pointer);
    }
}
