using HalvexAdSdk.Platforms;

namespace HalvexAdSdk.Api;

/// <summary>The user's answer to being tracked across apps.</summary>
public enum ATTrackingAuthorizationStatus
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}

/// <summary>Asks for leave to track the user. Only iOS asks: elsewhere the answer is "not determined", at once.</summary>
public static class ATTrackingManager
{
    public interface ATTrackingAuthorizationListener
    {
        void OnCompletion(ATTrackingAuthorizationStatus status);
    }

    public static ATTrackingAuthorizationStatus TrackingAuthorizationStatus() =>
        ClientFactory.TrackingManagerClient()?.TrackingAuthorizationStatus() ?? ATTrackingAuthorizationStatus.NotDetermined;

    public static void RequestTrackingAuthorization(ATTrackingAuthorizationListener? listener)
    {
        if (ClientFactory.TrackingManagerClient() is { } client)
        {
            client.RequestTrackingAuthorization(listener);
        }
        else
        {
            listener?.OnCompletion(ATTrackingAuthorizationStatus.NotDetermined);
        }
    }
}
