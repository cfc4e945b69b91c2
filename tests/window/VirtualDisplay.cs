using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Tests.Window;

/// <summary>An X server of the test's own, 1400 x 1000, with no monitor behind it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>The commands that a test with a display needs: <c>[ToolFact(VirtualDisplay.Tools)]</c>.</summary>
    public const string Tools = "Xvfb xdotool xwd openbox wmctrl";

    private readonly Process _server;
    private readonly Process? _windowManager;

    public VirtualDisplay(bool withWindowManager = false, bool withGl = true, int depth = 24)
    {
        // The server picks a free number, and prints it when it is ready.
        var glx = withGl ? "+extension" : "-extension";
        _server = StartQuietly("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"1400x1000x{depth}", glx, "GLX");
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        if (withWindowManager)
        {
            var settings = Path.Combine(Repository.Root, "tests/window/openbox.xml");
            _windowManager = StartQuietly("openbox", "--config-file", settings, "--startup", "echo ready");
            Assert.NotNull(_windowManager.StandardOutput.ReadLine());
        }
    }

    public string Name { get; } = "";

    /// <summary>Runs a command against this display and returns what it printed.</summary>
    public string Run(string tool, params object[] arguments) =>
        SystemTools.Run(Command(tool, [.. arguments.Select(argument => FormattableString.Invariant($"{argument}"))])).Trim();

    /// <summary>What a window shows, in its own pixels.</summary>
    public SKBitmap Capture(string window)
    {
        var file = Path.GetTempFileName();
        Run("xwd", "-silent", "-nobdrs", "-id", window, "-out", file);
        var dump = File.ReadAllBytes(file);
        File.Delete(file);

        // The dump is a header of big-endian words, a palette, and the rows of pixels.
        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
        (int width, int height, int bitsPerPixel, int rowBytes) = (Word(4), Word(5), Word(11), Word(12));
        var colorType = bitsPerPixel == 16 ? SKColorType.Rgb565 : SKColorType.Bgra8888;
        var layout = new SKImageInfo(width, height, colorType, SKAlphaType.Opaque);
        var pixels = dump[^(height * rowBytes)..];
        for (var alpha = 3; bitsPerPixel == 32 && alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = 255;
        }

        using var image = SKImage.FromPixelCopy(layout, pixels, rowBytes);
        return SKBitmap.FromImage(image);
    }

    /// <summary>Ends the session under the feet of its programs, as logging out does.</summary>
    public void Stop()
    {
        // Asked politely, the server takes its socket away with it.
        foreach (var process in new[] { _windowManager, _server }.OfType<Process>().Where(process => !process.HasExited))
        {
            SendSignal(process, "TERM");
            process.WaitForExit();
        }
    }

    public void Dispose()
    {
        Stop();
        _windowManager?.Dispose();
        _server.Dispose();
    }

    internal static void SendSignal(Process process, string signal) =>
        SystemTools.Run("sh", "-c", $"kill -{signal} {process.Id} || true");

    private ProcessStartInfo Command(string tool, string[] arguments) =>
        new(tool, arguments) { Environment = { ["DISPLAY"] = Name } };

    private Process StartQuietly(string tool, params string[] arguments)
    {
        var command = Command(tool, arguments);
        command.RedirectStandardOutput = command.RedirectStandardError = true;
        var process = Process.Start(command)!;
        process.BeginErrorReadLine();
        return process;
    }
}
