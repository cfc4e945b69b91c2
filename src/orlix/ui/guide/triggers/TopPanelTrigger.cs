namespace Orlix;

/// <summary>Ready while a panel is on top, the guide's own two panels aside. Parameter: the panel's short name.</summary>
public class TopPanelTrigger : AbstractEventTrigger
{
    private static int[]? m_BlackList;
    private int m_UIID;

    public override bool isReady => UIMgr.S.FindTopPanel(m_BlackList, white: false) is >= 0 and var top && top == m_UIID;

    protected override int eventID => (int)EngineEventID.OnPanelUpdate;

    public override void SetParam(object?[]? param) =>
        m_UIID = UIDataTable.PanelName2UIID(GuideParams.At<string>(param, 0) ?? "");

    public override void Start(Action<bool, ITrigger>? l)
    {
        m_BlackList ??= [UIDataTable.PanelName2UIID("GuideHandPanel"), UIDataTable.PanelName2UIID("HighlightMaskPanel")];
        base.Start(l);
    }
}
