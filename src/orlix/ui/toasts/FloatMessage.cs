namespace Orlix;

/// <summary>Shows a line of finished text over every panel for about two seconds.</summary>
public class FloatMessage : TSingleton<FloatMessage>
{
    public void ShowMsg(string? msg) => Show(EngineUI.FloatMessagePanel, msg);

    /// <summary>Uses the second toast panel, which the application must have registered.</summary>
    public void ShowLightMsg(string? msg) => Show(EngineUI.LightMessagePanel, msg);

    private static void Show(EngineUI uiID, string? msg)
    {
        if (UIMgr.S.FindPanel(uiID) is FloatMessagePanel open)
        {
            open.ShowMsg(msg);
        }
        else
        {
            UIMgr.S.OpenPanel(uiID, panel => (panel as FloatMessagePanel)?.ShowMsg(msg));
        }
    }
}
