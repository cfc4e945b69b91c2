namespace Orlix;

/// <summary>Starts a Facebook login as it opens, and offers to try again when that fails.</summary>
public class FBLoginPanel : AbstractPanel
{
    [Authored] private Button m_RetryButton = null!;
    [Authored] private Button m_OKButton = null!;
    [Authored] private Button m_CloseButton = null!;
    [Authored] protected Text? m_LoginState;

    public override BackKeyCodeResult OnBackKeyDown()
    {
        CloseSelfPanel();
        return BackKeyCodeResult.PROCESS_AND_BLOCK;
    }

    protected override void OnUIInit()
    {
        m_RetryButton.Clicked.Add(Login2FB);
        m_OKButton.Clicked.Add(CloseSelfPanel);
        m_CloseButton.Clicked.Add(CloseSelfPanel);
    }

    protected override void OnOpen()
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        RegisterEvent(SDKEventID.OnFBLoginEvent, OnFBLoginEvent);
        Login2FB();
    }

    private void Login2FB()
    {
        ShowRetry(false);
        if (FacebookSocialAdapter.S.isLoggedIn)
        {
            m_OKButton.SceneObject.SetActive(true);
        }
        else
        {
            FacebookSocialAdapter.S.PromptForLogin();
        }
    }

    private void OnFBLoginEvent(int key, params object[] args)
    {
        if (args is [true])
        {
            m_OKButton.SceneObject.SetActive(true);
        }
        else
        {
            ShowRetry(true);
        }
    }

    private void ShowRetry(bool show)
    {
        m_RetryButton.SceneObject.SetActive(show);
        m_CloseButton.SceneObject.SetActive(show);
    }
}
