namespace Orlix;

/// <summary>Ready for good once an event has been sent. Parameters: the full name of an enumeration, and its member.</summary>
public class EventTrigger : AbstractEventTrigger
{
    private string? m_TypeName;
    private string? m_EnumName;
    private bool m_IsReady;
    private int m_EventID = -1;

    public override bool isReady => m_IsReady;

    protected override int eventID => m_EventID;

    public override void SetParam(object?[]? param)
    {
        m_TypeName = GuideParams.At<string>(param, 0);
        m_EnumName = GuideParams.At<string>(param, 1);
        m_EventID = GuideParams.EnumValue(m_TypeName, m_EnumName);
    }

    protected override void OnEventListener(int key, params object[] args)
    {
        m_IsReady = true;
        base.OnEventListener(key, args);
    }
}
