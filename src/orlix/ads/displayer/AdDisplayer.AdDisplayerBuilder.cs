namespace Orlix;

/// <summary>Receives the one result of a request to <see cref="AdDisplayer"/>.</summary>
public delegate void AdShowResultDelegate(bool isShowSuccess, bool isRewardSuccess, bool isClickAd, string? rewardID);

public partial class AdDisplayer
{
    public static AdDisplayerBuilder Builder() => new();

    /// <summary>Describes one request for an ad, which <see cref="Show"/> starts.</summary>
    public sealed class AdDisplayerBuilder
    {
        private string? m_PlacementID;
        private string? m_RewardID;
        private AdShowResultDelegate? m_OnAdShowResultCallback;
        private bool m_ForceShow;
        private string? m_AdTag;

        public string? adTag => m_AdTag;
        public bool forceShow => m_ForceShow;
        public string? rewardID => m_RewardID;
        public AdShowResultDelegate? onAdShowResultCallback => m_OnAdShowResultCallback;

        public TDAdPlacement? placementData =>
            string.IsNullOrEmpty(m_PlacementID) ? null : TDAdPlacementTable.GetData(m_PlacementID);

        public AdDisplayerBuilder SetPlacementID(string? id)
        {
            m_PlacementID = id;
            return this;
        }

        /// <summary>Sets a text of the caller's, which comes back with the result.</summary>
        public AdDisplayerBuilder SetRewardID(string? id)
        {
            m_RewardID = id;
            return this;
        }

        /// <summary>Whether the ad is shown in ad-free mode too.</summary>
        public AdDisplayerBuilder SetForceShow(bool force)
        {
            m_ForceShow = force;
            return this;
        }

        public AdDisplayerBuilder SetOnAdShowResultCallback(AdShowResultDelegate? callback)
        {
            m_OnAdShowResultCallback = callback;
            return this;
        }

        /// <summary>Opens the panel. A placement that the table lacks is only logged, and gives no result.</summary>
        /// <param name="tag">Names the show to the SDK and to analytics. Without one the request is not reported.</param>
        public void Show(string? tag)
        {
            if (string.IsNullOrEmpty(GetAdInterfaceName(0)))
            {
                Log.e("Invalid First AD PlacementID.");
                return;
            }

            m_AdTag = tag;
            AdsMgr.S.GetAdInterfaceByPlacementID(m_PlacementID, 0)?.adSceneId = tag;
            UIMgr.S.OpenTopPanel(SDKUI.AdDisplayer, null, this);
        }

        public int GetAdInterfaceCount() => 2;

        public string? GetAdInterfaceName(int index) => index switch
        {
            0 => placementData?.adInterface0,
            1 => placementData?.adInterface1,
            _ => null,
        };

        public void CustomAdTag(string state)
        {
            if (!string.IsNullOrEmpty(m_AdTag))
            {
                DataAnalysisMgr.S.CustomEventWithAppsflyer(DataAnalysisDefine.AD_DISPLAY, $"{m_AdTag}-{state}");
            }
        }

        public void CustomAdTag_Complex(string state) =>
            ReportWithPosition(DataAnalysisDefine.TT_AD_SHOW, new() { [DataAnalysisDefine.TT_IS_AD_SUCCESS] = state });

        public void CustomAdTag_RequestClick() => ReportWithPosition(DataAnalysisDefine.TT_AD_CLICK, []);

        private void ReportWithPosition(string eventID, Dictionary<string, string> values)
        {
            if (!string.IsNullOrEmpty(m_AdTag))
            {
                values[DataAnalysisDefine.TT_AD_POSITION] = m_AdTag;
                DataAnalysisMgr.S.CustomEventDic(eventID, values);
            }
        }
    }
}
