/*
 * Sets the background's alpha to 0 on open and tweens it to 0.8, then tweens it back to 0 on
 * close, 0.4 seconds each way.
 */
namespace Orlix;

/// <summary>A dimming layer that fades in and out.</summary>
public class MyMaskPanel : AbstractPanel
{
    private const float FADE_SECONDS = 0.4f;

    [Authored] private RawImage m_BgImage = null!;

    protected override void OnOpen()
    {
        m_BgImage.Color = m_BgImage.Color with { A = 0 };
        m_BgImage.TweenAlpha(0.8f, FADE_SECONDS);
    }

    protected override void OnClose() => m_BgImage.TweenAlpha(0, FADE_SECONDS);
}
