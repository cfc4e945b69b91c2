namespace Orlix;

/// <summary>Moves each of its items between two places of its own. It starts open.</summary>
public class PopupAction : AbstractPopup
{
    [Authored] private PopItem[]? m_PopItemArray = null;
    [Authored] private Button? m_ControlButton = null;

    public override void Pop(bool anim = true) => MoveItems(PopupState.kPop);

    public override void Pull(bool anim = true) => MoveItems(PopupState.kPull);

    protected override void OnCreated()
    {
        m_ControlButton?.Clicked.Add(Switch);
        Pop();
    }

    private void MoveItems(PopupState state)
    {
        if (m_PopItemArray is null or [] || m_CurrentState == state)
        {
            return;
        }

        m_CurrentState = state;
        foreach (var item in m_PopItemArray)
        {
            if (item.m_ContextRoot.Exists())
            {
                var target = state == PopupState.kPop ? item.m_StartPos : item.m_EndPos;
                TurnArrow(item.m_DirImage, Slide(item.m_ContextRoot, target, item.m_AnimSpeed).Duration);
            }
        }
    }

    /// <summary>One moving part: at its start position while open, at its end position while closed.</summary>
    public class PopItem
    {
        public Vector3 m_StartPos;
        public Vector3 m_EndPos;
        public Transform? m_ContextRoot;
        public float m_AnimSpeed = DefaultSpeed;
        public Image? m_DirImage;
    }
}
