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
    public void TheBestLinkThatIsUpDecides(Reachability expected, params NetworkInterfaceType[] up) => Assert.Equal(
        expected,
        NetworkInterfaces.Judge([new Link(Ethernet, OperationalStatus.Down), .. up.Select(type => new Link(type, OperationalStatus.Up))]));

    private sealed class Link(NetworkInterfaceType type, OperationalStatus status) : NetworkInterface
    {
        public override NetworkInterfaceType NetworkInterfaceType => type;

        public override OperationalStatus OperationalStatus => status;
    }
}
