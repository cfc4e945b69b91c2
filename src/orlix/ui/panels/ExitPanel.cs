/*
 * Wires the OK button to quit the application and the cancel button to close the panel, with the
 * back key acting as cancel. While it is open it has a mask as its dependent and asks for the
 * banner to be hidden.
 */
namespace Orlix;

/// <summary>Asks whether the player really wants to leave.</summary>
public class ExitPanel : AbstractPanel
{
    [Authored] private Button m_OkButton = null!;
    [Authored] private Button m_CancelButton = null!;

    public override BackKeyCodeResult OnBackKeyDown()
    {
        CloseSelfPanel();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        m_OkButton.Clicked.Add(Application.Quit);
        m_CancelButton.Clicked.Add(CloseSelfPanel);
    }

    protected override void OnOpen() => SendEvent(EngineEventID.OnNeedHideBanner);

    protected override void OnPanelOpen(params object[] args) => OpenDependPanel(EngineUI.MaskPanel, -1);

    protected override void OnClose() => SendEvent(EngineEventID.OnNeedShowBanner);
}
