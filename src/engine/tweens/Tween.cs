namespace Engine;

/// <summary>A change spread over time. It first plays in the next tween pass, never inside the call that makes it.</summary>
/// <remarks>Tweens are never recycled, so a kept handle stays safe to use. <see cref="TweenOptions"/> configures one.</remarks>
public abstract class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    // Frame times that add up to a duration may fall short of it by a rounding error, which must not cost a frame.
    private protected const double Tolerance = 1e-5;

    // Seconds of playing time, the delay included. A double, so that an endless tween stays smooth after hours.
    private double _elapsed;
    private long _loop;
    private bool _isCompleting;

    private protected Tween(float duration, Ease ease)
    {
        Duration = Maths.AtLeastZero(duration);
        Ease = ease;
    }

    /// <summary>Seconds that one loop takes.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once the tween has completed or was killed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>True when the tween has reached its end, in time or through <see cref="Kill"/>.</summary>
    public bool IsComplete { get; private set; }

    internal EngineObject? Target { get; set; }
    internal Ease Ease { get; set; }
    internal float? EaseAmplitude { get; set; }
    internal float EasePeriod { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool UsesRealTime { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>The sequence that drives this tween in place of the tween pass.</summary>
    internal Sequence? Owner { get; set; }

    /// <summary>Seconds from the start of the delay to the end of the last loop.</summary>
    internal double TotalDuration => Loops < 0 ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    internal bool HasBegun { get; private set; }

    internal virtual bool HasLostTarget => Target is { IsAlive: false };

    /// <summary>Stops the tween. Harmless on a dead one, and inside any callback.</summary>
    /// <param name="complete">First jump to the end and run the callback. An endless tween has no end and just stops.</param>
    public void Kill(bool complete = false)
    {
        if (complete && !_isCompleting && Loops >= 0 && !HasLostTarget)
        {
            _isCompleting = true;
            Seek(TotalDuration);
        }

        Die();
    }

    internal virtual bool Touches(EngineObject target) => Target == target;

    internal void Advance(float seconds)
    {
        if (HasLostTarget)
        {
            Die();
        }
        else
        {
            Seek(_elapsed + seconds);
        }
    }

    /// <summary>Shows the state at <paramref name="time"/>. Inside a sequence, time may also run backwards.</summary>
    internal void Seek(double time)
    {
        _elapsed = time;
        double played = time - Delay;
        if (!IsAlive || (!HasBegun && played < -Tolerance))
        {
            return;
        }

        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
        }

        bool atEnd = time >= TotalDuration - Tolerance;
        (long loop, float progress) = atEnd ? (Loops - 1, 1) : Locate(played);
        if (loop != _loop)
        {
            OnLoopChanged(forward: loop > _loop);
            _loop = loop;
        }

        Apply(Ease.Evaluate(progress, EaseAmplitude, EasePeriod));
        if (!IsAlive)
        {
            return;
        }

        bool arrived = atEnd && !IsComplete;
        IsComplete = atEnd;
        if (arrived)
        {
            // A step lives on with its sequence, which may play it again.
            if (Owner is null)
            {
                Die();
            }

            Completed?.Invoke();
        }
    }

    internal virtual void Die() => IsAlive = false;

    /// <summary>Reads the start value. Runs once, when the delay is over.</summary>
    private protected virtual void Begin()
    {
    }

    private protected virtual void OnLoopChanged(bool forward)
    {
    }

    /// <summary>Writes the state for an eased progress, which may lie outside 0 to 1.</summary>
    private protected abstract void Apply(float progress);

    private (long Loop, float Progress) Locate(double played)
    {
        if (played < 0 || Duration == 0)
        {
            return (0, played < 0 ? 0 : 1);
        }

        double loops = played / Duration;
        return ((long)loops, (float)(loops % 1));
    }
}
