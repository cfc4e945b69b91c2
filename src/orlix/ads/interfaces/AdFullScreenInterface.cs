/*
 * Loads ads network by network but shows them from one list across all networks. While the unit
 * list is built, BeforeAdHandlerInit sizes the waterfall array, ProcessNewAdHandler files each
 * unit under its adapter's platformIndex, and AfterAdHandlerInit sorts every waterfall. PreLoadAd
 * then drives the waterfalls, whereas ShowAd walks the units by eCPM. A load or a show ends in
 * CheckAdState, which announces changed readiness.
 */
namespace Orlix;

/// <summary>A slot for interstitials or rewarded videos. Each network loads through a waterfall of its own.</summary>
public class AdFullScreenInterface : AdInterface
{
    /// <summary>
    /// Null until the first build, and an entry is null until its network is first asked for.
    /// </summary>
    private AdWaterfall?[]? m_AdWaterfalls;

    private IEnumerable<AdWaterfall> waterfalls => m_AdWaterfalls?.OfType<AdWaterfall>() ?? [];

    /// <summary>Shows the best-paying ad that is ready.</summary>
    public override bool ShowAd(string? rewardID)
    {
        // Set until OnAdClose clears it, so a second call cannot overwrite the reward data of the
        // ad on screen.
        if (m_IsShowing)
        {
            return false;
        }

        m_RewardID = rewardID;
        // OnAdClose logs a rewarded video only if this was set, so a reward from an earlier show
        // must not linger.
        m_HasReward = false;
        // Exists stops at the first unit that accepts. If the unit at 900 is ready but refuses,
        // the one at 600 is tried next.
        if (!m_AdHandler.Exists(handler => handler.isAdReady && handler.ShowAd()))
        {
            return false;
        }

        m_IsShowing = true;
        CheckAdState();
        return true;
    }

    public override void PreLoadAd()
    {
        foreach (var waterfall in waterfalls)
        {
            waterfall.PreLoadAd();
        }
    }

    public override void OnAdLoad(TDAdConfig config)
    {
        base.OnAdLoad(config);
        CheckAdState();
    }

    public int GetAlreadyLoadCount() => CalcualteHandlerSortInLoadedAd(int.MinValue);

    /// <summary>How many loaded units pay at least <paramref name="ecpm"/>.</summary>
    public int CalcualteHandlerSortInLoadedAd(int ecpm)
    {
        int count = 0;
        foreach (var handler in m_AdHandler)
        {
            // With loaded units at 900, 600 and 300, an ecpm of 600 counts 2. GetAlreadyLoadCount
            // passes int.MinValue, which no unit falls below.
            if (handler.ecpm >= ecpm && handler.adState == AdState.Loaded)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>Null for a network that was registered after this interface was built.</summary>
    public AdWaterfall? GetAdWaterfall(IAdAdapter? adapter)
    {
        if (adapter is null || m_AdWaterfalls is null)
        {
            return null;
        }

        if (adapter.platformIndex >= m_AdWaterfalls.Length)
        {
            Log.e("AD-Invalid AdWaterfall Index");
            return null;
        }

        return m_AdWaterfalls[adapter.platformIndex] ??= new AdWaterfall(this, adapter);
    }

    /// <summary>
    /// An existing array is kept on a rebuild, so units filed earlier stay in their waterfalls and
    /// the length remains that of the first build.
    /// </summary>
    protected override void BeforeAdHandlerInit() => m_AdWaterfalls ??= new AdWaterfall?[AdsMgr.S.platformCount];

    protected override void ProcessNewAdHandler(AdHandler handler)
    {
        if (GetAdWaterfall(handler.adAdapter) is { } waterfall)
        {
            waterfall.AddAdHandler(handler);
        }
        else
        {
            Log.e("AD-Not Find Waterfall For handler");
        }
    }

    protected override void AfterAdHandlerInit()
    {
        foreach (var waterfall in waterfalls)
        {
            waterfall.SortAdHandlers();
        }
    }
}
