namespace Orlix;

/// <summary>Opens a panel and finishes the step. Parameters: the full name of a UI id enumeration, and its member.</summary>
public class OpenPanelCommand : AbstractGuideCommand
{
    private string? m_TypeName;
    private string? m_EnumName;
    private int m_UIID = -1;

    protected virtual PanelType layer => PanelType.Auto;

    public override void SetParam(object?[]? pv)
    {
        m_TypeName = GuideParams.At<string>(pv, 0);
        m_EnumName = GuideParams.At<string>(pv, 1);
        m_UIID = GuideParams.EnumValue(m_TypeName, m_EnumName);
    }

    protected override void OnStart()
    {
        if (m_UIID >= 0)
        {
            UIMgr.S.OpenPanel(m_UIID, layer, null);
        }

        FinishStep();
    }
}

/// <summary>Opens the panel in the top layer. An application that wants it registers it.</summary>
public class OpenTopPanelCommand : OpenPanelCommand
{
    protected override PanelType layer => PanelType.Top;
}
