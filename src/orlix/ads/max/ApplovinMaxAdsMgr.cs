using Orlix;
using Vendors;
using static SDKAdapter.ApplovinMax.ApplovinMaxAdsHandler;

namespace SDKAdapter.ApplovinMax;

/// <summary>Starts the MAX SDK, and shows the ads of the interfaces that its table names. Main thread only.</summary>
/// <remarks>Units are made from the rows that are there when the SDK has started. Without rows nothing is ever ready.</remarks>
public sealed class ApplovinMaxAdsMgr : TSingleton<ApplovinMaxAdsMgr>
{
    private readonly string m_SDK_KEY = SDKConfig.S?.adsConfig.applovinMaxSdkKey ?? "";
    private readonly Dictionary<string, ApplovinMaxAdsHandler> m_DicHander = [];
    private IDictionary<string, TDAdConfigApplovinMax> m_DicConf = new OrderedDictionary<string, TDAdConfigApplovinMax>();

    /// <summary>The rows by interface name. While there are none, each read looks at the table again.</summary>
    public IDictionary<string, TDAdConfigApplovinMax> DicConf
    {
        get
        {
            if (m_DicConf.Count == 0)
            {
                InitConfDic();
            }

            return m_DicConf;
        }
        set => m_DicConf = value;
    }

    private static IMaxSdk sdk => Vendor<IMaxSdk>.Current;

    /// <summary>Call it once; <see cref="AdsMgr.Init"/> sees to that.</summary>
    public void Init()
    {
        InitConfDic();
        ApplovinMaxAdsTool.S.Init();
        sdk.Started += _ =>
        {
            ApplovinMaxAdsTool.S.LogInfo("AppLovin SDK is initialized, start loading ads");
            InitializeAds();
        };
        sdk.SetKey(m_SDK_KEY);
        sdk.Start();
    }

    public void InitConfDic() => TDAdConfigApplovinMaxTable.dataList.ForEach(row => m_DicConf[row.adInterface!] = row);

    public void InitializeAds()
    {
        foreach (var (name, row) in DicConf)
        {
            if (CreateHandler(row) is { } handler)
            {
                m_DicHander[name] = handler;
            }
        }
    }

    /// <summary>For an interface without a row, an id that the SDK does not know.</summary>
    public string GetAdUnitId(string adInterface)
    {
        if (DicConf.TryGetValue(adInterface, out var row))
        {
            return row.unitIDAndroid ?? "";
        }

        ApplovinMaxAdsTool.S.LogError("AppLovin 表格缺少_AdInterface:" + adInterface);
        return adInterface + ":null";
    }

    public bool IsRewardedAdReady(string adInterface) => sdk.RewardedAds.IsReady(GetAdUnitId(adInterface));

    public bool IsInterstitialReady(string adInterface) => sdk.Interstitials.IsReady(GetAdUnitId(adInterface));

    /// <param name="rewardedCallBack">Runs on the reward, and is told whether the ad was clicked.</param>
    /// <param name="failedCallBack">Runs when no ad is ready or it cannot be displayed; not when it is closed early.</param>
    public void PlayAd(Action<bool>? rewardedCallBack, Action? failedCallBack, string adInterface)
    {
        if (IsRewardedAdReady(adInterface) && m_DicHander.GetValueOrDefault(adInterface) is ApplovinMaxRewardedAdsHandler handler)
        {
            handler.SetCb(rewardedCallBack, failedCallBack);
            sdk.RewardedAds.Show(GetAdUnitId(adInterface));
        }
        else
        {
            failedCallBack?.Invoke();
            FloatMessage.S.ShowMsg(AdToasts.NotReady);
        }
    }

    /// <param name="successCallBack">Runs on the close, and is told whether the ad was clicked.</param>
    /// <param name="failedCallBack">Runs when no ad is ready or it cannot be displayed.</param>
    public void PlayInterAd(Action<bool>? successCallBack, Action? failedCallBack, string adInterface)
    {
        if (IsInterstitialReady(adInterface)
            && m_DicHander.GetValueOrDefault(adInterface) is ApplovinMaxInterstitialAdsHandler handler)
        {
            handler.SetCb(successCallBack, failedCallBack);
            sdk.Interstitials.Show(GetAdUnitId(adInterface));
        }
        else
        {
            failedCallBack?.Invoke();
            ApplovinMaxAdsTool.S.LogInfo("AppLovin : inter ad not ready.");
        }
    }

    public void ShowBanner(string adInterface) => sdk.Banners.Show(GetAdUnitId(adInterface));

    public void HideBanner(string adInterface) => sdk.Banners.Hide(GetAdUnitId(adInterface));

    public void SetUserId(string? userId)
    {
        if (!string.IsNullOrEmpty(userId))
        {
            sdk.IdentifyUser(userId);
        }
    }

    private static ApplovinMaxAdsHandler? CreateHandler(TDAdConfigApplovinMax row)
    {
        switch ((AdTypeForMax)row.adType)
        {
            case AdTypeForMax.Banner:
                var banner = new ApplovinMaxBannerAdsHandler();
                banner.InitializeBannerAds(row);
                return banner;
            case AdTypeForMax.Inter:
                var interstitial = new ApplovinMaxInterstitialAdsHandler();
                interstitial.InitializeInterstitialAds(row);
                return interstitial;
            case AdTypeForMax.Reward:
                var rewarded = new ApplovinMaxRewardedAdsHandler();
                rewarded.InitializeRewardedAds(row);
                return rewarded;
            default:
                return null;
        }
    }
}
