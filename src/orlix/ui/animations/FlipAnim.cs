namespace Orlix;

/// <summary>Turns a card over: the front narrows to nothing, then the back widens. The next flip turns it back.</summary>
public class FlipAnim : Component
{
    [Authored] private Transform m_FrontPage = null!;
    [Authored] private Transform m_BackPage = null!;

    public void FlipPage() => FlipPage(Tweens.DefaultEase, 0.3f);

    /// <param name="duration">Seconds for each of the two halves.</param>
    public void FlipPage(Ease ease, float duration)
    {
        m_FrontPage.LocalScale = Vector3.One;
        m_BackPage.LocalScale = new Vector3(0, 1, 1);
        m_FrontPage.TweenScaleX(0, duration).WithEase(ease);
        m_BackPage.TweenScaleX(1, duration).WithEase(ease).WithDelay(duration);
        (m_FrontPage, m_BackPage) = (m_BackPage, m_FrontPage);
    }
}
