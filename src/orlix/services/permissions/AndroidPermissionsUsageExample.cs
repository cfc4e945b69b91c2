namespace Orlix;

/// <summary>Shows how a feature checks for its permission and asks for it, with a gallery button and a grant button.</summary>
public class AndroidPermissionsUsageExample : Component
{
    private const string Permission = AndroidPermissionDefine.READ_EXTERNAL_STORAGE;

    public bool CheckPermissions() =>
        Application.Platform != PlatformKind.Android || AndroidPermissionsManager.IsPermissionGranted(Permission);

    public void OnBrowseGalleryButtonPress()
    {
        if (CheckPermissions())
        {
            PlatformLog.Info("Browsing Gallery...");
        }
        else
        {
            PlatformLog.Warning("Missing permission to browse device gallery, please grant the permission first");
        }
    }

    public void OnGrantButtonPress() =>
        AndroidPermissionsManager.RequestPermission(Permission, new(onGranted: _ => OnBrowseGalleryButtonPress()));
}
