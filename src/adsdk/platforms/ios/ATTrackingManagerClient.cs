/*
 * Passes tracking requests to the native library and its answer to a listener, through one shared
 * instance and one static callback.
 */
using static HalvexAdSdk.Platforms.iOS.Native;

namespace HalvexAdSdk.Platforms.iOS;

/// <summary>Asks iOS for leave to track the user. Every answer goes to the listener of the latest request.</summary>
public sealed class ATTrackingManagerClient
{
    private static readonly ATTrackingManagerClient sInstance = new();

    /// <summary>
    /// Held in a static field so the delegate is not collected while native code can still call it.
    /// Guard keeps a listener's exception out of the native frames.
    /// </summary>
    private static readonly HVADATTrackingAuthorizationCallback sAnswered =
        status => PlatformLog.Guard(() => sInstance.mAuthorizationListener?.OnCompletion((ATTrackingAuthorizationStatus)status));

    private ATTrackingManager.ATTrackingAuthorizationListener? mAuthorizationListener;

    private ATTrackingManagerClient() { }

    public static ATTrackingManagerClient Instance => sInstance;

    public ATTrackingAuthorizationStatus TrackingAuthorizationStatus() =>
        (ATTrackingAuthorizationStatus)HVADTrackingAuthorizationStatus();

    public void RequestTrackingAuthorization(ATTrackingManager.ATTrackingAuthorizationListener? listener)
    {
        // Stored before the native call, so an answer that comes at once finds it. With null, the
        // answer is dropped.
        mAuthorizationListener = listener;
        HVADRequestTrackingAuthorization(sAnswered);
    }
}
