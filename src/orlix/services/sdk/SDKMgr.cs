namespace Orlix;

/// <summary>Starts the outside SDKs, each as soon as the network and the answers to the permission request allow.</summary>
[TMonoSingleton("[SDK]/SDKMgr")]
public class SDKMgr : TMonoSingleton<SDKMgr>
{
    private const float NetworkRetrySeconds = 10;

    private readonly List<Action> m_FirebaseDepFuncs = [];
    private bool m_NetEnvirMgrsInited;
    private bool m_PermissionChecked;
    private int m_Timer = -1;

    private static bool isNetworkReachable => Application.Reachability != Reachability.None;

    /// <summary>Call once. Without a network it repeats itself when there is one.</summary>
    public void Init()
    {
        Log.i("Init[SDKMgr]");
        if (m_Timer != -1)
        {
            Timer.S.Cancel(m_Timer);
        }

        if (isNetworkReachable)
        {
            FirebaseMgr.S.Init();
            DataAnalysisMgr.S.Init();
        }
        else
        {
            m_Timer = Timer.S.Post2Really(OnNetworkRetry, NetworkRetrySeconds, -1);
        }

        CheckPermission();
    }

    /// <summary>Asks for the permissions. The start-up goes on whatever the player answers.</summary>
    public void CheckPermission()
    {
        Action<string> onAnswer = _ => InitSDKAfterRequestPermission();
        CustomExtensions.RequestPermissions(AndroidPermissionDefine.sensitivePermissions, onAnswer, onAnswer, onAnswer);
        Log.i("Init[SDKMgr] Permissions");
    }

    /// <summary>Runs for every answer, on the thread that delivers it, and starts whatever has not started yet.</summary>
    public void InitSDKAfterRequestPermission()
    {
        if (m_NetEnvirMgrsInited)
        {
            return;
        }

        if (!m_PermissionChecked)
        {
            AccountMgr.S.Init();
        }

        if (isNetworkReachable)
        {
            DataAnalysisMgr.S.InitSupplement();
            SocialMgr.S.Init();
            AdsMgr.S.Init();
            m_NetEnvirMgrsInited = true;
            Log.i("Init[SDKMgr] After Permission : NetEnvirMgrsInited");
        }

        if (!m_PermissionChecked)
        {
            m_PermissionChecked = true;
            EventSystem.S.Send(SDKEventID.OnPemissionCallBack);
            Log.i("Init[SDKMgr] After Permission : PermissionChecked");
        }
    }

    /// <summary>Only keeps the callback: nothing runs it. To wait for Firebase, listen for OnFirebaseRemoteFinish.</summary>
    public void RegisterFilebaseDepInitCB(Action callback) => m_FirebaseDepFuncs.Add(callback);

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && DataAnalysisMgr.S is { isAdapterInited: true } analytics)
        {
            analytics.CheckRetention(true);
        }
    }

    private void OnNetworkRetry(int count)
    {
        if (isNetworkReachable)
        {
            Init();
        }
    }
}
