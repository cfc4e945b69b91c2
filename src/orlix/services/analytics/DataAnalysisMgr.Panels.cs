namespace Orlix;

public partial class DataAnalysisMgr
{
    public void LogPanelOpen(string name, PanelEventLogType eventType)
    {
        QuorinEvt_PageView(name);
        LogPanel(name + "_open", eventType);
    }

    public void LogPanelClose(string name, PanelEventLogType eventType) => LogPanel(name + "_close", eventType);

    private void LogPanel(string label, PanelEventLogType eventType)
    {
        if (eventType is PanelEventLogType.Single or PanelEventLogType.Mix)
        {
            CustomEventSingleton(DataAnalysisDefine.SINGLE_PANEL_EVENT, label);
        }

        if (eventType is PanelEventLogType.Repeat or PanelEventLogType.Mix)
        {
            CustomEvent(DataAnalysisDefine.PANEL_EVENT, label);
        }

        if (eventType is PanelEventLogType.LifeCircleSingle)
        {
            CustomEventLifeCircleSingle(label);
        }
    }
}
