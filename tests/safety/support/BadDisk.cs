using System.Diagnostics;
using System.Globalization;

namespace Tests.Safety;

public enum DiskFault
{
    /// <summary>The folder belongs to the player, but grants no writing.</summary>
    ReadOnly,

    /// <summary>A small file system with no block left. Where the system lets nobody mount one, a <see cref="Quota"/>.</summary>
    Full,

    /// <summary>The process may make files, but put no byte into them.</summary>
    Quota,
}

/// <summary>A data folder that the kernel itself can be made to refuse, to root and to an ordinary user alike.</summary>
public sealed class BadDisk : IDisposable
{
    public const string Tools = "unshare mount setpriv prlimit chmod";

    private readonly TempFolder _folder = new();
    private readonly DiskFault _fault;
    private readonly Process? _mount;

    public BadDisk(DiskFault fault)
    {
        _mount = fault == DiskFault.Full ? TryMount(_folder.Path) : null;
        _fault = fault == DiskFault.Full && _mount is null ? DiskFault.Quota : fault;
        Folder = _mount is null ? _folder.Path : $"/proc/{_mount.Id}/root{_folder.Path}";
    }

    public string Folder { get; }

    /// <summary>For <see cref="GameProcess"/>: takes away root's rights, or the signal that enforces a quota.</summary>
    public string[] Launcher => _fault switch
    {
        DiskFault.ReadOnly when Environment.IsPrivilegedProcess =>
            ["setpriv", "--bounding-set=-all", "--inh-caps=-all"],
        DiskFault.Quota => ["--ignore-signal=XFSZ"],
        _ => [],
    };

    private string Filler => Path.Combine(Folder, "filler");

    public void Break(GameProcess game)
    {
        // The process must have packed its content by now.
        game.Do(static _ => { });
        Set(game, isBroken: true);
    }

    public void Mend(GameProcess game) => Set(game, isBroken: false);

    public void Dispose()
    {
        _mount?.Kill();
        _mount?.WaitForExit();
        _mount?.Dispose();
        SystemTools.Run("chmod", "-R", "u+rwX", _folder.Path);
        _folder.Dispose();
    }

    /// <summary>The mount is private to a process that only keeps it, so it cannot outlive the test.</summary>
    private static Process? TryMount(string folder)
    {
        const string Script = "mount -t tmpfs -o size=1m none \"$0\" && echo mounted && read _";
        var keeper = Process.Start(new ProcessStartInfo("unshare", ["--map-root-user", "--mount", "sh", "-c", Script, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        if (keeper.StandardOutput.ReadLine() is not null)
        {
            return keeper;
        }

        keeper.Dispose();
        return null;
    }

    private void Set(GameProcess game, bool isBroken)
    {
        switch (_fault)
        {
            case DiskFault.ReadOnly:
                SystemTools.Run("chmod", "-R", isBroken ? "a-w" : "u+w", Folder);
                break;
            case DiskFault.Quota:
                var limit = isBroken ? "0:" : "unlimited:";
                SystemTools.Run("prlimit", "--pid", game.Id.ToString(CultureInfo.InvariantCulture), $"--fsize={limit}");
                break;
            case DiskFault.Full when isBroken:
                Assert.Throws<IOException>(Fill);
                break;
            default:
                File.Delete(Filler);
                break;
        }
    }

    private void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        filler.Write(new byte[2 << 20]);
    }
}
