using System.Net.NetworkInformation;

namespace Engine;

/// <summary>Tells reachability from the machine's own interfaces. Nothing is sent to find out.</summary>
public static class NetworkInterfaces
{
    private const string LinuxFolder = "/sys/class/net";
    private const string LinuxLoopbackType = "772";

    public static Reachability ReadReachability()
    {
        try
        {
            // On Linux the standard library opens sockets to list the interfaces, and reads their hardware addresses.
            return OperatingSystem.IsLinux() && Directory.Exists(LinuxFolder)
                ? JudgeFolder(LinuxFolder)
                : Judge(NetworkInterface.GetAllNetworkInterfaces());
        }
        catch (Exception e) when (e is NetworkInformationException or IOException or UnauthorizedAccessException)
        {
            return Reachability.None;
        }
    }

    /// <summary>The best that any of the interfaces offers.</summary>
    public static Reachability Judge(IEnumerable<NetworkInterface> interfaces) =>
        interfaces.Select(Judge).DefaultIfEmpty().Max();

    /// <summary>The same for the folder in which Linux describes the interfaces, one subfolder each.</summary>
    public static Reachability JudgeFolder(string folder) =>
        Directory.EnumerateDirectories(folder).Select(JudgeLinuxLink).DefaultIfEmpty().Max();

    private static Reachability Judge(NetworkInterface link) => link switch
    {
        { OperationalStatus: not OperationalStatus.Up } => Reachability.None,
        { NetworkInterfaceType: NetworkInterfaceType.Loopback } => Reachability.None,
        { NetworkInterfaceType: NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 } => Reachability.MobileData,
        _ => Reachability.LocalNetwork,
    };

    private static Reachability JudgeLinuxLink(string folder)
    {
        // A working tunnel or modem has no carrier to sense, so its state stays "unknown".
        if (Read("operstate") is not ("up" or "unknown") || Read("type") == LinuxLoopbackType)
        {
            return Reachability.None;
        }

        var isModem = Read("uevent").Contains("DEVTYPE=wwan", StringComparison.Ordinal);
        return isModem ? Reachability.MobileData : Reachability.LocalNetwork;

        string Read(string name)
        {
            var path = Path.Combine(folder, name);
            return File.Exists(path) ? File.ReadAllText(path).Trim() : "";
        }
    }
}
