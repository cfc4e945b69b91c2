using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Tests.Safety;

/// <summary>The headless game in a process that can be killed, and whose heap, culture and rights are its own.</summary>
/// <remarks>The test sends it lambdas to run. They must capture nothing: only their place in this assembly travels.</remarks>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly TempFolder _scratch = new();
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <summary>Starts the process. The game runs no frame until it is told to.</summary>
    /// <param name="launcher">Arguments for <c>env</c>: variables, or a command that starts the program.</param>
    public GameProcess(string dataFolder, params string[] launcher)
    {
        string[] command = [.. launcher, "dotnet", typeof(GameProcess).Assembly.Location, nameof(GameProcess), dataFolder];
        _process = Process.Start(new ProcessStartInfo("env", command)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,

            // A killed process cannot tidy up after itself.
            Environment = { ["TMPDIR"] = _scratch.Path },
        })!;
        _errors = Task.Factory.StartNew(_process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
    }

    public int Id => _process.Id;

    /// <summary>The process's side: runs each lambda that is named on stdin, and answers on stdout.</summary>
    public static int Serve(string dataFolder)
    {
        using var game = new GameDriver(prepare: host => host.PersistentFolder = dataFolder);
        while (Console.ReadLine() is { } token)
        {
            var method = typeof(GameProcess).Module.ResolveMethod(JsonSerializer.Deserialize<int>(token))!;
            var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!);
            var answer = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [game], null);
            Assert.Empty(game.Headless.Logged(LogKind.Exception));
            Report(answer);
        }

        return 0;
    }

    /// <summary>For a lambda that was sent with <see cref="Begin"/>: gives the test something to <see cref="Hear"/>.</summary>
    public static void Report(object? value) => Console.WriteLine(JsonSerializer.Serialize(value));

    /// <summary>Runs the game's start, and gives the level that it then shows.</summary>
    public int Start() => Ask(static game =>
    {
        game.AwaitFirstLevel();
        return game.ShownLevel;
    });

    /// <summary>Wins the level, and gives the one that follows.</summary>
    public int Win() => Ask(static game =>
    {
        game.WinLevel();
        game.Continue();
        return game.ShownLevel;
    });

    /// <summary>Lets the minute pass after which the game saves by itself.</summary>
    public void WaitAMinute() => Do(static game => game.Headless.Step(244, 0.25f));

    public void Quit() => Do(static _ => Application.Shutdown());

    public T Ask<T>(Func<GameDriver, T> question)
    {
        Send(question);
        return Hear<T>();
    }

    public void Do(Action<GameDriver> action)
    {
        Send(action);
        Hear<object>();
    }

    /// <summary>Sends a lambda without waiting for its end.</summary>
    public void Begin(Action<GameDriver> action) => Send(action);

    public T Hear<T>()
    {
        // A process that hangs is killed, which ends the read.
        using var watchdog = new System.Threading.Timer(_ => _process.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        var line = _process.StandardOutput.ReadLine();
        return JsonSerializer.Deserialize<T>(line ?? throw new IOException($"The game has ended or hangs. {_errors.Result}"))!;
    }

    /// <summary>Sends SIGKILL, and gives the reports that have not been heard yet.</summary>
    public T[] Kill<T>()
    {
        _process.Kill();
        var wholeLines = _process.StandardOutput.ReadToEnd().Split('\n')[..^1];
        _process.WaitForExit();
        Assert.True(_process.ExitCode == 128 + 9, $"The game had ended by itself. {_errors.Result}");
        return [.. wholeLines.Select(line => JsonSerializer.Deserialize<T>(line)!)];
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _errors.Wait();
        _process.Dispose();
        _scratch.Dispose();
    }

    private void Send(Delegate lambda) => _process.StandardInput.WriteLine(JsonSerializer.Serialize(lambda.Method.MetadataToken));
}
