using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Maths;
using Dunmarrow.Engine.Time;

namespace Dunmarrow.Engine.Services;

/// <summary>
/// A simulated advertisement mediation. Shows play as a full-screen countdown of unscaled seconds (draw an
/// overlay from <see cref="IsShowing"/> and <see cref="SecondsLeft"/>); every outcome arrives as a callback
/// on the main thread, during the frame's service pump, never inside the call that asked for it.
/// Tests steer it with <see cref="SetAvailable"/>, <see cref="FailNext"/> and <see cref="SkipCountdown"/>.
/// </summary>
public sealed partial class AdService : IQueuedDispatch
{
    /// <summary>Seconds of simulated interstitial loading.</summary>
    public const double LoadSeconds = 1;

    private const double Epsilon = 1e-9;
    private readonly MainThreadQueue _queue;
    private readonly GameClock _clock;
    private readonly GameLog _log;
    private readonly RandomSource _random;
    private readonly string _dataFolder;
    private bool _available = true;
    private bool _failNext;
    private bool _paused;
    private bool _closeEarly;
    private string _placement = "";

    internal AdService(MainThreadQueue queue, GameClock clock, GameLog log, RandomSource random, string dataFolder)
    {
        _queue = queue;
        _clock = clock;
        _log = log;
        _random = random;
        _dataFolder = dataFolder;
    }

    /// <summary>True once the mediation has started.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Whether the simulated network has ads to fill requests with (true unless a test says not).</summary>
    public bool IsAvailable => _available;

    /// <summary>Makes the next show or interstitial load fail once.</summary>
    public void FailNext() => _failNext = true;

    /// <summary>How every following rewarded video ends (watched unless a test or the simulation says otherwise).</summary>
    public AdOutcome Outcome { get; set; } = AdOutcome.Watched;

    /// <summary>When set, a watched video reports its close before its reward, as many real services do.</summary>
    public bool RewardAfterClose { get; set; }

    /// <summary>When set, a show ends at the next frame instead of after <see cref="ShowSeconds"/>.</summary>
    public bool SkipCountdown { get; set; }

    /// <summary>Length of a show in unscaled seconds.</summary>
    public double ShowSeconds { get; set; } = 3;

    /// <summary>True while an ad covers the screen.</summary>
    public bool IsShowing => Showing != AdFormat.None;

    /// <summary>The advertisement now covering the game, or <see cref="AdFormat.None"/>.</summary>
    public AdFormat Showing { get; private set; }

    /// <summary>Unscaled seconds until the ad on screen closes; 0 when none is.</summary>
    public double SecondsLeft { get; private set; }

    /// <summary>Starts the mediation once. The key is logged masked, never whole.</summary>
    public void Init(string appKey)
    {
        if (string.IsNullOrWhiteSpace(appKey))
        {
            throw new ArgumentException("The ads application key is empty.", nameof(appKey));
        }
        if (IsInitialized)
        {
            // A reloaded main scene starts the service again; the first start stands.
            _log.Info("Ads: already started.");
            return;
        }
        IsInitialized = true;
        _log.Info($"Ads: started with key {Mask(appKey)}");
        Post(_available ? AdEvent.RewardedAvailable : AdEvent.RewardedUnavailable);
    }

    /// <summary>The key as it may appear in logs: its two first and two last characters at most.</summary>
    public static string Mask(string key) => key.Length > 8 ? $"{key[..2]}…{key[^2..]} ({key.Length} chars)" : $"… ({key.Length} chars)";

    /// <summary>Switches the simulated fill; the rewarded availability callback follows when it changes.</summary>
    public void SetAvailable(bool available)
    {
        if (_available == available)
        {
            return;
        }
        _available = available;
        if (IsInitialized)
        {
            Post(available ? AdEvent.RewardedAvailable : AdEvent.RewardedUnavailable);
        }
    }

    /// <summary>The application was paused or resumed; a show's countdown stands still while paused.</summary>
    public void SetApplicationPaused(bool paused) => _paused = paused;

    /// <summary>Moves countdowns and loads on by this frame's unscaled time and queues what finished.</summary>
    internal void Update()
    {
        var dt = _paused ? 0 : _clock.UnscaledDeltaTime;
        UpdateLoad(dt);
        if (!IsShowing)
        {
            return;
        }
        SecondsLeft = SkipCountdown || _closeEarly ? 0 : Math.Max(0, SecondsLeft - dt);
        if (SecondsLeft > Epsilon)
        {
            return;
        }
        End(rewarded: !_closeEarly);
    }

    /// <summary>The close button of the ad on screen: a video closed before its end pays nothing.</summary>
    public void Close()
    {
        if (IsShowing)
        {
            End(rewarded: false);
        }
    }

    private void End(bool rewarded)
    {
        SecondsLeft = 0;
        _closeEarly = false;
        var ended = Showing;
        Showing = AdFormat.None;
        if (ended != AdFormat.RewardedVideo)
        {
            Post(AdEvent.InterstitialClosed);
            return;
        }
        if (!rewarded)
        {
            Post(AdEvent.RewardedClosed);
        }
        else if (RewardAfterClose)
        {
            Post(AdEvent.RewardedClosed);
            Post(AdEvent.Rewarded, _placement);
        }
        else
        {
            Post(AdEvent.Rewarded, _placement);
            Post(AdEvent.RewardedClosed);
        }
    }

    private bool TakeFailure()
    {
        var fail = _failNext;
        _failNext = false;
        return fail;
    }

    private void BeginShow(AdFormat format)
    {
        Showing = format;
        SecondsLeft = Math.Max(0, ShowSeconds);
        _closeEarly = format == AdFormat.RewardedVideo && Outcome == AdOutcome.ClosedEarly;
    }

    private void Post(AdEvent e, string? text = null) => _queue.Post(this, (int)e, text);

    void IQueuedDispatch.Dispatch(int code, string? text) => Raise((AdEvent)code, text);
}
