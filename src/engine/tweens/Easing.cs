namespace Engine;

/// <summary>Evaluates an <see cref="Ease"/>. Only the "in" curves are written out: the others are their mirror images.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress: exactly 0 up to <paramref name="t"/> = 0 and exactly 1 from <paramref name="t"/> = 1.</summary>
    /// <param name="amplitude">The swing of an elastic curve (below 1 acts as 1) or the overshoot of a back curve.</param>
    /// <param name="period">The length of one elastic swing as a share of the whole; 0 takes the usual one.</param>
    public static float Evaluate(this Ease ease, float t, float? amplitude = null, float period = 0)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
        {
            return Math.Clamp(t, 0, 1);
        }

        int variant = (ease - Ease.InSine) % 3;
        Ease family = ease - variant;

        // Each half of an in-out curve has half the height, so the usual swings are widened to look the same.
        float widening = variant == 2 ? 1.525f : 1;
        float swing = family == Ease.InBack ? (amplitude ?? BackOvershoot) * widening : Math.Max(amplitude ?? 1, 1);
        period = period > 0 ? period : ElasticPeriod * widening;

        return variant switch
        {
            0 => In(family, t, swing, period),
            1 => 1 - In(family, 1 - t, swing, period),
            _ when t < 0.5f => In(family, 2 * t, swing, period) / 2,
            _ => 1 - In(family, 2 - 2 * t, swing, period) / 2,
        };
    }

    private static float In(Ease family, float t, float swing, float period) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => swing * MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1) * MathF.Tau / period + MathF.Asin(1 / swing)),
        Ease.InBack => t * t * ((swing + 1) * t - swing),
        Ease.InBounce => 1 - Drop(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family), family, "Not an easing curve."),
    };

    /// <summary>A ball that falls from 0 to 1 and bounces three times, each time a quarter as high.</summary>
    private static float Drop(float t)
    {
        float x = t * 2.75f;
        (float apex, float height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1f / 4),
            < 2.5f => (2.25f, 1f / 16),
            _ => (2.625f, 1f / 64),
        };
        return (x - apex) * (x - apex) + 1 - height;
    }
}
