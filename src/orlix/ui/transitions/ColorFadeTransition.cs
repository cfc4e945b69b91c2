namespace Orlix;

/// <summary>A transition that fades a full-screen image in and out again.</summary>
public class ColorFadeTransition : TransitionPanel
{
    [Authored] private RawImage m_FadeImage = null!;
    [Authored] private float m_FadeInDuration = 0.5f;
    [Authored] private float m_FadeOutDelayTime = 0;
    [Authored] private float m_FadeOutDuration = 1;

    public override void TransitionIn(AbstractPanel? panel)
    {
        ClearCover();
        m_FadeImage.TweenAlpha(1, m_FadeInDuration).WithEase(Ease.Linear).WhenDone(OnTransitionInFinish);
    }

    public override void TransitionOut(AbstractPanel? panel) =>
        m_FadeImage.TweenAlpha(0, m_FadeOutDuration)
            .WithEase(Ease.Linear)
            .WithDelay(m_FadeOutDelayTime)
            .WhenDone(OnTransitionOutFinish);

    protected override void OnClose()
    {
        // The panel is cached: a fade that was cut short must not drive the next transition.
        ClearCover();
        base.OnClose();
    }

    private void ClearCover()
    {
        m_FadeImage.KillTweens();
        m_FadeImage.Color = m_FadeImage.Color with { A = 0 };
    }
}
