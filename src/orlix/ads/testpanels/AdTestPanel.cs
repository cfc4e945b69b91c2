/*
 * Builds the adapter picker of a test screen and leaves the ad actions to overrides. OnUIInit
 * wires the buttons and toggles, then selects the first adapter; a toggle that turns on also goes
 * through SwitchAdapterAsIndex, which sets m_SelectAdapterIndex and m_AdsAdapter together. Nothing
 * here adds to m_AllAdsAdapter, so a deriving panel has to fill it before this OnUIInit runs; with
 * an empty list the toggles are hidden and no adapter is selected.
 */
namespace Orlix;

/// <summary>A tester's panel: a choice of ad networks, and the way to <see cref="NativeBannerTestPanel"/>.</summary>
/// <remarks>It lists no network and its format buttons do nothing until a deriving panel supplies them.</remarks>
public class AdTestPanel : AbstractPanel
{
    [Authored] protected Button m_CloseButton = null!;
    [Authored] protected Button m_OpenNativeBannerTestButton = null!;
    [Authored] protected Toggle[] m_AdapterToggles = [];
    [Authored] protected InputField m_BannerInputField = null!;
    [Authored] protected Button m_ShowBannerButton = null!;
    [Authored] protected Button m_HideBannerButton = null!;
    [Authored] protected Text? m_BannerStateLabel;
    [Authored] protected InputField m_InterstitialAdInputField = null!;
    [Authored] protected Button m_ShowInterstitialAdButton = null!;
    [Authored] protected Button m_LoadInterstitialAdButton = null!;
    [Authored] protected Text? m_InterstitialStateLabel;
    [Authored] protected InputField m_RewardVideoAdInputField = null!;
    [Authored] protected Button m_ShowRewardVideoAdButton = null!;
    [Authored] protected Button m_LoadRewardVideoAdButton = null!;
    [Authored] protected Text? m_RewardStateLabel;
    [Authored] protected Text? m_BannerDataLabel;
    [Authored] protected Text? m_InterstitialDataLabel;
    [Authored] protected Text? m_RewardVideoDataLabel;

    protected readonly List<IAdAdapter> m_AllAdsAdapter = [];
    protected IAdAdapter? m_AdsAdapter;

    /// <summary>
    /// Starts at -1, which matches no adapter, so the first switch to index 0 is not taken for a
    /// repeat.
    /// </summary>
    private int m_SelectAdapterIndex = -1;

    /// <summary>
    /// A value outside NONE to Showing gives an empty label; ToString alone would print its bare
    /// number.
    /// </summary>
    public static string AdState2Name(AdState state) => state is >= AdState.NONE and <= AdState.Showing ? state.ToString() : "";

    public void SwitchAdapterAsIndex(int index)
    {
        // Also ends the loop through the toggle: if setting IsOn below raises Changed, the handler
        // calls back with the index just stored and returns here.
        if (index == m_SelectAdapterIndex)
        {
            return;
        }

        // Runs while m_AdsAdapter is still the previous adapter, or null on the first switch, so
        // an override can clean up the old one.
        CleanPreAdAdapter();
        m_SelectAdapterIndex = index;
        // A list with more adapters than toggles is tolerated here, but the index must be valid
        // for m_AllAdsAdapter on the next line.
        m_AdapterToggles.ElementAtOrDefault(index)?.IsOn = true;
        m_AdsAdapter = m_AllAdsAdapter[index];
        UpdateDataUI();
    }

    protected override void OnUIInit()
    {
        m_CloseButton.Clicked.Add(CloseSelfPanel);
        m_ShowBannerButton.Clicked.Add(OnClickShowBannerButton);
        m_HideBannerButton.Clicked.Add(OnClickHideBannerButton);
        m_OpenNativeBannerTestButton.Clicked.Add(OnClickOpenNativeBannerTestButton);
        m_ShowInterstitialAdButton.Clicked.Add(OnClickShowInterstitialAdButton);
        m_LoadInterstitialAdButton.Clicked.Add(OnClickLoadInterstitialAdButton);
        m_ShowRewardVideoAdButton.Clicked.Add(OnClickShowRewardVideoButton);
        m_LoadRewardVideoAdButton.Clicked.Add(OnClickLoadRewardVideoAdButton);
        m_BannerInputField.Value = "MainBanner";
        m_InterstitialAdInputField.Value = "MainInternitial";
        m_RewardVideoAdInputField.Value = "MainRewardVideo";
        foreach (var (index, toggle) in m_AdapterToggles.Index())
        {
            InitToggle(toggle, index);
        }

        // Comes after the toggles are set up, so that the first one already has its label and
        // handler when it is switched on.
        if (m_AllAdsAdapter.Count > 0)
        {
            SwitchAdapterAsIndex(0);
        }
    }

    protected virtual void CleanPreAdAdapter() { }
    protected virtual void UpdateDataUI() { }
    protected virtual void OnClickShowBannerButton() { }
    protected virtual void OnClickHideBannerButton() { }
    protected virtual void OnClickShowInterstitialAdButton() { }
    protected virtual void OnClickLoadInterstitialAdButton() { }
    protected virtual void OnClickShowRewardVideoButton() { }
    protected virtual void OnClickLoadRewardVideoAdButton() { }

    private static void OnClickOpenNativeBannerTestButton() => UIMgr.S.OpenPanel(SDKUI.NativeBannerTestPanel);

    private void InitToggle(Toggle toggle, int index)
    {
        // Surplus toggles are hidden and get no handler: with 5 toggles and 3 adapters, indexes 3
        // and 4 disappear.
        if (index >= m_AllAdsAdapter.Count)
        {
            toggle.SceneObject.SetActive(false);
            return;
        }

        toggle.Transform.FindChild("Label")?.Find<Text>()?.Value = m_AllAdsAdapter[index].GetType().Name;
        toggle.Changed.Add(isOn =>
        {
            if (isOn)
            {
                SwitchAdapterAsIndex(index);
            }
        });
    }
}
