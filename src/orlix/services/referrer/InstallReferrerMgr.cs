namespace Orlix;

/// <summary>Finds out whether this installation came from a campaign.</summary>
/// <remarks>The answer, and with it <see cref="SDKEventID.OnAFStatusFetched"/>, comes on the platform's thread.</remarks>
public sealed class InstallReferrerMgr : TSingleton<InstallReferrerMgr>
{
    // True for an organic installation.
    private volatile bool m_UserStatus = true;
    private volatile bool m_Init;
    private BridgeObject? m_ActivityObject;
    private BridgeClass? m_HelperClass;

    public bool isNonOrganicUser { get => !m_UserStatus; set => m_UserStatus = !value; }

    /// <summary>Whether an answer has arrived.</summary>
    public bool isInit => m_Init;

    public void GetInstallReferer()
    {
        var proxy = new InstallResultAndroidProxy();
        proxy.OnReceiveRefererResult += OnReceiveRefererResult;
        m_ActivityObject ??= Bridge.CurrentActivity;
        m_HelperClass ??= new BridgeClass("com.pellutils.installreferer.IntallRefererHelper");
        m_HelperClass.CallStatic("initInstallReferer", m_ActivityObject, proxy);
    }

    private void OnReceiveRefererResult(object? sender, bool isOrganic)
    {
        m_UserStatus = isOrganic;
        m_Init = true;
        try
        {
            Log.i($"install referer geted => {isOrganic}{(isOrganic ? "organic" : "non-organic")}");
            EventSystem.S.Send(SDKEventID.OnAFStatusFetched);
        }
        catch (Exception e)
        {
            Log.e(e.ToString());
        }
    }
}
