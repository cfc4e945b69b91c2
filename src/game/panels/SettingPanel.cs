/*
 * Connects its controls once in OnUIInit and refreshes the version on each opening. The close
 * button only starts the hiding animation; the panel itself closes in OnPanelHideComplete.
 */
namespace Lunetra.Game;

/// <summary>The sound switch, the privacy policy and the version.</summary>
public sealed class SettingPanel : AbstractAnimPanel
{
    private const string PrivacyPath = "/en/privacy_policy.htm";

    [Authored] private Text m_TxtVer = null!;
    [Authored] private Toggle m_TogBtnSound = null!;
    [Authored] private Button m_BtnWarn = null!;
    [Authored] private Button m_BtnPrivacy = null!;
    [Authored] private Button m_BtnClose = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        // Set before the listener is added, so showing the current state does not run
        // OnSoundStateChanged, which would write the music setting too.
        m_TogBtnSound.IsOn = AudioMgr.S.isSoundEnable;
        m_TogBtnSound.Changed.Add(OnSoundStateChanged);
        m_BtnWarn.Clicked.Add(OnClickWarn);
        m_BtnPrivacy.Clicked.Add(OnClickPrivacy);
        m_BtnClose.Clicked.Add(OnClickClose);
        m_BtnWarn.SceneObject.SetActive(false);
    }

    protected override void OnPanelOpen(params object[] args)
    {
        base.OnPanelOpen(args);
        OpenDependPanel(EngineUI.MaskPanel, -1);
        m_TxtVer.Value = $"v{Application.Version}";
    }

    protected override void OnPanelHideComplete()
    {
        base.OnPanelHideComplete();
        CloseSelfPanel();
    }

    private static void OnSoundStateChanged(bool isOn)
    {
        AudioMgr.S.isMusicEnable = isOn;
        AudioMgr.S.isSoundEnable = isOn;
    }

    private static void OnClickWarn()
    {
    }

    /// <summary>
    /// The settings are read at the click, so a missing asset throws here. WebHost must be a bare
    /// host name, as the scheme and the leading slash are added around it.
    /// </summary>
    private static void OnClickPrivacy() => Application.OpenUrl($"https://{PublisherConfig.Load().WebHost}{PrivacyPath}");

    private void OnClickClose() => HideSelfWithAnim();
}
