namespace Orlix;

/// <summary>Keeps a bobbing hand on a node.</summary>
/// <remarks>Open arguments: the node and an offset. With none, it offers a button of its own.</remarks>
public class GuideHandPanel : AbstractPanel
{
    [Authored] protected float m_FlySpeed = 500;

    [Authored] private Transform m_HandImage = null!;
    [Authored] private Vector3 m_OffsetPos;

    // The bobbing, from the place on the target. Zero holds the hand still.
    [Authored] private Vector3 m_MoveToPos = new(0, 15, 0);
    [Authored] private Button m_Button = null!;
    private Vector3 m_OldPos;
    private Transform? m_Target;

    public Vector3 GetHandPos() => m_Target?.Position ?? Vector3.Zero;

    protected override void OnUIInit() => m_Button.Clicked.Add(() =>
    {
        if (!m_Target.Exists() || m_Target == Transform)
        {
            SendEvent(EngineEventID.OnWorldHandBeClick);
        }
    });

    protected override void OnPanelOpen(params object[] args)
    {
        (m_Target, m_OffsetPos) = args switch
        {
            [var target, Vector3 offset, ..] => (target as Transform, offset),
            [var target, ..] => (target as Transform, m_OffsetPos),
            _ => (Transform, new Vector3(0, -150, 0)),
        };
        m_Button.SceneObject.SetActive(args is null or []);
        FollowTarget();
    }

    protected override void OnFrame() => FollowTarget();

    private void FollowTarget()
    {
        if (!m_Target.Exists() || GetHandPos().XY == m_OldPos.XY)
        {
            return;
        }

        m_HandImage.Position = m_OldPos = GetHandPos();
        m_HandImage.LocalPosition += m_OffsetPos;
        m_HandImage.KillTweens(false);
        if (m_MoveToPos != Vector3.Zero)
        {
            var top = m_HandImage.LocalPosition + m_MoveToPos;
            m_HandImage.TweenLocalPosition(top, 1).WithLoops(Tween.Forever).WithEase(Ease.Linear);
        }
    }
}
