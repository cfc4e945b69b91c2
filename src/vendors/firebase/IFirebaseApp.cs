namespace Vendors;

/// <summary>The application as Firebase knows it.</summary>
public interface IFirebaseApp
{
    IFirebaseRemoteConfig RemoteConfig { get; }
}
