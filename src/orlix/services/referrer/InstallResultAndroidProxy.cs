namespace Orlix;

/// <summary>What the install-referrer helper calls back.</summary>
public sealed class InstallResultAndroidProxy() : BridgeProxy(result_Interface_Name)
{
    public const string result_Interface_Name = "com.pellutils.installreferer.IInstallRefererResult";

    /// <summary>Says whether the installation is organic. Handlers may be added and removed on any thread.</summary>
    public event EventHandler<bool>? OnReceiveRefererResult;

    public void onReceiveRefererResult(bool isOrganic) => OnReceiveRefererResult?.Invoke(this, isOrganic);
}
