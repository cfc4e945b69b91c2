/*
 * StartAnim settles the start position, optionally puts the object there, and starts a local or
 * world tween with a delay. m_Tweener holds only the latest move, which is the one StopAnim kills.
 * The start position can be read from the object itself, but only once, at creation or at the
 * first StartAnim, whichever comes first.
 */
namespace Orlix;

/// <summary>Moves its object from one position to another, in local or in world space.</summary>
public class PositionTweenBehaviour : TweenBehaviour
{
    [Authored] private float m_DelayTime = 0;
    [Authored] private bool m_IsLocalPosition = true;
    [Authored] private bool m_AutoSyncStartPosition = false;
    [Authored] private bool m_AdjustStartPosition = true;
    [Authored] private Vector3 m_StartPos;
    [Authored] private Vector3 m_EndPosition;
    [Authored] private float m_Duration = 0.6f;
    [Authored] private Ease m_EaseMode = Ease.OutElastic;

    // The ease's amplitude and period. Only local moves use them.
    [Authored] private float m_V0 = 0.1f;
    [Authored] private float m_V1 = 0.3f;

    private Tween? m_Tweener;
    private bool m_HasInit;

    public Vector3 startPos
    {
        get => m_StartPos;
        set => m_StartPos = value;
    }

    public Vector3 endPos
    {
        get => m_EndPosition;
        set => m_EndPosition = value;
    }

    /// <summary>Starts a move; one that is running is not stopped. A delay of 0 takes the component's own.</summary>
    public override void StartAnim(float delayTime = 0)
    {
        SyncStartPosition();
        Tween move = m_IsLocalPosition ? StartLocalMove() : StartWorldMove();
        // With an own delay of 0.2, StartAnim(0.5) waits 0.5 seconds and StartAnim() waits 0.2.
        // The jump to the start position has already happened and does not wait.
        m_Tweener = move.WithDelay(delayTime > 0 ? delayTime : m_DelayTime).WhenDone(() =>
        {
            // An older move may end after a newer one has started, and must not clear the newer
            // one's reference.
            if (m_Tweener == move)
            {
                m_Tweener = null;
            }
        });
    }

    public override void StopAnim()
    {
        m_Tweener?.Kill();
        m_Tweener = null;
    }

    protected override void OnCreated() => SyncStartPosition();

    private Tween StartLocalMove()
    {
        // Without this the move starts from wherever the object is.
        if (m_AdjustStartPosition)
        {
            Transform.LocalPosition = m_StartPos;
        }

        return Transform.TweenLocalPosition(m_EndPosition, m_Duration).WithEase(m_EaseMode, m_V0, m_V1);
    }

    private Tween StartWorldMove()
    {
        if (m_AdjustStartPosition)
        {
            Transform.Position = m_StartPos;
        }

        return Transform.TweenPosition(m_EndPosition, m_Duration).WithEase(m_EaseMode);
    }

    private void SyncStartPosition()
    {
        // Later calls must not read the position again, because by then a move may have changed
        // it. A startPos set after the first call therefore stays in force.
        if (!m_HasInit && m_AutoSyncStartPosition)
        {
            m_StartPos = m_IsLocalPosition ? Transform.LocalPosition : Transform.Position;
        }

        m_HasInit = true;
    }
}
