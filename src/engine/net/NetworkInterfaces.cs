using System.Net.NetworkInformation;

namespace Engine;

/// <summary>Tells reachability from the machine's own interfaces. Nothing is sent to find out.</summary>
public static class NetworkInterfaces
{
    public static Reachability ReadReachability()
    {
        try
        {
            return Judge(NetworkInterface.GetAllNetworkInterfaces());
        }
        catch (NetworkInformationException)
        {
            return Reachability.None;
        }
    }

    /// <summary>The best that any of the interfaces offers.</summary>
    public static Reachability Judge(IEnumerable<NetworkInterface> interfaces) => interfaces.Select(Judge).DefaultIfEmpty().Max();

    private static Reachability Judge(NetworkInterface link) => link switch
    {
        { OperationalStatus: not OperationalStatus.Up } => Reachability.None,
        { NetworkInterfaceType: NetworkInterfaceType.Loopback } => Reachability.None,
        { NetworkInterfaceType: NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 } => Reachability.MobileData,
        _ => Reachability.LocalNetwork,
    };
}
