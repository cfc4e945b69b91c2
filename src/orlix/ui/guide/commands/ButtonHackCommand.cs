/*
 * OnStart looks the node up once, sets the panel mask and hooks Update into the frame loop; if no
 * node is found, neither happens and the step goes on waiting. Update then reads the pointer
 * itself and sends the press and click messages straight to the node. Unblock takes back mask and
 * hook together, both when the command finishes and when the node dies.
 */
namespace Orlix;

/// <summary>Blocks every panel, and lets through only a click on one node, which finishes the step.</summary>
/// <remarks>Parameter: a node finder.</remarks>
public class ButtonHackCommand : AbstractGuideCommand
{
    private static readonly List<PointerHit> m_Result = [];

    private IUINodeFinder? m_Finder;
    private Transform? m_TargetButton;
    private bool m_HasDown;

    public override void SetParam(object?[]? pv) => m_Finder = GuideParams.At<IUINodeFinder>(pv, 0);

    protected override void OnStart()
    {
        m_TargetButton = m_Finder?.FindNode(false);
        if (m_TargetButton is not null)
        {
            UIMgr.S.topPanelHideMask = PanelHideMask.UnInteractive;
            AppLoopMgr.S.onUpdate += Update;
        }
    }

    protected override void OnFinish(bool forceClean) => Unblock();

    private static bool IsPointerOn(Transform node)
    {
        // The raycaster is switched off while the panels are blocked, but still answers when it is asked.
        node.FindInParents<Raycaster>()?.Cast(Input.PointerPosition, m_Result);
        var isOn = m_Result.Exists(hit => hit.Target.Transform.IsWithin(node));
        // The list is static, so hits left in it would be counted by a later call whose node has
        // no raycaster.
        m_Result.Clear();
        return isOn;
    }

    private static void Send(Transform node, PointerMessage message) =>
        PointerSystem.Send(node.SceneObject, message, new PointerEvent(Input.PointerPosition));

    private void Unblock()
    {
        m_HasDown = false;
        UIMgr.S.topPanelHideMask = PanelHideMask.None;
        AppLoopMgr.S.onUpdate -= Update;
    }

    private void Update()
    {
        if (m_TargetButton is not { IsAlive: true } node)
        {
            Unblock();
            return;
        }

        if (Input.WasPointerPressed && IsPointerOn(node))
        {
            m_HasDown = true;
            Send(node, PointerMessage.Press);
        }

        if (m_HasDown && Input.WasPointerReleased)
        {
            m_HasDown = false;
            if (IsPointerOn(node))
            {
                // FinishStep runs OnFinish before it returns, so this command's mask and hook are
                // gone, and later steps may have started, when the click arrives.
                FinishStep();
                Send(node, PointerMessage.Click);
            }
        }
    }
}
