using Tests.Safety;
using Tests.Window;

namespace Tests;

/// <summary>What this assembly does when a test starts it as a process.</summary>
public static class EntryPoint
{
    public static int Main(string[] arguments) =>
        arguments is [nameof(GameProcess), var dataFolder] ? GameProcess.Serve(dataFolder) : Probe.Run(arguments[0]);
}
