using Orlix;

namespace Dovemark.Game;

/// <summary>Counts waits down once a frame, in the order in which they were made. Main thread only.</summary>
/// <remarks>
/// A wait made by a callback is counted in the same frame. A callback's exception ends its wait and puts later waits off
/// by a frame.
/// </remarks>
public class Timer : TMonoSingleton<Timer>
{
    // Ended waits are only marked until the next pass, so that callbacks can stop any of them without shifting the list.
    private readonly List<TimerTween> timerTweenList = [];
    private long curId = 1;

    /// <summary>Starts a wait in game seconds. Chain its callback and other settings onto the result.</summary>
    public TimerTween DoWait(float time)
    {
        var tween = new TimerTween(curId++, time, false, SceneObject);
        timerTweenList.Add(tween);
        return tween;
    }

    public void Stop(TimerTween? tween) => tween?.isOver = true;

    /// <summary>Ends every wait without a callback. Ids begin at 1 again.</summary>
    public void StopAll()
    {
        timerTweenList.ForEach(Stop);
        curId = 1;
    }

    protected override void OnFrame()
    {
        try
        {
            for (var i = 0; i < timerTweenList.Count; i++)
            {
                timerTweenList[i].CountDown();
            }
        }
        finally
        {
            CheckTimedown();
        }
    }

    private void CheckTimedown() => timerTweenList.RemoveAll(static tween => tween.isOver);
}
