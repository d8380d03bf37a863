using Dunmarrow.Engine.Services;

namespace Dunmarrow.Engine.Tests.Services;

/// <summary>The machine's interfaces as the kernel lists them: up, and neither loopback nor a tunnel.</summary>
public sealed class SystemNetworkProbeTests
{
    // name:operstate:type, as in /sys/class/net/NAME/{operstate,type}
    [Theory]
    [InlineData(false, "lo:unknown:772")]
    [InlineData(false, "lo:up:772", "eth0:down:1")]
    [InlineData(true, "lo:unknown:772", "eth0:up:1")]
    [InlineData(false, "eth0:dormant:1", "wlan0:lowerlayerdown:1")]
    [InlineData(false, "eth0:unknown:1")]
    [InlineData(false, "gre0:up:778", "tunl0:up:768", "ip6tnl0:up:769", "sit0:up:776")]
    [InlineData(true, "sit0:up:776", "wlan0:up:1")]
    [InlineData(false, "eth0:up:not-a-number")]
    [InlineData(false)]
    public void Some_interface_other_than_loopback_or_a_tunnel_is_up(bool expected, params string[] interfaces)
    {
        using var folder = new TempFolder("dunmarrow-net-");
        foreach (var i in interfaces)
        {
            var parts = i.Split(':');
            var dir = Directory.CreateDirectory(Path.Combine(folder.Path, parts[0])).FullName;
            File.WriteAllText(Path.Combine(dir, "operstate"), parts[1] + "\n");
            File.WriteAllText(Path.Combine(dir, "type"), parts[2] + "\n");
        }
        Assert.Equal(expected, new SystemNetworkProbe(folder.Path).IsNetworkAvailable());
    }

    [Fact]
    public void An_interface_without_its_state_files_is_not_up()
    {
        using var folder = new TempFolder("dunmarrow-net-");
        Directory.CreateDirectory(Path.Combine(folder.Path, "eth0"));
        Assert.False(new SystemNetworkProbe(folder.Path).IsNetworkAvailable());
    }

    [Fact]
    public void The_machine_is_read_through_its_links_as_the_framework_reads_it()
    {
        // /sys/class/net holds links to the devices: they must be followed.
        Assert.Equal(System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable(), new SystemNetworkProbe().IsNetworkAvailable());
    }
}
