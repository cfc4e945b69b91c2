using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tests.Window;

/// <summary>The real program in a process of its own, handled as a player would handle it.</summary>
/// <remarks>Places are given in the 750 x 1334 area, from its top left, whatever the window's size.</remarks>
public sealed class RunningProgram : IDisposable
{
    private static readonly Vector2 Area = new(750, 1334);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly VirtualDisplay? _display;
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _log = [];
    private readonly ConcurrentQueue<string> _errors = [];

    /// <param name="display">Null for none at all.</param>
    /// <param name="dataHome">The program keeps its data in the folder "Lunetra" in here.</param>
    /// <param name="command">What to start, if not the game as it was built.</param>
    /// <param name="environment">Further variables. Sound goes nowhere unless they say otherwise.</param>
    public RunningProgram(
        VirtualDisplay? display, string dataHome, string[]? command = null, Dictionary<string, string>? environment = null)
    {
        _display = display;

        // Tests that were started in the background would hand down an ignored SIGINT.
        var start = new ProcessStartInfo("env", ["--default-signal=INT", .. command ?? [Path.Combine(BuiltFolder, "Lunetra")]])
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = dataHome,
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["LANG"] = "en_US.UTF-8",
            },
        };
        foreach (var (name, value) in environment ?? [])
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(line.Data, _log);
        _process.ErrorDataReceived += (_, line) => Keep(line.Data, _log, _errors);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Where the build put the game, in the configuration of these tests.</summary>
    public static string BuiltFolder { get; } = Path.Combine(
        Repository.Root, "src/app", Path.GetRelativePath(Path.Combine(Repository.Root, "tests"), AppContext.BaseDirectory));

    /// <summary>The lines of stdout and stderr so far.</summary>
    public string[] Log => [.. _log];

    /// <summary>The lines of stderr so far.</summary>
    public string[] Errors => [.. _errors];

    /// <summary>The X id of the window. The first use waits until the window shows.</summary>
    public string Window => field ??= FindWindow();

    public (int Width, int Height) WindowSize
    {
        get
        {
            var geometry = Display.Run("xdotool", "getwindowgeometry", "--shell", Window).Split('\n')
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            return (geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    private VirtualDisplay Display => _display ?? throw new InvalidOperationException("The program was started with no display.");

    /// <summary>The variables that make the program write what a player would hear to a file.</summary>
    public static Dictionary<string, string> RecordingSoundTo(string file) =>
        new() { ["SDL_AUDIO_DRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = file };

    /// <summary>The left channel of such a file so far: 44,100 samples a second, each from -1 to 1.</summary>
    public static float[] ReadRecording(string file)
    {
        using var reader = new BinaryReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return [.. Enumerable.Range(0, (int)reader.BaseStream.Length / 4).Select(_ => (short)reader.ReadInt32() / 32768f)];
    }

    /// <summary>Clicks instantly: no pause between press and release, and several clicks to a frame.</summary>
    public void Click(float x, float y, int times = 1) => PressButton(1, x, y, times);

    /// <param name="notches">Positive away from the player.</param>
    public void Scroll(float x, float y, int notches) => PressButton(notches > 0 ? 4 : 5, x, y, Math.Abs(notches));

    /// <param name="keys">X key names, such as "Escape".</param>
    public void TapKey(params string[] keys) => Display.Run("xdotool", ["windowfocus", "--sync", Window, "key", .. keys]);

    public void Resize(int width, int height)
    {
        Display.Run("xdotool", "windowmove", Window, 0, 0, "windowsize", Window, width, height);
        WaitUntil(() => WindowSize == (width, height));
    }

    /// <summary>Needs a window manager.</summary>
    public void Minimise() => Display.Run("xdotool", "windowminimize", Window);

    /// <summary>Needs a window manager.</summary>
    public void Restore() => Display.Run("xdotool", "windowactivate", Window);

    /// <summary>Presses the window's close button. Needs a window manager.</summary>
    public void Close() => Display.Run("wmctrl", "-i", "-c", Window);

    /// <param name="signal">"INT" or "TERM", say.</param>
    public void Signal(string signal) => VirtualDisplay.SendSignal(_process, signal);

    /// <summary>Sends SIGKILL, sooner than <see cref="Signal"/> could.</summary>
    public void Kill() => _process.Kill();

    public SKColor ColorAt(float x, float y)
    {
        using var picture = Display.Capture(Window);
        var (left, top) = ToPixel(x, y, (picture.Width, picture.Height));
        return picture.GetPixel(left, top);
    }

    /// <summary>Saves what the window shows as artifacts/<paramref name="name"/>.png.</summary>
    public void Screenshot(string name)
    {
        using var picture = Display.Capture(Window);
        using var file = File.Create(Path.Combine(Repository.Artifacts, name + ".png"));
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Waits until <paramref name="times"/> lines of the log hold the text.</summary>
    public void WaitForLog(string text, int times = 1) =>
        WaitUntil(() => _log.Count(line => line.Contains(text, StringComparison.Ordinal)) >= times, $"\"{text}\" in the log");

    /// <summary>Looks again and again. It fails, with the log, after a minute or when the program has ended.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var waited = Stopwatch.StartNew();
        for (var hasEnded = false; !condition(); hasEnded = HasEnded(TimeSpan.FromMilliseconds(20)))
        {
            Assert.False(hasEnded || waited.Elapsed > Patience, $"Waited in vain for {text}. The log:\n{string.Join('\n', _log)}");
        }
    }

    /// <returns>The exit code. The log is complete by then.</returns>
    public int WaitForExit()
    {
        Assert.True(HasEnded(Patience), $"The program does not end. The log:\n{string.Join('\n', _log)}");
        return _process.ExitCode;
    }

    /// <summary>Waits for the end, and fails with the log when the exit code is another.</summary>
    public void AssertExitCode(int expected)
    {
        var code = WaitForExit();
        Assert.True(code == expected, $"The exit code is {code}, not {expected}. The log:\n{string.Join('\n', _log)}");
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static void Keep(string? line, params ConcurrentQueue<string>[] logs)
    {
        if (line is not null)
        {
            Array.ForEach(logs, log => log.Enqueue(line));
        }
    }

    private static (int Left, int Top) ToPixel(float x, float y, (int Width, int Height) window)
    {
        var scale = Math.Min(window.Width / Area.X, window.Height / Area.Y);
        var pixel = (new Vector2(window.Width, window.Height) / 2) + ((new Vector2(x, y) - (Area / 2)) * scale);
        return ((int)pixel.X, (int)pixel.Y);
    }

    private void PressButton(int button, float x, float y, int times)
    {
        var (left, top) = ToPixel(x, y, WindowSize);

        // Presses that share a millisecond are swallowed by openbox, and reach no program at all.
        Display.Run("xdotool", "mousemove", "--window", Window, left, top, "click", "--repeat", times, "--delay", 2, button);
    }

    private bool HasEnded(TimeSpan within)
    {
        var hasEnded = _process.WaitForExit(within);
        if (hasEnded)
        {
            // Only the overload without a limit waits for the last lines of output.
            _process.WaitForExit();
        }

        return hasEnded;
    }

    private string FindWindow()
    {
        WaitForLog("Drawing ");
        return Display.Run("xdotool", "search", "--sync", "--onlyvisible", "--all", "--pid", _process.Id, "--name", "^Lunetra$");
    }
}
