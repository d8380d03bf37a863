using System.Text.Json.Serialization.Metadata;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Services;

/// <summary>
/// The outside services the game talks to: trusted clock, language, network, ads, analytics, remote
/// configuration, share and store page. Implementations that touch the machine come from
/// <see cref="WorldOptions.Platform"/>; without them a headless world uses quiet stand-ins that touch
/// nothing but the data folder, and a windowed world uses the machine's own.
/// </summary>
public sealed class ServiceHub
{
    private readonly ISystemClock _systemClock;

    internal ServiceHub(GameWorld world)
    {
        var options = world.Options;
        var platform = options.Platform;
        var folder = options.DataFolder;
        var log = world.Log;
        Queue = new MainThreadQueue();
        _systemClock = platform.Get<ISystemClock>()
            ?? (options.Headless ? SimulatedSystemClock.InFolder(folder, log) : new SystemClock());
        var monotonic = platform.Get<IMonotonicSource>()
            ?? (options.Headless ? new WorldMonotonicSource(world.Clock) : new StopwatchMonotonicSource());
        // The mark is read through metadata made here, not asked of the save's serializer settings: that would
        // build their reflection metadata (some 30 ms) before the first frame; the game's own reads pay it later.
        var markInfo = JsonMetadataServices.CreateValueInfo<long>(world.Storage.SerializerOptions, JsonMetadataServices.Int64Converter);
        Clock = new TrustedClock(_systemClock, monotonic, folder, log, world.Storage.TryLoad(TrustedClock.MarkKey, markInfo).Value);
        Language = new LanguageService(options.Language, Environment.GetEnvironmentVariable, log);
        var work = platform.Get<IBackgroundWork>() ?? (options.Headless ? new InlineWork() : new ThreadPoolWork());
        Network = new NetworkService(platform.Get<INetworkProbe>() ?? (options.Headless ? null : new SystemNetworkProbe()), Queue, work, log);
        Ads = new AdService(Queue, world.Clock, log, world.Random, folder);
        world.ComponentDestroyed += Ads.DropHandlersOf;
        Analytics = new AnalyticsService(Queue, Clock, log, folder);
        RemoteConfig = new RemoteConfigService(Queue, Clock, Network, log, work, folder);
        Share = new ShareService(platform.Get<IClipboard>(), Analytics, log);
        Store = new StoreService(platform.Get<IUrlOpener>() ?? (options.Headless ? new RecordingUrlOpener() : new SystemUrlOpener()), log);
    }

    /// <summary>Callbacks waiting for the main thread; any thread may post to it.</summary>
    public MainThreadQueue Queue { get; }

    /// <summary>Time that never runs backwards across restarts.</summary>
    public TrustedClock Clock { get; }

    /// <summary>The language the game shows.</summary>
    public LanguageService Language { get; }

    /// <summary>Reachability of the network.</summary>
    public NetworkService Network { get; }

    /// <summary>Rewarded videos, interstitials and the banner.</summary>
    public AdService Ads { get; }

    /// <summary>Analytics events and user properties.</summary>
    public AnalyticsService Analytics { get; }

    /// <summary>Remote configuration values.</summary>
    public RemoteConfigService RemoteConfig { get; }

    /// <summary>Sharing a text.</summary>
    public ShareService Share { get; }

    /// <summary>Opening the store page.</summary>
    public StoreService Store { get; }

    /// <summary>Queues <paramref name="callback"/> for the main thread (the next frame's pump).</summary>
    public void Post(Action callback) => Queue.Post(callback);

    /// <summary>Runs at the start of each frame: moves the ad countdowns on, then runs what services queued.</summary>
    internal void Pump()
    {
        Ads.Update();
        Queue.Drain();
    }

    /// <summary>
    /// Sets what the machine clock reads (tests and the simulation). The running trusted clock does not
    /// move; the next world started on the same data folder begins from this reading if it is later than
    /// the time last handed out. Only a simulated machine clock can be set.
    /// </summary>
    public void SetSystemTime(DateTime utc)
    {
        if (_systemClock is not SimulatedSystemClock simulated)
        {
            throw new InvalidOperationException("The machine clock of a windowed run cannot be set.");
        }
        simulated.Set(utc);
    }

    /// <summary>Pretends the network is up or down.</summary>
    public void SetOnline(bool online) => Network.SetOnline(online);

    /// <summary>Switches whether the simulated ad mediation has ads to show.</summary>
    public void SetAdsAvailable(bool available) => Ads.SetAvailable(available);
}
