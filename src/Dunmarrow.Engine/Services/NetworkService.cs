using Dunmarrow.Engine.Diagnostics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Services;

/// <summary>
/// Reachability. Windowed runs ask the machine (a registered <see cref="INetworkProbe"/> or the system's);
/// headless runs are online unless a test says otherwise. <see cref="SetOnline"/> overrides either.
/// The machine is asked by the background work, never on the main thread: <see cref="IsOnline"/> is the
/// last answer, and <see cref="Check"/> asks again and hands the answer over during the frame's service pump.
/// </summary>
public sealed class NetworkService
{
    private readonly INetworkProbe? _probe;
    private readonly MainThreadQueue _queue;
    private readonly IBackgroundWork _work;
    private readonly GameLog _log;
    // Two lists in turn: the answers of one reply are handed out while new checks wait in the other.
    private List<Action<bool>> _waiting = new();
    private List<Action<bool>> _answering = new();
    private readonly Action _ask;
    private readonly Action _answerUnasked;
    private readonly Action _answerProbed;
    private bool? _forced;
    private bool _known = true;
    private bool _asking;
    // The machine's reply, written by the background work before it posts _answerProbed.
    private bool _probedUp;
    private string? _probeFault;

    internal NetworkService(INetworkProbe? probe, MainThreadQueue queue, IBackgroundWork work, GameLog log)
    {
        _probe = probe;
        _queue = queue;
        _work = work;
        _log = log;
        _ask = Ask;
        _answerUnasked = () => Answer(null, null);
        _answerProbed = () => Answer(_probedUp, _probeFault);
        // The first answer is in before anything at start-up asks.
        Check();
    }

    /// <summary>True when the network could be reached at the last answer (or as a test set it).</summary>
    public bool IsOnline => _forced ?? _known;

    /// <summary>
    /// Asks again; <paramref name="answer"/> gets the reply on the main thread during a later service pump,
    /// and is dropped with its component. While a question is out, a further check waits for its reply.
    /// </summary>
    public void Check(Action<bool>? answer = null)
    {
        if (answer != null)
        {
            _waiting.Add(answer);
        }
        if (_asking)
        {
            return;
        }
        _asking = true;
        if (_probe == null || _forced != null)
        {
            _queue.Post(_answerUnasked);
            return;
        }
        _work.Run(_ask);
    }

    /// <summary>On the background work: asks the machine and posts the reply.</summary>
    private void Ask()
    {
        bool up;
        string? fault = null;
        try
        {
            up = _probe!.IsNetworkAvailable();
        }
        catch (Exception e)
        {
            // A probe that fails says nothing can be reached; the game goes on.
            up = false;
            fault = e.Message;
        }
        _probedUp = up;
        _probeFault = fault;
        _queue.Post(_answerProbed);
    }

    /// <summary>Pretends the network is up or down until set again.</summary>
    public void SetOnline(bool online) => _forced = online;

    /// <summary>On the main thread: the machine's answer (null when it was not asked) goes in, the waiting checks get it.</summary>
    private void Answer(bool? probed, string? fault)
    {
        _asking = false;
        if (fault != null)
        {
            _log.Warning($"Network: the machine could not be asked ({fault}); treated as offline.");
        }
        _known = probed ?? _known;
        var online = IsOnline;
        var answering = _waiting;
        _waiting = _answering;
        _answering = answering;
        try
        {
            foreach (var answer in answering)
            {
                if (answer.Target is not Component { IsDestroyed: true })
                {
                    answer(online);
                }
            }
        }
        finally
        {
            answering.Clear();
        }
    }
}
