namespace Engine;

/// <summary>Tweens laid out on one time line. Its ease shapes the time of the whole; each loop starts from the first step.</summary>
/// <remarks>
/// A step's delay and loops count when it is added, so set them first. The sequence is killed through the target of any of its
/// steps, and dies with any of them.
/// </remarks>
public sealed class Sequence : Tween
{
    private readonly List<Step> _steps = [];
    private float _lastStart;
    private double _position = double.NegativeInfinity;

    internal Sequence()
        : base(0, Ease.Linear)
    {
    }

    internal override bool HasLostTarget => base.HasLostTarget || _steps.Exists(static step => step.Tween.HasLostTarget);

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays <paramref name="tween"/> together with the step appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        if (CanGrow())
        {
            _lastStart = Duration;
            Duration += Maths.AtLeastZero(seconds);
        }

        return this;
    }

    internal override bool Touches(EngineObject target)
    {
        foreach (Step step in _steps)
        {
            if (step.Tween.Touches(target))
            {
                return true;
            }
        }

        return base.Touches(target);
    }

    internal override void Die()
    {
        base.Die();
        foreach (Step step in _steps)
        {
            step.Tween.Die();
        }
    }

    private protected override void OnLoopChanged(bool forward)
    {
        if (forward)
        {
            // However long the frame was, the loop that ends plays out before the next one starts from the top.
            MoveTo(Duration);
            MoveTo(double.NegativeInfinity);
        }
    }

    private protected override void Apply(float progress) => MoveTo(Math.Clamp(progress, 0, 1) * (double)Duration);

    private void MoveTo(double position)
    {
        double previous = _position;
        _position = position;

        // Backwards the steps are undone last to first, so that the earliest step on a value has the last word.
        bool forward = position >= previous;
        for (int i = 0; i < _steps.Count && IsAlive; i++)
        {
            (Tween tween, float start) = _steps[forward ? i : _steps.Count - 1 - i];
            double time = position - start;
            bool staysAhead = Math.Max(position, previous) < start + tween.Delay - Tolerance;
            bool staysBehind = tween.IsComplete && time >= tween.TotalDuration - Tolerance;
            if (staysAhead || staysBehind)
            {
                continue;
            }

            // The callback of an earlier step may have destroyed this one's target.
            if (tween.HasLostTarget)
            {
                Die();
            }

            tween.Seek(time);
        }
    }

    private Sequence Insert(float start, Tween tween)
    {
        if (!CanGrow())
        {
            return this;
        }

        if (tween == this || !tween.IsAlive || tween.HasBegun || tween.Owner is not null)
        {
            Tweens.Warn("Only a fresh tween can become a step of a sequence.");
            return this;
        }

        if (tween.Loops < 0)
        {
            Tweens.Warn("A step of a sequence cannot loop forever: it plays once.");
            tween.Loops = 1;
        }

        tween.Owner = this;
        _steps.Add(new Step(tween, start));
        _lastStart = start;
        Duration = Math.Max(Duration, start + (float)tween.TotalDuration);
        return this;
    }

    private bool CanGrow()
    {
        bool isFresh = IsAlive && !HasBegun && Owner is null;
        if (!isFresh)
        {
            Tweens.Warn("Nothing can be added to a sequence that has begun, was killed or is a step of another.");
        }

        return isFresh;
    }

    private readonly record struct Step(Tween Tween, float Start);
}
