namespace Orlix;

/// <summary>Scale animations that draw the eye: a pop, a wobble, a bounce and breathing.</summary>
public static class BubbleAnim
{
    private static readonly Dictionary<string, Tween> s_AllTweenMap = new(50);

    public static Sequence PlayPopAction(Transform transform, float duration) =>
        Tweens.Sequence()
            .Append(transform.TweenScale(transform.LocalScale * 1.2f, duration * 0.6f))
            .Append(transform.TweenScale(transform.LocalScale, duration * 0.4f));

    /// <summary>Squashes and stretches <paramref name="circle"/> times, dying out on the present scale.</summary>
    public static Sequence PlayBubbleAction(Transform transform, float duration, float circle, int loops)
    {
        var phase = new SCValue(0);
        var wrap = new SCScaleWrap(transform, phase, new SCValue(0.1f));
        return Tweens.Sequence()
            .Append(Tweens.Value(() => phase.value, value => phase.value = value, circle * MathF.PI, duration))
            .Join(Tweens.Value(() => wrap.schedule, value => wrap.schedule = value, 1, duration).BoundTo(transform))
            .WithLoops(loops);
    }

    /// <summary>Springs out and back. Every loop begins with the wait.</summary>
    public static Sequence PlayBubbleAction2(Transform transform, float duration, float delay, int loops) =>
        Tweens.Sequence()
            .AppendInterval(delay)
            .Append(transform.TweenScale(transform.LocalScale * 1.1f, duration).WithEase(Ease.OutElastic, 0.1f, 0.3f))
            .Append(transform.TweenScale(transform.LocalScale, duration).WithEase(Ease.OutElastic, 0.1f, 0.3f))
            .WithLoops(loops);

    public static Sequence PlayBreathEffect(Transform transform, float duration, int loops)
    {
        Vector3 scale = transform.LocalScale;
        transform.LocalScale = scale * 0.9f;
        return Tweens.Sequence()
            .Append(transform.TweenScale(scale * 1.1f, duration).WithEase(Ease.InOutSine))
            .AppendInterval(duration * 0.2f)
            .Append(transform.TweenScale(scale * 0.9f, duration).WithEase(Ease.InOutSine))
            .WithLoops(loops);
    }

    /// <summary>
    /// Keeps one tween per object and name: the one before is completed or, without <paramref name="complete"/>, killed.
    /// </summary>
    public static Tween playTweenToTarget(SceneObject target, Tween tween, string name, bool complete)
    {
        string key = FormattableString.Invariant($"{target.InstanceId}-{name}");
        if (s_AllTweenMap.TryGetValue(key, out Tween? earlier) && earlier != tween)
        {
            earlier.Kill(complete);
        }

        return s_AllTweenMap[key] = tween;
    }

    /// <summary>A number that a tween and the wobble share.</summary>
    public class SCValue(float initial)
    {
        private float m_Value = initial;

        public float value
        {
            get => m_Value;
            set => m_Value = value;
        }
    }

    /// <summary>Turns the wobble's phase, amplitude and progress into a scale.</summary>
    public class SCScaleWrap(Transform transform, SCValue phase, SCValue amplitude)
    {
        private readonly Transform m_Transfrom = transform;
        private readonly Vector3 m_DefaultScale = transform.LocalScale;
        private readonly SCValue m_T = phase;
        private readonly SCValue m_R = amplitude;
        private float m_Schedule;

        /// <summary>The progress from 0 to 1. Writing it sets the scale.</summary>
        public float schedule
        {
            get => m_Schedule;
            set
            {
                m_Schedule = value;
                float stretch = MathF.Sin(m_T.value) * m_R.value * (1 - value);
                m_Transfrom.LocalScale = m_DefaultScale + new Vector3(stretch, -stretch, 0);
            }
        }
    }
}
