/*
 * Connects the close button on opening and disconnects it on closing, so a panel that is opened
 * again does not gather handlers; ChangeToggle needs an index within m_Toggles.
 */
namespace Lunetra.Game;

/// <summary>The frame of a shop with tabs.</summary>
public sealed class IAPPanel : AbstractAnimPanel
{
    public Text? m_Title;
    public Text? m_GemTabText;
    public Text? m_MemberTabText;
    public Text? m_ProTabText;

    [Authored] private Button m_BtnCloseUI = null!;
    [Authored] private Toggle[] m_Toggles = [];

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
        // Empties the whole list, including handlers added from elsewhere.
        m_BtnCloseUI.Clicked.Clear();
    }

    private void OnClickCloseBtn() => CloseSelfPanel();
}
