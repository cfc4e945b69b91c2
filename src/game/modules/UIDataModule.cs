/*
 * Fills UIDataTable with the path and opening rules of each panel, in two stages.
 * RegisterStaticPanel covers the logo and the splash and can be called without an instance;
 * OnComAwake registers the rest. Both set the path prefix first, then choose a mode with SetABMode
 * ahead of the AddPanelData calls.
 */
namespace Lunetra.Game;

/// <summary>Tells the panel manager where each panel's template is.</summary>
public sealed class UIDataModule : AbstractModule
{
    /// <summary>
    /// The {0} is the slot for a panel's own path, such as "LogoPanel/LogoPanel".
    /// </summary>
    private const string PanelFolder = "Resources/UI/Panels/{0}";

    public static void InitUIPath()
    {
        PanelData.PREFIX_PATH = PanelFolder;
        PageData.PREFIX_PATH = PanelFolder;
    }

    /// <summary>The panels that may be needed before the bundle index has been read.</summary>
    public static void RegisterStaticPanel()
    {
        InitUIPath();
        UIDataTable.SetABMode(false);
        UIDataTable.AddPanelData(UIID.LogoPanel, null, "LogoPanel/LogoPanel", true, 0);
        UIDataTable.AddPanelData(UIID.SplashPanel, null, "LogoPanel/SplashPanel", true, 0);
    }

    protected override void OnComAwake()
    {
        InitUIPath();
        RegisterAllPanel();
    }

    // The last two arguments: whether only one may be open, and how many closed ones are kept for reuse.
    private static void RegisterAllPanel()
    {
        // The mode is a setting of the table, not an argument, so the order of lines matters. The
        // nine panels below are added with true, the five after the next switch with false; a line
        // moved across the switch changes its mode.
        UIDataTable.SetABMode(true);
        UIDataTable.AddPanelData(EngineUI.FloatMessagePanel, null, "Common/FloatMessagePanel", true, 1);
        UIDataTable.AddPanelData(EngineUI.MsgBoxPanel, null, "Common/MsgBoxPanel", true, 1);
        UIDataTable.AddPanelData(EngineUI.HighlightMaskPanel, null, "Guide/HighlightMaskPanel", true, 0);
        UIDataTable.AddPanelData(EngineUI.GuideHandPanel, null, "Guide/GuideHandPanel", true, 0);
        UIDataTable.AddPanelData(EngineUI.MaskPanel, null, "Common/MaskPanel", true, 1);
        UIDataTable.AddPanelData(EngineUI.ColorFadeTransition, null, "Common/ColorFadeTransition", true, 1);
        // Alone in this list, it may be open more than once at a time.
        UIDataTable.AddPanelData(SDKUI.AdDisplayer, null, "Common/AdDisplayer", false, 1);
        UIDataTable.AddPanelData(UIID.GuideWordsPanel, null, "GamePanel/GuidePanel/GuideWordsPanel", true, 0);
        UIDataTable.AddPanelData(EngineUI.RatePanel, null, "GamePanel/RatePanel", true, 0);

        UIDataTable.SetABMode(false);
        UIDataTable.AddPanelData(UIID.GamingPanel, null, "GamingPanel/GamingPanel", true, 0);
        UIDataTable.AddPanelData(UIID.SettingPanel, null, "SettingPanel/SettingPanel", true, 0);
        // One closed copy is kept, so LoadingPanel has to reset its bar and timer whenever it
        // opens.
        UIDataTable.AddPanelData(UIID.LoadingPanel, null, "LoadingPanel/LoadingPanel", true, 1);
        UIDataTable.AddPanelData(UIID.EndPanel, null, "EndPanel/EndPanel", true, 0);
        UIDataTable.AddPanelData(UIID.LosePanel, null, "LosePanel/LosePanel", true, 0);
    }
}
