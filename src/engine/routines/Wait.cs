namespace Engine;

/// <summary>Something that a routine yields in order to sleep until it is over.</summary>
public abstract class Wait
{
    /// <summary>Resumes after the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new Condition(static () => true);

    /// <summary>Asked once a frame.</summary>
    protected internal abstract bool IsOver { get; }

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(float seconds)
    {
        var due = Clock.PreciseTime + seconds;
        return new Condition(() => Clock.PreciseTime >= due);
    }

    /// <summary>Real time, counted from this call.</summary>
    public static Wait RealSeconds(float seconds)
    {
        var due = Clock.PreciseRealTime + seconds;
        return new Condition(() => Clock.PreciseRealTime >= due);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    private sealed class Condition(Func<bool> isOver) : Wait
    {
        protected internal override bool IsOver => isOver();
    }
}
