using System.Globalization;

namespace Orlix;

/// <summary>The player's own card: name, score, rank and picture.</summary>
public class FBPlayerInfoPanel : AbstractPanel
{
    [Authored] private FBPhotoView m_HighQualityIcon = null!;
    [Authored] private FBPhotoView m_LowQualityIcon = null!;
    [Authored] private Button m_CloseButton = null!;
    [Authored] private Text m_NameLabel = null!;
    [Authored] private Text m_ScoreLabel = null!;
    [Authored] private Text m_RankLabel = null!;

    protected override void OnUIInit() => m_CloseButton.Clicked.Add(CloseSelfPanel);

    protected override void OnOpen()
    {
        OpenDependPanel(EngineUI.MaskPanel, -1);
        RegisterEvent(SDKEventID.OnFBRefreshPlayerInfoEvent, OnPlayerInfoRefreshed);
    }

    protected override void OnPanelOpen(params object[] args) => UpdateUI();

    /// <summary>Called while the player's name is being fetched.</summary>
    protected virtual void ShowLoadingUI()
    {
    }

    private void OnPlayerInfoRefreshed(int key, params object[] args)
    {
        // Asking again after a failure would repeat the request for as long as the panel is open.
        if (args is not [_, false] || FacebookSocialAdapter.S.selfUserInfo is not null)
        {
            UpdateUI();
        }
    }

    private void UpdateUI()
    {
        if (FacebookSocialAdapter.S.selfUserInfo is not { } user)
        {
            ShowLoadingUI();
            FacebookSocialAdapter.S.RefreshSelfPlayerInfo();
            return;
        }

        m_NameLabel.Value = user.userName;
        m_ScoreLabel.Value = user.gameSocre.ToString(CultureInfo.InvariantCulture);
        m_RankLabel.Value = user.rank.ToString(CultureInfo.InvariantCulture);
        m_HighQualityIcon.userBase = user;
        m_LowQualityIcon.userBase = user;
    }
}
