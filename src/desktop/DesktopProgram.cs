using System.Runtime.InteropServices;
using SkiaSharp;

namespace Desktop;

/// <summary>Runs the engine in a window, from the first frame to the one way out.</summary>
public static class DesktopProgram
{
    private const string IconPath = "art/icon.svg";

    // A signal is no window event, so a minimised program looks up this often to see whether it should quit.
    private const int MinimisedNapMilliseconds = 100;

    /// <summary>Starts the engine, lets <paramref name="start"/> load the first scene, and runs frames to the end.</summary>
    /// <returns>The exit code: 0, or 1 after one line on stderr when the display or the package lets the start down.</returns>
    public static int Run(Action start, WindowOptions? options = null)
    {
        options ??= new WindowOptions();
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var hangUp = QuitOn(PosixSignal.SIGHUP);
        try
        {
            using var window = new GameWindow(options);
            var host = new DesktopHost(window, options.PackagePath);
            Application.Start(host);
            InstalledPackage.Verify();
            PlatformLog.Guard(() => Directory.CreateDirectory(host.PersistentFolder));
            start();

            using var speakers = Speakers.TryOpen();
            host.AudioDevice = speakers;
            window.Show(icon: Assets.Load<Texture>(IconPath));
            PlatformLog.Info($"Drawing {(window.UsesGl ? "with OpenGL" : "in software")}.");
            DisplayLoss.Handle(Application.Shutdown);
            RunFrames(window, speakers, options.Paint);
            DisplayLoss.Handle(null);
            Application.Shutdown();
            return 0;
        }
        catch (Exception failure) when (failure is DesktopException or ContentException)
        {
            Console.Error.WriteLine($"{Application.ProductName} cannot start: {failure.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, static context =>
    {
        context.Cancel = true;
        Application.Quit();
    });

    private static void RunFrames(GameWindow window, Speakers? speakers, Action<SKSurface> paint)
    {
        var pacer = new FramePacer();
        var draw = () => window.Draw(paint);
        for (WindowEvents.Deliver(window); !Application.QuitRequested; WindowEvents.Deliver(window))
        {
            speakers?.SetSilenced(Application.IsPaused);
            if (Application.IsPaused)
            {
                WindowEvents.WaitForOne(MinimisedNapMilliseconds);
            }
            else
            {
                // A fault of the engine's own must not take the player's unsaved progress with it.
                PlatformLog.Guard(FrameLoop.Step, draw);
                pacer.WaitForNextFrame(Application.TargetFrameRate);
            }
        }
    }
}
