namespace Lunetra.Game;

/// <summary>A word of thanks that asks for a rating. Its buttons and the back key close it.</summary>
public sealed class RatePanel : AbstractPanel
{
    [Authored] private Button m_BtnOk = null!;
    [Authored] private Button m_BtnClose = null!;

    public override BackKeyCodeResult OnBackKeyDown()
    {
        CloseSelfPanel();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        m_BtnOk.Clicked.Add(CloseSelfPanel);
        m_BtnClose.Clicked.Add(CloseSelfPanel);
    }

    protected override void OnOpen() => OpenDependPanel(EngineUI.MaskPanel, -1);
}
