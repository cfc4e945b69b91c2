namespace Lunetra.Game;

/// <summary>Ready while a panel is the last whose closing the game has announced. Parameter: the panel's name.</summary>
public sealed class UICloseTrigger : AbstractEventTrigger
{
    private string? m_PanelName;
    private string? m_TempName;

    public override bool isReady => m_TempName is not null && m_TempName == m_PanelName;

    protected override int eventID => (int)EventID.OnPanelClose;

    public override void SetParam(object?[]? param) => m_PanelName = GuideParams.At<string>(param, 0);

    public override void Start(Action<bool, ITrigger>? l)
    {
        base.Start(l);
        OnEventListener(eventID);
    }

    protected override void OnEventListener(int key, params object[] args)
    {
        if (args is [var closed, ..])
        {
            m_TempName = closed?.ToString();
        }

        base.OnEventListener(key, args);
    }
}
