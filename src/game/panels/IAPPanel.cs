namespace Lunetra.Game;

/// <summary>The frame of a shop with tabs.</summary>
public sealed class IAPPanel : AbstractAnimPanel
{
    [Authored] private Button m_BtnCloseUI = null!;
    [Authored] private Toggle[] m_Toggles = [];
    [Authored] private Text? m_Title = null;
    [Authored] private Text? m_GemTabText = null;
    [Authored] private Text? m_MemberTabText = null;
    [Authored] private Text? m_ProTabText = null;

    /// <summary>Selects a tab.</summary>
    public void ChangeToggle(int index) => m_Toggles[index].IsOn = true;

    protected override void OnPanelOpen(params object[] args)
    {
        base.OnPanelOpen(args);
        m_BtnCloseUI.Clicked.Add(OnClickCloseBtn);
    }

    protected override void OnClose()
    {
        base.OnClose();
        m_BtnCloseUI.Clicked.Clear();
    }

    private void OnClickCloseBtn() => CloseSelfPanel();
}
