namespace Dovemark.Game;

/// <summary>One wait of the <see cref="Timer"/>. Its setters chain, in any order.</summary>
public class TimerTween(long id, float delayTime, bool isRepeat, SceneObject? target)
{
    private SceneObject target = target ?? Timer.S.SceneObject;
    private float curTime = delayTime;
    private bool isRepeat = isRepeat;
    private bool isDisableUse;
    private bool realTime;
    private Action? onUpdate;
    private Action? onComplete;

    /// <summary>Unique among live waits only.</summary>
    public long id { get; } = id;

    /// <summary>The wait in seconds, which is also the period when it repeats.</summary>
    public float delayTime { get; } = delayTime;

    internal bool isOver { get; set; }

    public TimerTween OnComplete(Action? callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Sets the callback for each counted frame but the one that completes the wait.</summary>
    public TimerTween OnUpdate(Action? callback)
    {
        onUpdate = callback;
        return this;
    }

    /// <summary>Makes the wait ignore the game's time scale.</summary>
    public TimerTween RealTime(bool flag = true)
    {
        realTime = flag;
        return this;
    }

    /// <summary>Drops the wait once the object is destroyed or, with <paramref name="isDisableUse"/>, inactive.</summary>
    public TimerTween BindTarget(SceneObject target, bool isDisableUse = false)
    {
        this.target = target;
        this.isDisableUse = isDisableUse;
        return this;
    }

    /// <summary>Makes the wait start over after each completion, at most once a frame.</summary>
    public TimerTween SetIsRepeat(bool isRepeat)
    {
        this.isRepeat = isRepeat;
        return this;
    }

    internal void CountDown()
    {
        isOver |= !target.Exists() || (isDisableUse && !target.IsActive);
        if (isOver)
        {
            return;
        }

        curTime -= realTime ? Clock.RealDeltaTime : Clock.DeltaTime;
        if (curTime > 0)
        {
            onUpdate?.Invoke();
            return;
        }

        try
        {
            onComplete?.Invoke();
        }
        catch
        {
            // A wait that failed ends, repeating or not: one that failed in every frame would hold up all behind it.
            isOver = true;
            throw;
        }

        curTime = delayTime;
        isOver |= !isRepeat;
    }
}
