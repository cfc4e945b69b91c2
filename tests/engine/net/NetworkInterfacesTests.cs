using System.Net.NetworkInformation;
using static System.Net.NetworkInformation.NetworkInterfaceType;

namespace Tests.Platform;

public sealed class NetworkInterfacesTests
{
    [Theory]
    [InlineData(Reachability.None)]
    [InlineData(Reachability.None, Loopback)]
    [InlineData(Reachability.MobileData, Loopback, Wwanpp)]
    [InlineData(Reachability.LocalNetwork, Wireless80211, Wwanpp)]
    public void TheBestLinkThatIsUpDecides(Reachability expected, params NetworkInterfaceType[] up)
    {
        var links = up.Select(type => new Link(type, OperationalStatus.Up)).Prepend(new Link(Ethernet, OperationalStatus.Down));

        Assert.Equal(expected, NetworkInterfaces.Judge(links));
    }

    private sealed class Link(NetworkInterfaceType type, OperationalStatus status) : NetworkInterface
    {
        public override NetworkInterfaceType NetworkInterfaceType => type;

        public override OperationalStatus OperationalStatus => status;
    }
}
