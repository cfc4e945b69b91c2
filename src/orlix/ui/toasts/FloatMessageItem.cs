namespace Orlix;

/// <summary>One toast's text, waiting or shown.</summary>
public class FloatMsg
{
    private string m_Message = "";

    public string message
    {
        get => m_Message;
        set => m_Message = value;
    }
}

/// <summary>The pooled object that shows one toast.</summary>
public class FloatMessageItem : Component
{
    [Authored] private Text m_Text = null!;

    public void SetFloatMsg(FloatMsg? msg)
    {
        if (msg is not null)
        {
            m_Text.Value = msg.message;
        }
    }
}
