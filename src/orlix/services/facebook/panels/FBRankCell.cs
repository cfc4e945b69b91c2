using System.Globalization;

namespace Orlix;

/// <summary>One row of the ranking. In the first three a crown stands in for the number.</summary>
public class FBRankCell : UListItemView
{
    private const int CrownedPlaces = 3;

    [Authored] private Text m_RankNum = null!;
    [Authored] private Text m_NameLabel = null!;
    [Authored] private Text m_MaxScore = null!;
    [Authored] private FBPhotoView m_Icon = null!;
    [Authored] private Image m_SelfBackGround = null!;
    [Authored] private Color m_FirstColor = Color.White;
    [Authored] private Color m_ScenedColor = Color.White;
    [Authored] private Image m_RankIcon = null!;
    [Authored] private Image[] m_CrownImage = [];

    /// <param name="index">The row, from 0.</param>
    public void SetData(UserInfoBase user, int index)
    {
        m_SelfBackGround.Color = index % 2 == 0 ? m_FirstColor : m_ScenedColor;

        bool isCrowned = index < CrownedPlaces;
        m_RankIcon.SceneObject.SetActive(isCrowned);
        m_RankNum.SceneObject.SetActive(!isCrowned);
        if (isCrowned)
        {
            m_RankIcon.Sprite = m_CrownImage[index].Sprite;
        }

        m_RankNum.Value = $"No.{index + 1}";
        m_NameLabel.Value = user.userName;
        m_Icon.userBase = user;
        m_MaxScore.Value = user.gameSocre.ToString(CultureInfo.InvariantCulture);
    }
}
