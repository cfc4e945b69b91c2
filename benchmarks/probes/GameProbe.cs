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
        // The board was opened in the last frame. After one more, it has been shown and its rails listen.
        while (Orlix.UIMgr.S.FindPanel(UIID.GamingPanel) is not { hasOpen: true })
        {
            yield return null;
        }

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
        var drawn = new Readings { LongestFrame = meter.Milliseconds.Order().ElementAt(30), Frame = meter.Milliseconds.Median(), AllocatedBytes = allocated };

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
        for (var frame = 1; frame <= _order.Taps.Length * FramesBetweenTaps; frame++)
        {
            yield return null;
            if (frame == FramesBetweenTaps)
            {
                meter.Reset();
            }

            if (frame % FramesBetweenTaps == 0)
            {
                Tap(rails[_order.Taps[(frame / FramesBetweenTaps) - 1]]);
            }
        }

        while (Orlix.UIMgr.S.FindPanel(UIID.EndPanel) is not { hasOpen: true })
        {
            yield return null;
        }

        for (var frame = 0; frame < EndPanelFrames; frame++)
        {
            yield return null;
        }

        if (Environment.GetEnvironmentVariable("DBG") is not null) Console.WriteLine("DBG " + string.Join(' ', meter.Milliseconds.Index().Where(f => f.Item > 2 * meter.Milliseconds.Median()).Select(f => $"{f.Index}:{f.Item:F0}")) + $" of {meter.Milliseconds.Count} gc {GC.CollectionCount(0)} alloc {GC.GetTotalAllocatedBytes() >> 20}");
        new Readings { StartSeconds = startSeconds, Frame = meter.Milliseconds.Median(), LongestFrame = meter.Milliseconds.Max() }.Print();
    }
}
