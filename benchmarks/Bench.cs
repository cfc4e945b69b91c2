/*
 * Prepares what the measured runs need and launches the program once for each order. The
 * constructor settles the display and then the executable, either given or freshly published. Run
 * hands its order over in environment variables, loads this assembly into the program as a startup
 * hook, and picks the readings out of its standard output. Dispose stops the display server and
 * deletes the folder, so it belongs after the last run.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;

namespace Benchmarks;

/// <summary>The published program, a display to run it on, and a folder for all that it writes.</summary>
internal sealed class Bench : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Field initialisers run before the constructor's body, so Dispose can rely on this folder
    /// even when the constructor fails halfway.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lunetra-benchmarks-");
    private readonly Process? _virtualDisplay;
    private readonly string _executable;

    /// <param name="executable">The program to measure; null to publish it.</param>
    public Bench(string? executable)
    {
        try
        {
            if (!IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
            {
                _virtualDisplay = StartVirtualDisplay();
            }

            _executable = executable is null ? Publish() : Path.GetFullPath(executable);
        }
        catch
        {
            // A using statement disposes nothing when the constructor throws, so the display
            // server and the folder must be released here.
            Dispose();
            throw;
        }
    }

    public static string Repository { get; } = typeof(Bench).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == nameof(Repository)).Value!;

    public string PackagePath => Path.Combine(Path.GetDirectoryName(_executable)!, InstalledPackage.FileName);

    /// <summary>Starts the program as a new player would, with a probe inside, and waits for what the probe finds.</summary>
    public Readings Run(Order order)
    {
        var command = new ProcessStartInfo(_executable) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Each run gets an empty data folder of its own, so no run finds progress saved by an
        // earlier one.
        command.Environment["XDG_DATA_HOME"] = _folder.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        command.Environment["DOTNET_STARTUP_HOOKS"] = typeof(Bench).Assembly.Location;

        // The music is decoded and mixed as ever, for a device that nobody hears.
        command.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (!order.UsesGl)
        {
            command.Environment["SDL_OPENGL_LIBRARY"] = "none";
        }

        // Stamped as late as possible, because the probe subtracts this from its own reading of
        // the same system clock to get the start time.
        command.Environment[Order.Variable] = (order with { LaunchedAt = Stopwatch.GetTimestamp() }).ToString();
        using var program = Start(command);
        // Both pipes are drained while the program runs. Left unread, a full pipe would block the
        // program until the wait ran out.
        var (output, errors) = (program.StandardOutput.ReadToEndAsync(), program.StandardError.ReadToEndAsync());
        if (!program.WaitForExit(Patience))
        {
            // Killing closes the pipes, so the reads below can end. Readings printed before the
            // time ran out still count.
            program.Kill();
        }

        return Readings.Find(output.Result)
            ?? throw new BenchmarkException($"the {order.Probe} probe did not finish.\n{errors.Result}");
    }

    public void Dispose()
    {
        _virtualDisplay?.Kill();
        _virtualDisplay?.Dispose();
        _folder.Delete(recursive: true);
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static Process Start(ProcessStartInfo command)
    {
        try
        {
            return Process.Start(command)!;
        }
        catch (Win32Exception)
        {
            throw new BenchmarkException($"{command.FileName} cannot be started. Is it installed?");
        }
    }

    private static Process StartVirtualDisplay()
    {
        Console.Error.WriteLine("There is no display, so Xvfb stands in for one.");
        var command = new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1920x1080x24");
        command.RedirectStandardOutput = true;
        var server = Start(command);

        // The server picks a free number, and prints it when it is ready.
        var number = server.StandardOutput.ReadLine() ?? throw new BenchmarkException("Xvfb did not start.");
        // Set on this process, so that programs started later inherit it. A printed 99 becomes
        // ":99".
        Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
        return server;
    }

    private string Publish()
    {
        Console.Error.WriteLine("Publishing the program...");
        var target = Path.Combine(_folder.FullName, "program");
        string[] arguments = ["publish", Path.Combine(Repository, "src/app"), "-c", "Release", "-o", target];
        using var dotnet = Start(new ProcessStartInfo("dotnet", [.. arguments, "-v", "quiet", "--disable-build-servers"]));
        dotnet.WaitForExit();
        return dotnet.ExitCode == 0
            ? Path.Combine(target, Application.ProductName)
            : throw new BenchmarkException("the program cannot be published.");
    }
}
