using System.Collections;
using System.Diagnostics;
using Lunetra.Game;

namespace Benchmarks;

/// <summary>Watches and plays the game from inside. Its script goes on by one step at the start of each frame.</summary>
internal sealed class GameProbe
{
    /// <summary>A little more than the girl's idle clip, so that each of her poses comes once.</summary>
    private const int IdleClipFrames = 380;

    /// <summary>These end before the run's fifteenth second, when the analytics make their one report of the start.</summary>
    private const int MeasuredFrames = 240;

    private const int LogicFrames = 60;
    private const int FramesBetweenTaps = 15;

    /// <summary>Long enough for the end panel to come to rest.</summary>
    private const int EndPanelFrames = 60;

    private readonly Order _order;
    private readonly IEnumerator _script;
    private readonly Action _step;
    private FrameMeter? _meter;

    private GameProbe(Order order) => (_order, _script, _step) = (order, Script(), Step);

    public static void Attach(Order order) => FrameLoop.Post(new GameProbe(order)._step);

    private static bool IsOpen(UIID panel) => Orlix.UIMgr.S.FindPanel(panel) is { hasOpen: true };

    private static void Tap(Block rail)
    {
        var middle = rail.Transform.ToWorldPoint(rail.SceneObject.RectTransform.Rect.Center.WithZ(0));
        var point = ScreenPoints.FromWorld(middle, rail.FindInParents<Canvas>()!.ViewCamera);
        Input.Press(point);
        Input.Release(point);
    }

    private void Step()
    {
        _meter?.Lap();
        if (_script.MoveNext())
        {
            FrameLoop.Post(_step);
        }
        else
        {
            Application.Quit();
        }
    }

    private IEnumerator Script()
    {
        while (Scenes.Active.Name != nameof(SceneEnum.Gaming) || !IsOpen(UIID.GamingPanel))
        {
            yield return null;
        }

        // The board was opened in the last frame. After one more, it has been shown and its rails listen.
        yield return null;
        var startSeconds = Stopwatch.GetElapsedTime(_order.LaunchedAt).TotalSeconds;

        // From here on the meter keeps the pace, so that it can tell the frames from the sleeps between them.
        Application.TargetFrameRate = 0;
        _meter = new FrameMeter();
        foreach (var frame in _order.Probe == Probe.Idle ? Idle(_meter) : Play(_meter, startSeconds))
        {
            yield return frame;
        }
    }

    private static IEnumerable Idle(FrameMeter meter)
    {
        while (meter.Milliseconds.Count < IdleClipFrames)
        {
            yield return null;
        }

        meter.Reset();
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        while (meter.Milliseconds.Count < MeasuredFrames)
        {
            yield return null;
        }

        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        var drawn = new Readings { Frame = meter.Milliseconds.Median(), AllocatedBytes = allocated };

        meter.Reset();
        while (meter.Milliseconds.Count < LogicFrames)
        {
            FrameLoop.Step(draw: null);
            meter.Lap();
        }

        (drawn with { Logic = meter.Milliseconds.Median() }).Print();
    }

    private IEnumerable Play(FrameMeter meter, double startSeconds)
    {
        var rails = Scenes.Find<GamingPanel>()!.FindAllInChildren<Block>();
        foreach (var (tapsBefore, rail) in _order.Taps.Index())
        {
            for (var frame = 0; frame < FramesBetweenTaps; frame++)
            {
                yield return null;
            }

            if (tapsBefore == 0)
            {
                meter.Reset();
            }

            Tap(rails[rail]);
        }

        while (!IsOpen(UIID.EndPanel))
        {
            yield return null;
        }

        for (var frame = 0; frame < EndPanelFrames; frame++)
        {
            yield return null;
        }

        var frames = meter.Milliseconds;
        new Readings { StartSeconds = startSeconds, Frame = frames.Median(), LongestFrame = frames.Max() }.Print();
    }
}
