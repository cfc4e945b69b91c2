namespace Engine;

/// <summary>Chained settings of a tween. Give them before it first plays.</summary>
public static class TweenOptions
{
    /// <inheritdoc cref="Easing.Evaluate" path="/param"/>
    public static T WithEase<T>(this T tween, Ease ease, float? amplitude = null, float period = 0)
        where T : Tween
    {
        tween.Ease = ease;
        tween.EaseAmplitude = amplitude;
        tween.EasePeriod = period;
        return tween;
    }

    /// <summary>Waits once, before the first loop. The start value is read after the wait.</summary>
    public static T WithDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = Maths.AtLeastZero(seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times, each from the start value: at least once, and forever when negative.</summary>
    public static T WithLoops<T>(this T tween, int loops)
        where T : Tween
    {
        tween.Loops = loops == 0 ? 1 : loops;
        return tween;
    }

    /// <summary>Lets the tween ignore the time scale.</summary>
    public static T InRealTime<T>(this T tween)
        where T : Tween
    {
        tween.UsesRealTime = true;
        return tween;
    }

    /// <summary>Makes the tween die with <paramref name="target"/> and answer to its <see cref="Tweens.KillTweens"/>.</summary>
    public static T BoundTo<T>(this T tween, EngineObject target)
        where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Runs <paramref name="callback"/> after the last loop, when the end value has been written.</summary>
    public static T WhenDone<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }
}
