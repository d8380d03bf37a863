/*
 * Checks that switches on the headless host reach the services of its world, and that simulated
 * time carries over between sessions. Both tests point the host at a temporary data folder, which
 * is the link between the two sessions in the first one.
 */
using Dunmarrow.Engine.Hosting;

namespace Dunmarrow.Engine.Tests.Services;

public sealed class HostSwitchesTests : IDisposable
{
    private readonly ServiceWorld _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Hours_pass_between_two_headless_sessions_on_one_data_folder()
    {
        using var first = HeadlessHost.Create(new HostOptions { DataFolder = _folder.Folder });
        first.Advance(30);
        var saved = first.World.Services.Clock.Now;
        first.Quit();
        // The time is set after Quit, when the first session no longer runs frames. The second
        // host gets nothing but the folder, so the three hours must reach it through there.
        first.SetSystemTime(saved.ToUniversalTime().AddHours(3));

        using var second = HeadlessHost.Create(new HostOptions { DataFolder = _folder.Folder });

        Assert.Equal(TimeSpan.FromHours(3), second.World.Services.Clock.Now - saved);
    }

    [Fact]
    public void The_network_and_ad_switches_reach_the_services()
    {
        using var host = HeadlessHost.Create(new HostOptions { DataFolder = _folder.Folder });
        var services = host.World.Services;
        services.Ads.Init("k");
        Assert.True(services.Network.IsOnline);
        Assert.True(services.Ads.IsRewardedVideoAvailable);

        host.SetOnline(false);
        host.SetAdsAvailable(false);

        // No frame is advanced after the switches: the properties change at once.
        Assert.False(services.Network.IsOnline);
        Assert.False(services.Ads.IsRewardedVideoAvailable);
    }
}
