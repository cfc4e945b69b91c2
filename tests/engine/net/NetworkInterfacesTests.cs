/*
 * Checks how NetworkInterfaces boils the machine's links down to one Reachability, by two routes:
 * Judge takes link objects, and JudgeFolder reads a folder with one subfolder per link. Each test
 * builds its links from the inline data and compares the single answer.
 */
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
        // A link that is down leads each list, so a verdict that ignored the status would show up
        // even where nothing else is given.
        var links = up.Select(type => new Link(type, OperationalStatus.Up)).Prepend(new Link(Ethernet, OperationalStatus.Down));

        Assert.Equal(expected, NetworkInterfaces.Judge(links));
    }

    [Theory]
    [InlineData(Reachability.None, "down", "")]
    [InlineData(Reachability.None, "dormant", "DEVTYPE=wlan")]
    [InlineData(Reachability.MobileData, "unknown", "DEVTYPE=wwan")]
    [InlineData(Reachability.LocalNetwork, "up", "DEVTYPE=wlan")]
    public void OnLinuxTheKernelsFilesDecide(Reachability expected, string state, string kind)
    {
        using var folder = new TempFolder();
        // The state is the same "unknown" that still counts in the wwan case, so the type has to
        // rule this link out.
        Describe("lo", ("operstate", "unknown"), ("type", "772"));
        // A link folder without files has to be passed over, not throw.
        Describe("unplugged");
        Describe("link", ("operstate", state), ("type", "1"), ("uevent", kind + "\nINTERFACE=link"));

        Assert.Equal(expected, NetworkInterfaces.JudgeFolder(folder.Path));

        void Describe(string link, params (string Name, string Text)[] files)
        {
            Directory.CreateDirectory(folder / link);
            Array.ForEach(files, file => File.WriteAllText(folder / $"{link}/{file.Name}", file.Text + "\n"));
        }
    }

    /// <summary>
    /// The base class throws from members that are not overridden, so Judge can read just the type
    /// and the status here.
    /// </summary>
    private sealed class Link(NetworkInterfaceType type, OperationalStatus status) : NetworkInterface
    {
        public override NetworkInterfaceType NetworkInterfaceType => type;

        public override OperationalStatus OperationalStatus => status;
    }
}
