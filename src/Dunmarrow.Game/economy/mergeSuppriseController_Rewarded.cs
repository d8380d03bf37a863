using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

public partial class mergeSuppriseController
{
    /// <summary>Real seconds a close without a reward waits for a reward the service may still report.</summary>
    public const float LateRewardSeconds = 1;

    // One rewarded request from its show until its outcome: it pays at most once, and a close that comes
    // before the reward waits a moment for it instead of clearing the request at once.
    private bool _awaitingOutcome;
    private bool _paidThisShow;
    private bool _closedThisShow;

    // What the close found pending, settled if no reward follows (a new request meanwhile keeps its own).
    private int _closedFlag = -1;
    private VIDEO_ADS_REWARD_TYPE _closedType;
    private Engine.Tweens.Tween? _lateReward;
    private Action? _settleClosed;

    private void beginRewardedShow()
    {
        settleWaitingClose();
        _awaitingOutcome = true;
        _paidThisShow = false;
    }

    public void actionForSdkRewardDidOpen()
    {
        World.Log.Info("===> actionForSdkRewardDidOpen Callback at: ");
        Game.pauseGame();
        hideReadyOverlay();
    }

    public void RewardedVideoOnAdAvailable(bool available)
    {
    }

    public void RewardedVideoAdClickedEvent() => World.Log.Info("===> actionForSdkRewardDidClick Callback at: ");

    /// <summary>The service reports the reward: the first pending flag and the typed reward are paid, once per show.</summary>
    public void RewardedVideoAdRewardedEvent(string placement)
    {
        World.Log.Info("===> actionForSdkRewardDidGiven Callback at: " + placement);
        var game = Game;
        game.watchAdsNum++;
        if (!_awaitingOutcome || _paidThisShow)
        {
            return;
        }
        _paidThisShow = true;
        cancelLateReward();
        payFirstFlag();
        if (currVideoRewardTypes != VIDEO_ADS_REWARD_TYPE.NONE)
        {
            onGetVideoRewardResult(currVideoRewardTypes, true);
        }
        stats.RewardedVideosPaid++;
        if (_closedThisShow)
        {
            finishShow();
        }
    }

    public void RewardedVideoAdClosedEvent()
    {
        Game.resumeGame();
        World.Log.Info("===> actionForSdkRewardDidClose Callback at: ");
        hideReadyOverlay();
        if (!_awaitingOutcome)
        {
            startInvokeSurprise();
            return;
        }
        _closedThisShow = true;
        if (_paidThisShow)
        {
            finishShow();
            return;
        }
        // Many services report the reward just after the close: give it a moment before calling the video unpaid.
        _closedFlag = firstSetFlag(includeOffline: true);
        _closedType = currVideoRewardTypes;
        _lateReward = World.Tweens.DelayedCall(LateRewardSeconds, _settleClosed ??= settleClosed, ignoreTimeScale: true);
    }

    public void RewardedVideoAdShowFailedEvent(string reason)
    {
        World.Log.Info("===> actionForSdkRewardDidAbandon Callback at: ");
        var game = Game;
        game.resumeGame();
        hideReadyOverlay();
        if (isOfflineMoneyWatch)
        {
            isOfflineMoneyWatch = false;
            payPlainOfflineGold();
        }
        else
        {
            clearFirstFlag(includeOffline: false);
        }
        reportTypedFailure();
        finishShow();
    }

    private void settleClosed()
    {
        _lateReward = null;
        clearFlag(_closedFlag);
        if (_closedType != VIDEO_ADS_REWARD_TYPE.NONE)
        {
            var next = currVideoRewardTypes;
            onGetVideoRewardResult(_closedType, false);
            if (next != _closedType)
            {
                currVideoRewardTypes = next;
            }
        }
        _closedFlag = -1;
        _closedType = VIDEO_ADS_REWARD_TYPE.NONE;
        finishShow();
    }

    /// <summary>A new request while a close still waits for its reward: the old one ends unpaid first.</summary>
    private void settleWaitingClose()
    {
        if (_lateReward != null)
        {
            cancelLateReward();
            settleClosed();
        }
    }

    private void cancelLateReward()
    {
        if (_lateReward is { } wait)
        {
            wait.Kill();
            _lateReward = null;
        }
    }

    private void finishShow()
    {
        _awaitingOutcome = false;
        _paidThisShow = false;
        _closedThisShow = false;
        startInvokeSurprise();
    }

    private void reportTypedFailure()
    {
        if (currVideoRewardTypes != VIDEO_ADS_REWARD_TYPE.NONE)
        {
            onGetVideoRewardResult(currVideoRewardTypes, false);
        }
    }
}
