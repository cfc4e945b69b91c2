/*
 * Plays the second ad SDK by installing itself as the current vendor SDK on construction. Calls
 * from the framework go into one list, which a test takes and empties. Answers go the other way:
 * the test finishes the start or fills a unit, and the matching event is raised at once, on the
 * caller's thread.
 */
using Vendors;

namespace Tests.Ads;

/// <summary>The second ad SDK. It writes each call down, and answers only when the test says so.</summary>
public sealed class ScriptedMax : IMaxSdk
{
    /// <summary>
    /// Shared with the three formats, so the text from Take keeps the order of calls across
    /// formats.
    /// </summary>
    private readonly List<string> _calls = [];

    public ScriptedMax()
    {
        (Banner, Interstitial, Rewarded) = (new(_calls), new(_calls), new(_calls));
        Vendor<IMaxSdk>.Current = this;
    }

    public event Action<MaxConfiguration>? Started;

    public Format Banner { get; }
    public Format Interstitial { get; }
    public Format Rewarded { get; }
    public MaxConfiguration Configuration { get; } = new("NZ");

    IMaxBanners IMaxSdk.Banners => Banner;
    IMaxFullScreenAds IMaxSdk.Interstitials => Interstitial;
    IMaxFullScreenAds IMaxSdk.RewardedAds => Rewarded;

    public void SetKey(string key) => _calls.Add($"key:{key}");
    public void Start() => _calls.Add("start");
    public void IdentifyUser(string userId) => _calls.Add($"user:{userId}");

    public void FinishStarting() => Started?.Invoke(Configuration);

    /// <summary>The calls since the last time, with spaces between.</summary>
    public string Take()
    {
        string taken = string.Join(' ', _calls);
        _calls.Clear();
        return taken;
    }

    public sealed class Format(List<string> calls) : IMaxBanners, IMaxFullScreenAds
    {
        private readonly HashSet<string> _ready = [];

        public MaxEvents Events { get; } = new();

        /// <summary>
        /// The unit is marked ready before the event is raised, so a listener that asks IsReady
        /// straight away gets true.
        /// </summary>
        public void Fill(MaxAd ad)
        {
            _ready.Add(ad.UnitId);
            Events.Loaded?.Invoke(ad.UnitId, ad);
        }

        public bool IsReady(string unitId) => _ready.Contains(unitId);
        public void Load(string unitId) => calls.Add($"load:{unitId}");
        public void CreateAtBottom(string unitId) => calls.Add($"create:{unitId}");
        /// <summary>
        /// Notes only the alpha, in invariant form so that the text is the same under any culture.
        /// </summary>
        public void SetBackground(string unitId, Color color) => calls.Add(FormattableString.Invariant($"background:{color.A}"));
        public void Hide(string unitId) => calls.Add($"hide:{unitId}");

        public void Show(string unitId)
        {
            // A fill serves one show: the unit is not ready again until the next Fill.
            _ready.Remove(unitId);
            calls.Add($"show:{unitId}");
        }
    }
}
