using System.Diagnostics;

namespace Tests;

/// <summary>Finds and runs the system commands that some tests need. test.sh installs them.</summary>
public static class SystemTools
{
    /// <summary>Null if all the tools are there, or if test.sh has forbidden skipping. Spaces separate names, too.</summary>
    public static string? ReasonToSkip(params string[] tools)
    {
        string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        string[] missing =
        [
            .. tools.SelectMany(entry => entry.Split(' '))
                .Where(tool => !folders.Any(folder => File.Exists(Path.Combine(folder, tool)))),
        ];
        return missing.Length == 0 || Environment.GetEnvironmentVariable("LUNETRA_SKIP_NOTHING") is not null
            ? null
            : $"Needs {string.Join(", ", missing)}, which ./test.sh installs.";
    }

    /// <summary>Runs a command to its end and returns what it printed. A non-zero exit code fails the test.</summary>
    public static string Run(string tool, params string[] arguments) => Run(new ProcessStartInfo(tool, arguments));

    /// <inheritdoc cref="Run(string, string[])"/>
    public static string Run(ProcessStartInfo command)
    {
        command.RedirectStandardOutput = command.RedirectStandardError = true;
        using Process process = Process.Start(command)!;
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        Assert.True(process.ExitCode == 0, $"{command.FileName} {string.Join(' ', command.ArgumentList)} failed: {errors.Result}");
        return output.Result;
    }
}
