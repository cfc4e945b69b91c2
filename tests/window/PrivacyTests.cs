/*
 * Runs the built game under strace until its first scene has loaded, ends it with SIGTERM, and
 * searches the recorded calls for network sockets and device identifiers.
 */
namespace Tests.Window;

public sealed class PrivacyTests
{
    [ToolFact(VirtualDisplay.Tools + " strace")]
    public void APlainStartOpensNoNetworkSocketAndReadsNoDeviceId()
    {
        using var home = new TempFolder();
        using var display = new VirtualDisplay();
        var trace = home / "system-calls.txt";
        // With --daemonize the tracer is a detached grandchild, so the started process stays the
        // game, and the signal reaches it.
        string[] traced =
        [
            "strace", "--daemonize", "--follow-forks", "--seccomp-bpf", "--trace=socket,openat", "--output", trace,
            Path.Combine(RunningProgram.BuiltFolder, "Lunetra"),
        ];
        Dictionary<string, string> withoutBus = new() { ["DBUS_SESSION_BUS_ADDRESS"] = "", ["XDG_RUNTIME_DIR"] = home.Path };

        using var game = new RunningProgram(display, home.Path, traced, withoutBus);
        game.WaitForLog("InitCameraMgr");
        game.Signal("TERM");
        game.WaitForExit();

        // The display is reached through a local socket.
        var calls = File.ReadAllLines(trace);
        var sockets = calls.Where(call => call.Contains(" socket(")).ToArray();
        // Assert.All passes on an empty list, so an empty trace must fail here.
        Assert.NotEmpty(sockets);
        Assert.All(sockets, call => Assert.Contains("AF_UNIX", call));
        Assert.All(calls, call => Assert.DoesNotMatch("""machine-id|/etc/hostid|/dmi/|/(address|serial|boot_id)\b""", call));
    }
}
