namespace Orlix;

/// <summary>Asks whether to log out of Facebook.</summary>
public class FBLogoutPanel : AbstractPanel
{
    [Authored] private Button m_OKButton = null!;
    [Authored] private Button m_CloseButton = null!;

    protected override void OnUIInit()
    {
        m_OKButton.Clicked.Add(OnClickOK);
        m_CloseButton.Clicked.Add(CloseSelfPanel);
    }

    protected override void OnOpen() => OpenDependPanel(EngineUI.MaskPanel, -1);

    private void OnClickOK()
    {
        if (FacebookSocialAdapter.S.isPublishLoggedIn)
        {
            FacebookSocialAdapter.S.LogOutSocialPlatform();
        }

        CloseSelfPanel();
    }
}
