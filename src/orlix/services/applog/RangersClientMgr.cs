/*
 * Creates the client on first use, choosing by platform, and returns that same object afterwards.
 */
namespace Orlix;

/// <summary>Hands out the one AppLog client.</summary>
public class RangersClientMgr : TSingleton<RangersClientMgr>
{
    private IRangersClient? m_RangersInstance;

    public IRangersClient GetInstance() => m_RangersInstance ??=
        Application.Platform == PlatformKind.Android ? new RangersAndroidClient() : new RangersDummyClient();
}
