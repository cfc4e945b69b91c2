/*
 * Answers each load and full-screen show with a failure event, so that callers take their no-ad
 * path. The events go through FrameLoop.Post instead of being raised inside the call.
 */
using Vendors;

namespace Offline;

/// <summary>The second ad SDK on a desktop: it starts, and never has an ad.</summary>
public sealed class OfflineMax : IMaxSdk
{
    public event Action<MaxConfiguration>? Started;

    public MaxConfiguration Configuration { get; } = new(CountryCode: "");
    public IMaxBanners Banners { get; } = new EmptyFormat();
    public IMaxFullScreenAds Interstitials { get; } = new EmptyFormat();
    public IMaxFullScreenAds RewardedAds { get; } = new EmptyFormat();

    /// <summary>
    /// Started is read when the posted action runs, so a handler added after this call but before
    /// that moment is still told.
    /// </summary>
    public void Start() => FrameLoop.Post(() => Started?.Invoke(Configuration));

    public void SetKey(string key) { }
    public void IdentifyUser(string userId) { }

    /// <summary>
    /// Each format has its own instance and so its own Events.
    /// </summary>
    private sealed class EmptyFormat : IMaxBanners, IMaxFullScreenAds
    {
        private static readonly MaxError NoFill = new(MaxErrorCode.NoFill, "No Fill");
        private static readonly MaxError NotReady = new(MaxErrorCode.FullscreenAdNotReady, "No ad is loaded.");

        public MaxEvents Events { get; } = new();

        public void Load(string unitId) => FrameLoop.Post(() => Events.LoadFailed?.Invoke(unitId, NoFill));

        /// <summary>
        /// Creating a banner counts as loading it, so it ends in LoadFailed too.
        /// </summary>
        public void CreateAtBottom(string unitId) => Load(unitId);

        public bool IsReady(string unitId) => false;

        /// <summary>
        /// Explicit, because the two interfaces need different answers: this one reports
        /// DisplayFailed, the banner's stays silent.
        /// </summary>
        void IMaxFullScreenAds.Show(string unitId) =>
            FrameLoop.Post(() => Events.DisplayFailed?.Invoke(unitId, NotReady, new MaxAd(unitId)));

        void IMaxBanners.Show(string unitId) { }
        public void Hide(string unitId) { }
        public void SetBackground(string unitId, Color color) { }
    }
}
