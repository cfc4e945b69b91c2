using System.Diagnostics;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Tests;

/// <summary>The real engine without a window: stepped clocks and a folder of its own. One for each isolated test.</summary>
/// <remarks>Disposing it fails the test if an exception was logged that the test did not take.</remarks>
public sealed partial class Headless : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    // What every thread of the process may allocate, in bytes, before a collection ends a count.
    private const long CountingBudget = 256 << 20;

    // On a busy machine other threads can use up the budget while this one waits for the processor; each try is short.
    private const int CountingAttempts = 100;

    private static readonly string[] ContentAssemblies = ["Orlix", "Dovemark.Game", "Lunetra.Game", "Lunetra.Tests"];

    /// <param name="fixtures">Files to lay over the shipped content.</param>
    /// <param name="prepare">Changes the host before the engine starts.</param>
    public Headless(Fixtures? fixtures = null, Action<TestHost>? prepare = null)
    {
        Host.PackagePath = Folder / InstalledPackage.FileName;
        Host.PersistentFolder = Directory.CreateDirectory(Folder / "data").FullName;
        (fixtures ?? new Fixtures()).Pack(Host.PackagePath);
        prepare?.Invoke(Host);
        Application.Start(Host);
        foreach (var name in ContentAssemblies)
        {
            ContentTypes.Register(System.Reflection.Assembly.Load(name));
        }
    }

    public TestHost Host { get; } = new();

    public TempFolder Folder { get; } = new();

    /// <summary>The texts of everything logged so far.</summary>
    public string[] Messages => [.. Host.Log.Select(entry => entry.Message)];

    public string[] Logged(LogKind kind) => [.. Host.Log.Where(entry => entry.Kind == kind).Select(entry => entry.Message)];

    /// <summary>Returns the texts of the exceptions that were logged, and empties the log.</summary>
    public string[] TakeExceptions()
    {
        var exceptions = Logged(LogKind.Exception);
        Host.Log.Clear();
        return exceptions;
    }

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Clock.Advance(TimeSpan.FromTicks((long)Math.Round((double)frameSeconds * TimeSpan.TicksPerSecond)));
            FrameLoop.Step();
        }
    }

    /// <summary>Steps frames until at least <paramref name="seconds"/> have passed.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.001f));

    /// <returns>The frames that it took.</returns>
    public int StepUntil(Func<bool> condition, int frameLimit = 1000, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames == frameLimit)
            {
                Assert.Fail($"After {frameLimit} frames still not: {text}\n{LogTail()}");
            }

            Step();
        }

        return frames;
    }

    /// <summary>Steps frames in which no time passes, until another thread or a server has brought the condition about.</summary>
    public void AwaitOutside(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var patience = Stopwatch.StartNew();
        for (var spinner = default(SpinWait); !condition(); spinner.SpinOnce())
        {
            if (patience.Elapsed > TimeSpan.FromMinutes(1))
            {
                Assert.Fail($"After a minute still not: {text}\n{LogTail()}");
            }

            FrameLoop.Step();
        }
    }

    public void ClickAt(Vector2 screenPosition)
    {
        Input.Press(screenPosition);
        Input.Release(screenPosition);
        Step();
    }

    public void TapKey(KeyCode key)
    {
        Input.PressKey(key);
        Step();
        Input.ReleaseKey(key);
        Step();
    }

    /// <summary>The managed bytes that <paramref name="action"/> allocates on this thread, once it has been warmed up.</summary>
    /// <remarks>
    /// The count is taken while the collector is held off, for a collection that another test's thread brings about skews it: a
    /// background one adds the unused rest of this thread's allocation buffer, and one that frees another test's
    /// <see cref="FreshContext"/> empties the runtime's cast cache, whose table the next cast on this thread allocates anew. A count
    /// that a collection broke into is taken again.
    /// </remarks>
    public static long Allocated(Action action)
    {
        action();

        // The process holds off its collector for one caller at a time. Each isolated test has a copy of this class of its own,
        // so the lock is that of a type that all of them share.
        lock (typeof(GCSettings))
        {
            for (var attempt = 0; attempt < CountingAttempts; attempt++)
            {
                if (CountWithoutCollections(action) is { } allocated)
                {
                    return allocated;
                }
            }
        }

        throw new InvalidOperationException($"Collections broke into each of {CountingAttempts} counts of the allocations.");
    }

    /// <returns>Null when a collection broke in.</returns>
    private static long? CountWithoutCollections(Action action)
    {
        if (!GC.TryStartNoGCRegion(CountingBudget))
        {
            throw new InvalidOperationException("The collector could not be held off.");
        }

        long allocated;
        bool wasHeldOff;
        try
        {
            // A context that a collection found dead is freed by the finalizer thread, which empties the cast cache; no other dies
            // until the stretch ends. The warm-up is repeated for what the collection that began the stretch emptied.
            GC.WaitForPendingFinalizers();
            action();
            var before = GC.GetAllocatedBytesForCurrentThread();
            action();
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        finally
        {
            wasHeldOff = EndHoldingOff();
        }

        return wasHeldOff ? allocated : null;
    }

    /// <returns>False when a collection had already ended the stretch.</returns>
    private static bool EndHoldingOff()
    {
        try
        {
            GC.EndNoGCRegion();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        Folder.Dispose();
        foreach (var entry in Host.Log.Where(entry => entry.Kind == LogKind.Exception))
        {
            Assert.Fail($"An exception was logged: {entry.Message}\n{entry.StackTrace}");
        }
    }

    private string LogTail() => string.Join('\n', Host.Log.TakeLast(15).Select(entry => $"{entry.Message} {entry.StackTrace}"));
}
