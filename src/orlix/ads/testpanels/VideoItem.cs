/*
 * Binds a list cell to one ad handler, with buttons to load and show it and a state text polled on
 * each frame. The buttons are wired once and look up m_Handler when clicked, so a later DoInit
 * redirects them without adding handlers.
 */
namespace Orlix;

/// <summary>One unit in the list of <see cref="ADVideoPanel"/>.</summary>
public sealed class VideoItem : Component
{
    [Authored] private Button m_RequestButton = null!;
    [Authored] private Button m_ShowButton = null!;
    [Authored] private Text m_Platform = null!;
    [Authored] private Text m_State = null!;

    private AdHandler? m_Handler;
    private ADVideoPanel? m_Panel;

    private string platform => m_Handler?.adAdapter.adPlatform ?? "";

    public void DoInit(AdHandler handler, ADVideoPanel panel)
    {
        m_Handler = handler;
        m_Panel = panel;
        m_Platform.Value = platform;
        // Binding a cell already asks for a load, without a click on the request button.
        handler.PreLoadAd();
    }

    protected override void OnCreated()
    {
        m_RequestButton.Clicked.Add(() => m_Handler?.PreLoadAd());
        m_ShowButton.Clicked.Add(OnClickShow);
    }

    protected override void OnFrame()
    {
        // Frames may come before DoInit has supplied a handler.
        if (m_Handler is not null)
        {
            m_State.Value = m_Handler.adState switch
            {
                AdState.Loading => "AD Loading",
                AdState.Failed => "AD Load Failed",
                _ => m_Handler.isAdReady.ToString(),
            };
        }
    }

    private void OnClickShow()
    {
        m_Handler?.ShowAd();
        if (m_Handler is { isAdReady: true })
        {
            m_Panel?.OnValueUpdate(platform);
        }
    }
}
