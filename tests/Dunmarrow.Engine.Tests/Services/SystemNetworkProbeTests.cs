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
        Assert.Equal(expected, Probe(interfaces));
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

    // Links whose state the kernel cannot tell (ppp, tun, many virtual cards) show "unknown" in operstate while
    // they carry traffic. The framework counts a link that is switched on (IFF_UP) and running, and the kernel
    // calls an "unknown" link that is switched on running: such a link is a network, one switched off is not.
    // name:operstate:type:flags, as in /sys/class/net/NAME/{operstate,type,flags}
    [Theory]
    [InlineData(true, "lo:unknown:772:0x9", "ppp0:unknown:512:0x1091")]
    [InlineData(true, "eth0:unknown:1:0x1003")]
    [InlineData(false, "eth0:unknown:1:0x1002")]
    [InlineData(false, "lo:unknown:772:0x9", "eth0:down:1:0x1003")]
    [InlineData(false, "eth0:dormant:1:0x1003")]
    public void A_link_of_unknown_state_counts_while_it_is_switched_on(bool expected, params string[] interfaces)
    {
        Assert.Equal(expected, Probe(interfaces));
    }

    [Fact]
    public void An_interface_whose_files_cannot_be_read_leaves_the_others_counted()
    {
        using var folder = new TempFolder("dunmarrow-net-");
        // Several that fail to read (as ones that go away in between: an IO error), so that whatever order
        // the folder lists them in, one comes before the working link.
        for (var i = 0; i < 8; i++)
        {
            var gone = Directory.CreateDirectory(Path.Combine(folder.Path, "veth" + i)).FullName;
            File.CreateSymbolicLink(Path.Combine(gone, "operstate"), "/proc/self/mem");
            File.WriteAllText(Path.Combine(gone, "type"), "1\n");
            Assert.Throws<IOException>(() => File.ReadAllText(Path.Combine(gone, "operstate")));
        }
        var eth = Directory.CreateDirectory(Path.Combine(folder.Path, "eth0")).FullName;
        File.WriteAllText(Path.Combine(eth, "operstate"), "up\n");
        File.WriteAllText(Path.Combine(eth, "type"), "1\n");
        Assert.True(new SystemNetworkProbe(folder.Path).IsNetworkAvailable());
    }

    /// <summary>
    /// The probe's answer over a made folder of interfaces, each "name:operstate:type" with ":flags" where the
    /// row gives it, as in /sys/class/net/NAME/{operstate,type,flags}.
    /// </summary>
    private static bool Probe(string[] interfaces)
    {
        using var folder = new TempFolder("dunmarrow-net-");
        foreach (var i in interfaces)
        {
            var parts = i.Split(':');
            var dir = Directory.CreateDirectory(Path.Combine(folder.Path, parts[0])).FullName;
            File.WriteAllText(Path.Combine(dir, "operstate"), parts[1] + "\n");
            File.WriteAllText(Path.Combine(dir, "type"), parts[2] + "\n");
            if (parts.Length > 3)
            {
                File.WriteAllText(Path.Combine(dir, "flags"), parts[3] + "\n");
            }
        }
        return new SystemNetworkProbe(folder.Path).IsNetworkAvailable();
    }
}
