namespace Orlix;

/// <summary>Opens the login or the logout panel, when the player's state calls for it.</summary>
public sealed class FBHelper : TSingleton<FBHelper>
{
    public void Login()
    {
        if (!FacebookSocialAdapter.S.isPublishLoggedIn)
        {
            UIMgr.S.OpenTopPanel(SDKUI.FBLoginPanel, null);
        }
    }

    public void Logout()
    {
        if (FacebookSocialAdapter.S.isPublishLoggedIn)
        {
            UIMgr.S.OpenTopPanel(SDKUI.FBLogoutPanel, null);
        }
    }
}
