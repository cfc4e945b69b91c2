namespace Orlix;

/// <summary>Loads one network's units of an interface: one more at each tick, best paying first, until one has an ad.</summary>
public class AdWaterfall(AdFullScreenInterface adInterface, IAdAdapter adAdapter)
{
    /// <summary>A unit is not worth loading while more ads than this are waiting that pay as well or better.</summary>
    private const int MostBetterAds = 1;

    protected int m_LastLoadingIndex = -1;

    private readonly List<AdHandler> m_AdHandler = [];
    private readonly IAdAdapter m_AdAdapter = adAdapter;
    private readonly AdFullScreenInterface m_AdInterface = adInterface;
    private int m_ReloadTimer = TimerSlot.None;

    public IAdAdapter adAdapter => m_AdAdapter;

    public void AddAdHandler(AdHandler handler) => m_AdHandler.Add(handler);

    public void SortAdHandlers() => m_AdHandler.Sort(AdHandler.CompareByEcpm);

    /// <summary>Starts the ticks, which never stop. The first load comes with the first of them.</summary>
    public void PreLoadAd()
    {
        if (m_ReloadTimer <= 0)
        {
            m_ReloadTimer = Timer.S.Post2Really(OnLoadTimeTick, AdInterface.FULLSCREEN_AD_LOAD_OFFSET, TimerSlot.Forever);
        }
    }

    private void OnLoadTimeTick(int count) => DoPreLoadWork();

    private void DoPreLoadWork()
    {
        if (m_AdHandler.Count == 0 || m_AdInterface.GetAlreadyLoadCount() >= AdInterface.MAX_LOADED_AD_COUNT)
        {
            return;
        }

        m_AdInterface.CheckAdState();
        int index = m_AdHandler.FindIndex(
            handler => handler is { isAdHandleEnable: true, adState: AdState.Loaded or AdState.NONE });
        if (index >= 0
            && m_AdHandler[index] is { adState: AdState.NONE } candidate
            && m_AdInterface.CalcualteHandlerSortInLoadedAd(candidate.ecpm) <= MostBetterAds)
        {
            m_LastLoadingIndex = index;
            candidate.PreLoadAd();
        }
    }
}
