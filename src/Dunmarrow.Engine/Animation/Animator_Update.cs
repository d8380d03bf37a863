using System.Runtime.CompilerServices;

namespace Dunmarrow.Engine.Animation;

public sealed partial class Animator
{
    // The state, parameter version and controller shape at the last pass in which no transition held.
    private AnimatorState? _quietState;
    private long _quietParameters;
    private int _quietShape;
    // Whole passes of the looping clip found at the last sample: the guess for the next.
    private double _passes;

    void IAnimationDriven.Advance(double deltaTime, double unscaledDeltaTime) => Advance(deltaTime, unscaledDeltaTime);

    internal void Advance(double deltaTime, double unscaledDeltaTime)
    {
        if (_state == null || _playback == null || !IsActiveAndEnabled)
        {
            return;
        }
        var playback = _playback;
        if (!Quiet())
        {
            TryTransition(exitTimePass: false);
        }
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
            playback.Sample(clip, ClipPlayback.LocalTime(clip, to, ref _passes));
            if (clip.EventArray.Length > 0 && !playback.FireEvents(World.Animation, clip, from, to, includeFrom))
            {
                ShowEnteredPose(version);
                return;
            }
        }
        if (_state!.HasExitTimeTransition)
        {
            TryTransition(exitTimePass: true);
        }
        ShowEnteredPose(version);
    }

    // A state entered after this frame's sample shows its first pose now; its events start next frame.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void ShowEnteredPose(int version)
    {
        if (_playback!.Version != version)
        {
            ShowEntered();
        }
    }

    private void ShowEntered()
    {
        if (IsActiveAndEnabled && _state?.Clip is { } clip)
        {
            _playback!.Sample(clip, ClipPlayback.LocalTime(clip, _elapsed, ref _passes));
        }
    }

    // The transitions that wait for no exit time depend on the state and the parameters alone: while neither
    // nor the controller changed since they last all failed, they fail again.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool Quiet() =>
        ReferenceEquals(_quietState, _state) && _quietParameters == _parameterVersion && _quietShape == _controller!.ShapeVersion;

    private bool TryTransition(bool exitTimePass)
    {
        var s = _state!;
        var controller = _controller!;
        if (exitTimePass && !s.HasExitTimeTransition)
        {
            return false;
        }
        if (!exitTimePass && Quiet())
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
