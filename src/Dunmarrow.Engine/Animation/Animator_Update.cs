namespace Dunmarrow.Engine.Animation;

public sealed partial class Animator
{
    // The state, parameter version and controller shape at the last pass in which no transition held.
    private AnimatorState? _quietState;
    private long _quietParameters;
    private int _quietShape;

    void IAnimationDriven.Advance(double deltaTime, double unscaledDeltaTime) => Advance(deltaTime, unscaledDeltaTime);

    internal void Advance(double deltaTime, double unscaledDeltaTime)
    {
        if (_state == null || _playback == null || !IsActiveAndEnabled)
        {
            return;
        }
        var playback = _playback;
        TryTransition(exitTimePass: false);
        var s = _state;
        var speed = (double)_speed * s.Speed;
        if (s.SpeedParameterIndex >= 0)
        {
            speed *= _floats![s.SpeedParameterIndex];
        }
        var from = _elapsed;
        var to = from + (UnscaledTime ? unscaledDeltaTime : deltaTime) * speed;
        var includeFrom = _fresh;
        _fresh = false;
        _elapsed = to;
        var version = playback.Version;
        if (s.Clip is { } clip)
        {
            playback.Sample(clip, ClipPlayback.LocalTime(clip, to));
            if (!playback.FireEvents(World.Animation, clip, from, to, includeFrom))
            {
                ShowEnteredPose(version);
                return;
            }
        }
        TryTransition(exitTimePass: true);
        ShowEnteredPose(version);
    }

    // A state entered after this frame's sample shows its first pose now; its events start next frame.
    private void ShowEnteredPose(int version)
    {
        if (_playback!.Version != version && IsActiveAndEnabled && _state?.Clip is { } clip)
        {
            _playback.Sample(clip, ClipPlayback.LocalTime(clip, _elapsed));
        }
    }

    private bool TryTransition(bool exitTimePass)
    {
        var s = _state!;
        var controller = _controller!;
        if (exitTimePass && !s.HasExitTimeTransition)
        {
            return false;
        }
        // The transitions that wait for no exit time depend on the state and the parameters alone: while neither
        // nor the controller changed since they last all failed, they fail again.
        if (!exitTimePass && ReferenceEquals(_quietState, s) && _quietParameters == _parameterVersion && _quietShape == controller.ShapeVersion)
        {
            return false;
        }
        if (!exitTimePass)
        {
            var any = controller.AnyStateList;
            for (var i = 0; i < any.Count; i++)
            {
                var t = any[i];
                if ((t.CanTransitionToSelf || !ReferenceEquals(t.Target, s)) && ConditionsHold(t))
                {
                    Take(t);
                    return true;
                }
            }
        }
        var own = s.TransitionList;
        for (var i = 0; i < own.Count; i++)
        {
            var t = own[i];
            if (t.HasExitTime != exitTimePass)
            {
                continue;
            }
            if (exitTimePass && NormalizedTime + ClipPlayback.Tolerance < t.ExitTime)
            {
                continue;
            }
            if (ConditionsHold(t))
            {
                Take(t);
                return true;
            }
        }
        if (!exitTimePass)
        {
            _quietState = s;
            _quietParameters = _parameterVersion;
            _quietShape = controller.ShapeVersion;
        }
        return false;
    }

    private bool ConditionsHold(AnimatorTransition t)
    {
        var cs = t.ConditionList;
        for (var i = 0; i < cs.Count; i++)
        {
            if (!Holds(cs[i]))
            {
                return false;
            }
        }
        return true;
    }

    private void Take(AnimatorTransition t)
    {
        // A trigger is used up by the transition that reads it.
        var cs = t.ConditionList;
        for (var i = 0; i < cs.Count; i++)
        {
            if (cs[i].IsTrigger)
            {
                SetInt(cs[i].ParameterIndex, 0);
            }
        }
        Enter(t.Target, 0);
    }
}
