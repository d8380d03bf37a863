/*
 * Starts a game on a temporary folder, with or without a config file in it, and follows the two
 * bounds from there to the RemoteConfigControl component, the drawn cap and the stored
 * preferences.
 */
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.economy;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.economy;

/// <summary>The remote bounds of the interstitial cap: defaults, a fetched file, a malformed one, the cache.</summary>
public sealed class RemoteConfigTests
{
    /// <summary>
    /// Fractions are cut off and not rounded: 3.9 and 3.2 both become 3, which leaves 3 as the only
    /// cap.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0, 0)]
    [InlineData("{\"CausingtInterstitialOffsetMin\": 4, \"CausingtInterstitialOffsetMax\": 4}", 4, 4, 4)]
    [InlineData("{\"CausingtInterstitialOffsetMin\": 3.9, \"CausingtInterstitialOffsetMax\": 3.2}", 3, 3, 3)]
    [InlineData("not json", 0, 0, 0)]
    public void The_cap_is_drawn_from_the_activated_bounds_and_they_are_cached(string? file, int min, int max, int cap)
    {
        using var folder = new TempFolder();
        if (file != null)
        {
            // The file has to be in the folder before the game is started on it.
            File.WriteAllText(Path.Combine(folder, RemoteConfigService.FileName), file);
        }
        using var f = new GameFixture(folder).ThroughFirstRun();
        f.Host.Advance(2);
        var remote = f.Game.surpriseController!.GameObject.GetComponent<RemoteConfigControl>()!;
        Assert.Equal((min, max), (remote.CausingtInterstitialOffsetMin, remote.CausingtInterstitialOffsetMax));
        Assert.Equal(cap, f.Game.dataController.InstrialShowCap);
        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal((min, max), (f.Host.World.Storage.Preferences.GetInt("CausingtInterstitialOffsetMin", -1), f.Host.World.Storage.Preferences.GetInt("CausingtInterstitialOffsetMax", -1)));
        // Only the malformed file logs a failure; a missing one falls back to 0 and 0 without this
        // line.
        Assert.Equal(file == "not json", f.Host.World.Log.Lines.Contains("Fetch failed. Using cached or default values."));
    }
}
