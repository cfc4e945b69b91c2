using System.Collections;

namespace Orlix;

/// <summary>Makes images twinkle, each at its own random pace.</summary>
public class StarAnim : Component
{
    private const float LoopInterval = 1.8f;

    [Authored] private Image[] m_Stars = [];
    [Authored] private bool m_IsAutoPlay = true;

    public void ShowOnce()
    {
        foreach (Image star in m_Stars)
        {
            Flash(star, 1, RandomHelper.Range(0.2f, 0.5f), RandomHelper.Range(0.5f, 1f));
        }
    }

    /// <summary>Flashes the stars again and again, until the component is disabled.</summary>
    public void ShowLoop() => StartRoutine(FlashForever());

    protected override void OnCreated()
    {
        if (m_Stars.Length == 0)
        {
            m_Stars = FindAllInChildren<Image>();
        }

        if (m_IsAutoPlay)
        {
            Array.ForEach(m_Stars, Twinkle);
        }
    }

    protected override void OnDisabled() => StopAllRoutines();

    private static void Twinkle(Image star) =>
        Tweens.Sequence()
            .Append(star.TweenAlpha(0, RandomHelper.Range(1f, 2f)))
            .Append(star.TweenAlpha(1, RandomHelper.Range(0.5f, 2f)))
            .WithDelay(RandomHelper.Range(1f, 4f))
            .WithLoops(Tween.Forever);

    private static void Flash(Image star, float delay, float fadeIn, float fadeOut)
    {
        star.KillTweens();
        Tweens.Sequence().Append(star.TweenAlpha(1, fadeIn).WithDelay(delay)).Append(star.TweenAlpha(0, fadeOut));
    }

    private IEnumerator FlashForever()
    {
        while (true)
        {
            foreach (Image star in m_Stars)
            {
                Flash(star, 0.8f, RandomHelper.Range(0.2f, 0.3f), RandomHelper.Range(0.5f, 0.6f));
            }

            yield return Wait.Seconds(LoopInterval);
        }
    }
}
