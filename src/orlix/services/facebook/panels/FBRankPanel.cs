namespace Orlix;

/// <summary>The friends' ranking by score.</summary>
public class FBRankPanel : AbstractPanel
{
    private const int RankLimit = 30;

    [Authored] private Button? m_LoginButton = null;
    [Authored] private IUListView m_ListView = null!;
    [Authored] private Button? m_CloseButton = null;
    private List<FacebookUserInfo> m_DataArray = [];
    private bool m_IsReadyShow;
    private Action? m_ReadyShowCallback;

    /// <summary>Whether there is a ranking to show.</summary>
    public bool isReady2Show
    {
        get => m_IsReadyShow;
        set
        {
            if (value != m_IsReadyShow)
            {
                m_IsReadyShow = value;
                m_ReadyShowCallback?.Invoke();
            }
        }
    }

    /// <summary>Sets what is called after each change of <see cref="isReady2Show"/>.</summary>
    public void RegisterReadyShowListener(Action? callback) => m_ReadyShowCallback = callback;

    protected override void OnUIInit()
    {
        m_LoginButton?.Clicked.Add(FBHelper.S.Login);
        m_CloseButton?.Clicked.Add(CloseSelfPanel);
    }

    protected override void OnOpen()
    {
        RegisterEvent(SDKEventID.OnFBLoginEvent, (_, _) => UpdateUI());
        RegisterEvent(SDKEventID.OnFBRefreshRankScoreEvent, (_, _) => UpdateRankListview());
        m_ListView.SetCellRenderer(OnCellRenderer);
        UpdateUI();
    }

    private void UpdateUI()
    {
        var facebook = FacebookSocialAdapter.S;
        m_LoginButton?.SceneObject.SetActive(!facebook.isPublishLoggedIn);
        if (facebook.isRankDataNeedRefresh)
        {
            facebook.RefreshRankScore(RankLimit);
        }

        UpdateRankListview();
    }

    private void UpdateRankListview()
    {
        var ranking = FacebookSocialAdapter.S.allGamerUserInfoList;
        if (ranking.Count == 0)
        {
            m_ListView.SceneObject.SetActive(false);
            isReady2Show = false;
            return;
        }

        isReady2Show = true;
        m_DataArray = ranking;
        m_ListView.SceneObject.SetActive(true);
        m_ListView.SetDataCount(ranking.Count);
    }

    private void OnCellRenderer(RectTransform root, int index)
    {
        if (index < m_DataArray.Count)
        {
            root.Find<FBRankCell>()?.SetData(m_DataArray[index], index);
        }
    }
}
