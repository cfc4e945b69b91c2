/*
 * Shows the application it is given through SetIdentifyer, or a random one on creation when
 * m_AutoShow is set. The chosen handler is kept in m_ConfigHandler, from which UpdateUI fills the
 * elements and the button's click opens the download.
 */
namespace Orlix;

/// <summary>Presents one of the publisher's applications, with a download button. Every element is optional.</summary>
public sealed class CrossExtensionView : Component
{
    [Authored] private NetImageView? m_IconImage = null;
    [Authored] private NetImageView? m_PreviewImage = null;
    [Authored] private Text? m_DescLabel = null;
    [Authored] private Text? m_NameLabel = null;
    [Authored] private Button? m_DownloadButton = null;
    [Authored] private bool m_AutoShow = false;

    private TDAppConfigTable.ConfigHandler? m_ConfigHandler;

    /// <summary>An unknown identifier changes nothing.</summary>
    public void SetIdentifyer(string? identifier) => SetIdentifyer(TDAppConfigTable.GetConfigHandler(identifier));

    public void SetIdentifyer(TDAppConfigTable.ConfigHandler? handler)
    {
        // A null handler leaves the present application on show, and one equal to the present
        // handler causes no second update.
        if (handler is not null && handler != m_ConfigHandler)
        {
            m_ConfigHandler = handler;
            UpdateUI();
        }
    }

    public void UpdateUI()
    {
        if (m_ConfigHandler is { } app)
        {
            m_IconImage?.imageUrl = app.icon;
            m_PreviewImage?.imageUrl = app.preview_image;
            m_DescLabel?.Value = app.desc;
            m_NameLabel?.Value = app.name;
        }
    }

    protected override void OnCreated()
    {
        // Registered once: the click reads m_ConfigHandler when it happens, so a later change of
        // application needs no new registration.
        m_DownloadButton?.Clicked.Add(OnClickDownloadButton);
        if (m_AutoShow)
        {
            SetIdentifyer(TDAppConfigTable.GetRandomExtensionConfig());
        }
    }

    private void OnClickDownloadButton()
    {
        // Without m_AutoShow, a click can come before an application has been set; it then does
        // nothing.
        if (m_ConfigHandler is not null)
        {
            RemoteConfigMgr.S.OpenAppDownloadUrl(m_ConfigHandler);
        }
    }
}
