namespace Engine;

/// <summary>Makes tweens and plays them, once a frame, in the order in which they were made.</summary>
public static class Tweens
{
    private static readonly List<Tween> Playing = [];
    private static bool _safeMode = true;
    private static TweenLogging _logging = TweenLogging.ErrorsAndWarnings;

    /// <summary>The ease of tweens made from now on. Sequences keep linear time unless they are given an ease.</summary>
    public static Ease DefaultEase { get; set; } = Ease.Linear;

    /// <summary>How many tweens are alive; a sequence counts as one.</summary>
    public static int Count => Playing.Count(IsPlaying);

    /// <param name="safeMode">
    /// A tween whose setter or callback throws is killed either way. In safe mode the error is logged and the pass goes on;
    /// otherwise the error ends this frame's pass.
    /// </param>
    public static void Configure(bool safeMode, TweenLogging logging)
    {
        _safeMode = safeMode;
        _logging = logging;
    }

    public static Sequence Sequence() => Play(new Sequence());

    public static Tween Value(Func<float> read, Action<float> write, float end, float duration) =>
        Curve(read, write, (start, t) => t == 1 ? end : start + (end - start) * t, duration);

    public static Tween Value(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        Curve(read, write, (start, t) => t == 1 ? end : start + (end - start) * t, duration);

    /// <summary>Counts in whole steps; a number is written only once it has been reached.</summary>
    public static Tween Value(Func<int> read, Action<int> write, int end, float duration) =>
        Curve(read, write, (start, t) => (int)(start + (long)Math.Round(((double)end - start) * t, 4)), duration);

    /// <summary>Kills every tween of <paramref name="target"/>, and every sequence that has a step on it.</summary>
    /// <inheritdoc cref="Tween.Kill" path="/param"/>
    public static void KillTweens(this EngineObject target, bool complete = false)
    {
        // Tweens that the callbacks make are not among those asked for.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (IsPlaying(Playing[i]) && Playing[i].Touches(target))
            {
                Playing[i].Kill(complete);
            }
        }
    }

    internal static Tween Curve<T>(Func<T> read, Action<T> write, Func<T, float, T> valueAt, float duration)
        where T : struct => Play(new ValueTween<T>(read, write, valueAt, duration));

    /// <summary>The tween pass. Tweens made by its callbacks wait for the next one.</summary>
    internal static void Update()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (IsPlaying(Playing[i]))
            {
                Advance(Playing[i]);
            }
        }

        Playing.RemoveAll(static tween => !IsPlaying(tween));
    }

    internal static void Warn(string message)
    {
        if (_logging == TweenLogging.ErrorsAndWarnings)
        {
            PlatformLog.Warning(message);
        }
    }

    private static bool IsPlaying(Tween tween) => tween.IsAlive && tween.Owner is null;

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(tween.UsesRealTime ? Clock.RealDeltaTime : Clock.DeltaTime);
        }
        catch (Exception error)
        {
            tween.Kill();
            if (!_safeMode)
            {
                throw;
            }

            PlatformLog.Exception(error);
        }
    }

    private static T Play<T>(T tween)
        where T : Tween
    {
        Playing.Add(tween);
        return tween;
    }
}
