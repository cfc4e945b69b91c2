namespace Orlix;

/// <summary>Switches its object off some game time after each time that it is switched on.</summary>
public class AutoDisableBehaviour : Component
{
    [Authored] private float m_DelayTime = -1;
    private int m_TimeItemID;

    /// <summary>In seconds; with 0 or less the object stays on. A change counts from the next enabling.</summary>
    public float delayTime { get => m_DelayTime; set => m_DelayTime = value; }

    protected override void OnEnabled()
    {
        if (m_DelayTime > 0)
        {
            m_TimeItemID = Timer.S.Post2Scale(OnTimeUp, m_DelayTime);
        }
    }

    protected override void OnDisabled()
    {
        if (m_TimeItemID > 0)
        {
            Timer.S?.Cancel(m_TimeItemID);
            m_TimeItemID = 0;
        }
    }

    private void OnTimeUp(int count)
    {
        m_TimeItemID = 0;
        SceneObject.SetActive(false);
    }
}
