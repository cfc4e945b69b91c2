namespace Orlix;

/// <summary>Hears the plug-in's answers, on whichever thread it gives them. Each event carries the permission's name.</summary>
public class AndroidPermissionCallback(
    Action<string>? onGranted = null, Action<string>? onDenied = null, Action<string>? onDeniedAndDontAskAgain = null)
    : BridgeProxy(AndroidPermissionsManager.serviceClassName + "$IPermissionRequestResult2")
{
    public event Action<string>? OnPermissionGrantedAction = onGranted;

    public event Action<string>? OnPermissionDeniedAction = onDenied;

    public event Action<string>? OnPermissionDeniedAndDontAskAgainAction = onDeniedAndDontAskAgain;

    public void OnPermissionGranted(string permission) => OnPermissionGrantedAction?.Invoke(permission);

    public void OnPermissionDenied(string permission) => OnPermissionDeniedAction?.Invoke(permission);

    public void OnPermissionDeniedAndDontAskAgain(string permission) =>
        OnPermissionDeniedAndDontAskAgainAction?.Invoke(permission);
}
