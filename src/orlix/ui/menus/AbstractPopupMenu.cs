namespace Orlix;

/// <summary>A controller button and a row of items that slide out from under it. It starts closed.</summary>
/// <remarks>Items are counted from the last child backward, so that each is drawn over those that travel further.</remarks>
public abstract class AbstractPopupMenu : AbstractPopup
{
    [Authored] protected Vector3 m_Direction = Vector3.UnitY;
    [Authored] protected Transform? m_ContextRoot;
    [Authored] protected float m_AnimSpeed = DefaultSpeed;
    [Authored] protected Button? m_ControllerButton;
    protected int m_ButtonCount;

    /// <summary>Added to the distance of the first item.</summary>
    protected abstract float leadingGap { get; }

    protected virtual Image? arrow => null;

    public override void Pop(bool anim = true)
    {
        var offset = m_Direction.XY * leadingGap;
        MoveItems(PopupState.kPop, item =>
        {
            offset += item.RectTransform.Size * m_Direction.XY;
            var slide = Slide(item, offset.WithZ(0), m_AnimSpeed);
            item.SceneObject.SetActive(true);
            return slide;
        });
    }

    public override void Pull(bool anim = true) => MoveItems(PopupState.kPull, item =>
        Slide(item, Vector3.Zero, m_AnimSpeed).WhenDone(() => item.SceneObject.SetActive(false)));

    protected override void OnCreated()
    {
        m_ControllerButton?.Clicked.Add(Switch);
        Pull();
    }

    /// <returns>Null beyond the last item.</returns>
    protected Transform? ItemAt(int index) =>
        index < m_ContextRoot?.ChildCount ? m_ContextRoot.ChildAt(m_ContextRoot.ChildCount - 1 - index) : null;

    private void MoveItems(PopupState state, Func<Transform, Tween> move)
    {
        if (!m_ContextRoot.Exists())
        {
            return;
        }

        m_CurrentState = state;
        var lastDuration = 0f;
        for (var i = 0; ItemAt(i) is { } item; i++)
        {
            if (i < m_ButtonCount)
            {
                lastDuration = move(item).Duration;
            }
            else
            {
                item.KillTweens();
                item.SceneObject.SetActive(false);
            }
        }

        TurnArrow(arrow, lastDuration);
    }
}
