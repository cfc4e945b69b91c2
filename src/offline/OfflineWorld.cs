using Vendors;

namespace Offline;

/// <summary>Everything that stands in for the phone and the outside SDKs on a desktop.</summary>
/// <remarks>The answers are honest: no socket is opened, no ad is filled, no purchase or login succeeds.</remarks>
public static class OfflineWorld
{
    /// <summary>Call before the first scene loads. To replace one class, register another under its name afterwards.</summary>
    public static void Install()
    {
        Bridge.Register(Bridge.PlayerClassName, typeof(Player));
        JavaLibrary.Install();
        DeviceServices.Install();
        Sharing.Install();
        Bridge.Register(InstallReferrerHelper.ClassName, typeof(InstallReferrerHelper));
        Vendor<INotificationService>.Current = new OfflineNotifications();
        Vendor<IGameServices>.Current = new OfflineGameServices();
        Bridge.Register(AppActivityStatics.ClassName, typeof(AppActivityStatics));
        Bridge.Register<PermissionService>(PermissionService.ClassName);
        Bridge.Register<EmbeddedAnalytics>(EmbeddedAnalytics.ClassName);
        AppLog.Install();
        Vendor<IFirebaseSdk>.Current = new OfflineFirebase();
        Vendor<ITalkingDataSdk>.Current = new OfflineTalkingData();
        Vendor<IThinkingDataSdk>.Current = new OfflineThinkingData();
        Vendor<IAppsFlyerSdk>.Current = new OfflineAppsFlyer();
        Vendor<IFacebookSdk>.Current = new OfflineFacebook();
        Vendor<IMaxSdk>.Current = new OfflineMax();
        Vendor<IStoreSdk>.Current = new OfflineStore();
        HalvexSdk.Install(new EmptyAdSupply());
    }
}
