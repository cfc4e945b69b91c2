using System.Collections;

namespace Engine;

/// <summary>An iterator that is stepped across frames.</summary>
/// <remarks>
/// It yields null for the next frame, a <see cref="Wait"/> (which operations and other routines are), or an iterator to run
/// to its end first. The first step runs inside the start call, and the second never in that frame. An exception is logged
/// and ends the routine.
/// </remarks>
public sealed class Routine : Wait
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator> _callers = new();
    private readonly Component? _owner;
    private readonly int _startFrame = Clock.Frame;
    private IEnumerator _steps;
    private Wait? _wait;

    private Routine(IEnumerator steps, Component? owner)
    {
        _steps = steps;
        _owner = owner;
    }

    /// <summary>True once it has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    protected internal override bool IsOver => IsDone;

    /// <summary>Starts a routine that belongs to no object: it runs until it ends or is stopped by its handle.</summary>
    public static Routine Start(IEnumerator steps) => Start(steps, null);

    public void Stop() => IsDone = true;

    internal static Routine Start(IEnumerator steps, Component? owner)
    {
        var routine = new Routine(steps, owner);
        if (owner is not null && (owner.IsDying || !owner.SceneObject.IsActive))
        {
            PlatformLog.Error($"A routine cannot start on \"{owner.Name}\", which is not active.");
            routine.Stop();
            return routine;
        }

        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in Running)
        {
            routine.IsDone |= routine._owner == owner;
        }
    }

    internal static void ResumeAll(bool atEndOfFrame)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            if (routine._startFrame != Clock.Frame && (routine._wait == EndOfFrame) == atEndOfFrame)
            {
                routine.Resume();
            }
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume()
    {
        try
        {
            if (!IsDone && _wait is null or { IsOver: true })
            {
                RunToNextWait();
            }
        }
        catch (Exception failure)
        {
            Stop();
            PlatformLog.Exception(failure);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!_steps.MoveNext())
            {
                if (_callers.Count == 0)
                {
                    Stop();
                    return;
                }

                _steps = _callers.Pop();
            }
            else if (_steps.Current is IEnumerator inner)
            {
                _callers.Push(_steps);
                _steps = inner;
            }
            else
            {
                _wait = _steps.Current as Wait;
                return;
            }
        }
    }
}
