namespace Orlix;

/// <summary>What the Firebase manager tells the platform.</summary>
public interface IFirebaseAdapter
{
    /// <summary>AppsFlyer has delivered the install's attribution.</summary>
    void AfInitSuccessEvent();
}

/// <summary>Tells the application's activity class.</summary>
public class AndroidFirebaseAdapter : AbstractSDKAdapter, IFirebaseAdapter
{
    public void AfInitSuccessEvent() => AppActivity.CallStatic<bool>("AfInitSuccess", Bridge.CurrentActivity);
}

/// <summary>For the platforms that have nobody to tell.</summary>
public class DefauleFirebaseAdapter : AbstractSDKAdapter, IFirebaseAdapter
{
    public void AfInitSuccessEvent() { }
}
