/*
 * Wires five buttons to overridable click handlers, of which the share one logs and the other four
 * are empty here. OnLogin stands apart from the clicks: nothing in the panel calls it, so whoever
 * learns of the login has to pass the result on.
 */
namespace Orlix;

/// <summary>A bench for trying the Facebook features. A subclass gives its buttons something to do.</summary>
public class FBTestPanel : AbstractPanel
{
    [Authored] private Button m_LoginButton = null!;
    [Authored] protected Button? m_OpenInvitePanelButton;
    [Authored] private Button m_OpenSharePanelButton = null!;
    [Authored] private Button m_OpenRankPanelButton = null!;
    [Authored] private Button m_OpenScoreTestButton = null!;
    [Authored] private Button m_LikeButton = null!;

    /// <summary>After a login, shows the player's picture on the child "UserIcon".</summary>
    public void OnLogin(bool isLogin)
    {
        if (!isLogin)
        {
            return;
        }

        Log.i("init Icon");
        // A missing child or view leaves the panel as it was. The prefix and the id are the two
        // parts of a name such as FBPhoto:123, the form that FBPhotoRes.Allocate splits again.
        if (Transform.FindChild("UserIcon")?.Find<NetImageView>() is { } icon)
        {
            icon.prefixKey = FBPhotoRes.PREFIX_KEY;
            icon.imageUrl = FacebookSocialAdapter.S.selfUserID;
        }
    }

    /// <summary>
    /// An override must call this base method, or the five buttons lose their handlers.
    /// </summary>
    protected override void OnUIInit()
    {
        m_LoginButton.Clicked.Add(OnClickLogin);
        m_OpenSharePanelButton.Clicked.Add(OnClickShare);
        m_OpenRankPanelButton.Clicked.Add(OnClickRank);
        m_OpenScoreTestButton.Clicked.Add(OnClickScoreTest);
        m_LikeButton.Clicked.Add(OnClickLike);
    }

    protected virtual void OnClickShare() => Log.i("This is the share Button Click");

    protected virtual void OnClickLogin() { }

    protected virtual void OnClickRank() { }

    protected virtual void OnClickScoreTest() { }

    protected virtual void OnClickLike() { }
}
