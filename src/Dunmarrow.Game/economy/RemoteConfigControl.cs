using System.Globalization;
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.economy;

/// <summary>
/// The remote bounds of the interstitial cap: cached in the stored preferences, fetched from the remote
/// configuration once per start of the advertisement layer, and the cap drawn from them after each fetch.
/// </summary>
public sealed class RemoteConfigControl : GameComponent
{
    public const string MinKey = "CausingtInterstitialOffsetMin";
    public const string MaxKey = "CausingtInterstitialOffsetMax";

    /// <summary>Called once at the end of every fetch result, after the fetched values are in force.</summary>
    public readonly List<Action> OnFetchDone = new();

    /// <summary>Lower bound (inclusive) of the interstitial cap; 0 until loaded.</summary>
    public int CausingtInterstitialOffsetMin;

    /// <summary>Upper bound (exclusive) of the interstitial cap; 0 until loaded.</summary>
    public int CausingtInterstitialOffsetMax;

    private Action? _defaultsSet;
    private Action<RemoteFetchResult>? _fetched;

    protected override void Awake() => OnFetchDone.Add(HandleFetchDone);

    /// <summary>The cached bounds become the remote defaults; then a fresh fetch.</summary>
    public void InitializeRemoteConfig()
    {
        LoadData();
        var defaults = new Dictionary<string, object>
        {
            [MinKey] = CausingtInterstitialOffsetMin,
            [MaxKey] = CausingtInterstitialOffsetMax,
        };
        World.Services.RemoteConfig.SetDefaults(defaults, _defaultsSet ??= defaultsSet);
    }

    private void defaultsSet()
    {
        World.Log.Info("RemoteConfig configured and ready!");
        FetchDataAsync();
    }

    public void FetchDataAsync()
    {
        World.Log.Info("Fetching data...");
        World.Services.RemoteConfig.Fetch(_fetched ??= FetchComplete);
    }

    public void FetchComplete(RemoteFetchResult result)
    {
        if (result.Status != RemoteFetchStatus.Success)
        {
            World.Log.Info("Fetch encountered an error.");
            HandleFetchFailure();
            fetchDone();
            return;
        }
        World.Log.Info("Fetch completed successfully!");
        var time = result.FetchTime;
        // The cap is drawn once the fetched values are in force, not from the ones they replace.
        World.Services.RemoteConfig.ActivateFetched(_ =>
        {
            World.Log.Info(string.Format(CultureInfo.InvariantCulture, "Remote data loaded and ready (last fetch time {0}).", time));
            RefrectProperties();
            fetchDone();
        });
    }

    public void HandleFetchFailure()
    {
        World.Log.Error("Fetch failed. Using cached or default values.");
        RefrectProperties();
    }

    /// <summary>The service's current values, truncated toward zero, held and stored.</summary>
    public void RefrectProperties()
    {
        var remote = World.Services.RemoteConfig;
        CausingtInterstitialOffsetMin = clamp(remote.GetLong(MinKey));
        CausingtInterstitialOffsetMax = clamp(remote.GetLong(MaxKey));
        SaveData();
    }

    /// <summary>The balance component's interstitial cap: a whole number from min (inclusive) up to max (exclusive); min when they meet.</summary>
    public void HandleFetchDone()
    {
        World.Log.Info("Fetch operation completed.");
        var game = Game ?? throw new InvalidOperationException("The remote configuration runs only inside a game.");
        game.dataController.InstrialShowCap = drawCap(CausingtInterstitialOffsetMin, CausingtInterstitialOffsetMax);
    }

    /// <summary>A draw in [min, max); min when max is not above it (a reversed pair is not a range).</summary>
    public int drawCap(int min, int max) => max > min ? World.Random.Range(min, max) : min;

    public void LoadData()
    {
        var prefs = World.Storage.Preferences;
        CausingtInterstitialOffsetMin = prefs.GetInt(MinKey);
        CausingtInterstitialOffsetMax = prefs.GetInt(MaxKey);
    }

    public void SaveData()
    {
        var prefs = World.Storage.Preferences;
        prefs.SetInt(MinKey, CausingtInterstitialOffsetMin);
        prefs.SetInt(MaxKey, CausingtInterstitialOffsetMax);
    }

    private void fetchDone()
    {
        foreach (var handler in OnFetchDone)
        {
            handler();
        }
    }

    private static int clamp(long v) => v > int.MaxValue ? int.MaxValue : v < int.MinValue ? int.MinValue : (int)v;
}
