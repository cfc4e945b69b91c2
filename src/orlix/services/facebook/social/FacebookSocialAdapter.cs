/*
 * Holds the login state, the user records and the two refresh timers that the Graph requests work
 * on. Init starts the SDK, and OnInitComplete sets the state, both then and when the application
 * returns from a pause. Login prompts go through one FBLoginCommand to OnLoginResult, which raises
 * the state, asks for the player's name and announces the outcome. Init comes first: until the SDK
 * is initialised, the commands drop their requests.
 */
using Vendors;

namespace Orlix;

/// <summary>Facebook login, friends, scores and sharing. Results are announced on the event bus.</summary>
/// <remarks>A request that needs a login is dropped without one, and so is one whose like is still under way.</remarks>
public sealed partial class FacebookSocialAdapter : TSingleton<FacebookSocialAdapter>
{
    private const string PublishActions = "publish_actions";

    public static readonly IReadOnlyList<string> readPermissions = ["public_profile"];
    public static readonly IReadOnlyList<string> publishPermissions = [PublishActions];

    private readonly FBRefreshSelfScoreCommand m_RefreshSelfScoreCommand = new();
    private readonly FBRefreshRankScoreCommand m_RefreshRankScoreCommand = new();
    private readonly FBRefreshFriendsCommand m_RefreshFriendsCommand = new();
    private readonly FBLoginCommand m_LoginCommand = new();
    /// <summary>
    /// In real seconds: the ranking counts as old after 5 minutes, the friends after 20.
    /// </summary>
    private readonly DataRefreshTimeRecorder m_RankDataTimeRecorder = new(300);
    private readonly DataRefreshTimeRecorder m_FriendsDataTimeRecorder = new(1200);
    private readonly FacebookUserInfoMgr m_Mgr = new();
    private SocialState m_SocialState;

    /// <summary>
    /// Rests on the numeric order of SocialState: Logined is 16, so PublishPermission at 64 counts
    /// too, while Init at 4 and Error at 1 do not.
    /// </summary>
    public bool isLoggedIn => m_SocialState >= SocialState.Logined;

    public bool isPublishLoggedIn => m_SocialState == SocialState.PublishPermission;

    /// <summary>Whether Facebook has granted publishing, in this run or an earlier one.</summary>
    public bool havePublishActions => sdk.Token?.Permissions.Contains(PublishActions) ?? false;

    public string selfUserID => sdk.Token?.UserId ?? "";

    /// <summary>
    /// Null until a reply has created the player's record, since this lookup creates none.
    /// </summary>
    public FacebookUserInfo? selfUserInfo => m_Mgr.GetUserBase(selfUserID);

    public FacebookUserInfoMgr fbUserInfoMgr => m_Mgr;

    public List<FacebookUserInfo> allUserInfoList => m_Mgr.allUserInfoList;

    public List<FacebookUserInfo> allGamerUserInfoList => m_Mgr.gamerUserInfoList;

    public bool isFriendsDataNeedRefresh => isLoggedIn && m_FriendsDataTimeRecorder.needRefresh;

    public bool isRankDataNeedRefresh => isLoggedIn && m_RankDataTimeRecorder.needRefresh;

    private static IFacebookSdk sdk => Vendor<IFacebookSdk>.Current;

    public void Init()
    {
        InitFBSDK();
        EventSystem.S.Register(EngineEventID.OnApplicationPauseChange, OnApplicationPauseChange);
        ResFactory.RegisterResCreate(FBPhotoRes.PREFIX_KEY, FBPhotoRes.Allocate);
    }

    public void PromptForLogin()
    {
        if (!isLoggedIn)
        {
            m_LoginCommand.Execute(this, publish: false);
        }
    }

    public void PromptForPublishLogin()
    {
        if (m_SocialState < SocialState.PublishPermission)
        {
            m_LoginCommand.Execute(this, publish: true);
        }
    }

    public void LogOutSocialPlatform()
    {
        if (!sdk.IsInitialized || !isLoggedIn)
        {
            return;
        }

        m_SocialState = SocialState.Init;
        sdk.LogOut();
        // The ranking list keeps its entries until the next rebuild. The timers are reset below so
        // that both kinds of data are due at the next login.
        m_Mgr.ClearAllData();
        m_RankDataTimeRecorder.Reset();
        m_FriendsDataTimeRecorder.Reset();
        EventSystem.S.Send(SDKEventID.OnFBLogoutEvent);
    }

    private void InitFBSDK()
    {
        if (sdk.IsInitialized)
        {
            OnInitComplete();
            return;
        }

        Log.i("Init[Facebook Socail adapter]");
        sdk.Initialize(OnInitComplete);
    }

    private void OnInitComplete()
    {
        if (sdk.IsInitialized)
        {
            m_SocialState = SocialState.Init;
            sdk.Activate();
        }
        else
        {
            m_SocialState = SocialState.Error;
            Log.e("FaceBook SDK Init Failed");
        }

        // A token left from an earlier run counts as a login, so the player is not prompted again.
        if (sdk.Token is not null)
        {
            m_SocialState = SocialState.Logined;
        }
    }

    private void OnApplicationPauseChange(int key, params object[] args)
    {
        // Matches exactly one argument that is false, the end of a pause. A start of the SDK that
        // failed is thereby tried again.
        if (args is [false])
        {
            InitFBSDK();
        }
    }

    private void OnLoginResult(FacebookResult result, bool publish)
    {
        bool success = sdk.Token is not null;
        if (success)
        {
            m_SocialState = publish ? SocialState.PublishPermission : SocialState.Logined;
            // The state must be set first, as this request is dropped while isLoggedIn is false.
            RefreshSelfPlayerInfo();
        }
        else
        {
            if (result.Failed)
            {
                Log.i(result.Error);
            }

            Log.i(publish ? "#Facebook Not Logged In with public permission." : "#Facebook Not Logged In");
        }

        // Does not wait for the name, which OnFBRefreshPlayerInfoEvent announces separately.
        EventSystem.S.Send(SDKEventID.OnFBLoginEvent, success);
    }
}
