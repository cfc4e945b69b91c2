/*
 * Runs a test list of the ad handlers behind one interface and tallies views per network. Opening
 * the panel fetches the handlers and gives each list cell its handler through VideoItem.DoInit;
 * the cell reports a view back through OnValueUpdate. The tally lives in m_ProcessMap, and each
 * change is also written to Preferences under the platform's name.
 */
using System.Text;

namespace Orlix;

/// <summary>A tester's panel: lists the rewarded units, to load and show each, and counts views by network.</summary>
public sealed class ADVideoPanel : AbstractPanel
{
    public const string VIDEO = "Reward0";

    [Authored] private USimpleListView m_ListVideo = null!;
    [Authored] private Text m_ProcessText = null!;
    [Authored] private Button m_ShowProcessButton = null!;
    [Authored] private Button m_BackButton = null!;

    private readonly OrderedDictionary<string, int> m_ProcessMap = [];
    private readonly StringBuilder m_Sbuilder = new();
    private AdInterface? m_ADInterFace;
    private List<AdHandler> m_ADhandler = [];

    /// <summary>Counts one view.</summary>
    public void OnValueUpdate(string platform)
    {
        m_ProcessMap[platform] = m_ProcessMap.GetValueOrDefault(platform) + 1;
        SaveProcess(platform);
    }

    protected override void OnUIInit()
    {
        m_ShowProcessButton.Clicked.Add(ShowProcessText);
        m_BackButton.Clicked.Add(CloseSelfPanel);
    }

    protected override void OnOpen() => GetAdHandler();

    private void GetAdHandler()
    {
        m_ADInterFace = AdsMgr.S.GetAdInterface(VIDEO);
        if (m_ADInterFace is not null)
        {
            m_ADhandler = m_ADInterFace.GetHandlerList();
            // The renderer reads the m_ADhandler field when a cell is drawn, so the field has to
            // be set before SetDataCount and must stay as long as that count.
            m_ListVideo.SetCellRenderer((root, index) => root.Find<VideoItem>()?.DoInit(m_ADhandler[index], this));
            m_ListVideo.SetDataCount(m_ADhandler.Count);
        }
    }

    private void ShowProcessText()
    {
        if (m_ProcessMap.Count == 0)
        {
            m_ProcessText.Value = "您暂时还未观看过广告";
            return;
        }

        m_Sbuilder.Clear().Append("恭喜你，");
        // One clause per network, then the sum: 2 views on one and 1 on another give two clauses
        // and a total of 3.
        foreach (var (platform, views) in m_ProcessMap)
        {
            m_Sbuilder.Append($"已经看{platform}平台{views}个广告");
        }

        m_ProcessText.Value = m_Sbuilder.Append($"共计观看了{m_ProcessMap.Values.Sum()}个广告").ToString();
    }

    private void SaveProcess(string platform) => Preferences.SetInt(platform, m_ProcessMap[platform]);
}
