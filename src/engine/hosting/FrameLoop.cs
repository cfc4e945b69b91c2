using System.Collections.Concurrent;

namespace Engine;

/// <summary>The order of a frame. An exception in any callback is logged, and the frame goes on.</summary>
public static class FrameLoop
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Runs <paramref name="action"/> on the main thread at the start of the next frame, first in, first out.</summary>
    /// <remarks>Safe on any thread.</remarks>
    public static void Post(Action action) => Posted.Enqueue(action);

    /// <summary>Runs one frame.</summary>
    /// <param name="draw">Paints the frame; null when nobody would see it.</param>
    public static void Step(Action? draw = null)
    {
        Clock.BeginFrame();
        Input.BeginFrame();
        Canvas.FitAll();
        RunPosted();
        PlatformLog.Guard(PointerSystem.Update);

        ActiveComponents.RunPendingStarts();
        ActiveComponents.Run(Hook.Frame);
        PlatformLog.Guard(Tweens.Update);
        Routine.ResumeAll(atEndOfFrame: false);
        ActiveComponents.RunPendingStarts();
        ActiveComponents.Run(Hook.LateFrame);

        FramePainter.Prepare();
        DebugLabels.Clear();
        ActiveComponents.Run(Hook.DebugDraw);
        PlatformLog.Guard(draw);

        Routine.ResumeAll(atEndOfFrame: true);
        DeferredDestruction.Run();
        ActiveComponents.Compact();
        Audio.EndFrame();
    }

    private static void RunPosted()
    {
        for (var due = Posted.Count; due > 0 && Posted.TryDequeue(out var action); due--)
        {
            PlatformLog.Guard(action);
        }
    }
}
