namespace Offline;

/// <summary>Answers, on the next frame, that the installation is organic: no campaign leads to a desktop.</summary>
public static class InstallReferrerHelper
{
    public const string ClassName = "com.pellutils.installreferer.IntallRefererHelper";

    public static void initInstallReferer(
        Activity activity, [Implements("com.pellutils.installreferer.IInstallRefererResult")] BridgeProxy result) =>
        FrameLoop.Post(() => result.Invoke("onReceiveRefererResult", true));
}
