/*
 * Runs the effect's clock and the life of its particles. Step, for normal frames, and
 * SimulateSelf, for jumps, both call Age to move and remove existing particles, then Advance to
 * move the cycle on and emit. Live particles fill slots 0 to _count - 1 of the array. PlaySelf and
 * SimulateSelf size the array and sort the bursts before anything is emitted.
 */
namespace Dunmarrow.Engine.Particles;

public sealed partial class ParticleEffect
{
    private const float Gravity = 9.81f;

    // Long jumps of Simulate are cut into frame-sized steps so ages and gravity match normal play.
    private const float SimulateStep = 1f / 60f;

    private Particle[]? _particles;
    private int _count;
    private float _time;
    private float _emitDebt;
    private int _nextBurst;
    private bool _playing;
    private bool _paused;

    /// <summary>Advances the effect by one frame of game time; the manager calls it for enabled effects.</summary>
    internal void Step(float dt)
    {
        if (_paused || dt <= 0f)
        {
            return;
        }
        // Ageing comes first so particles born in this step start at age 0, and it runs even when
        // not playing so that stopped effects fade out.
        Age(dt);
        if (_playing)
        {
            Advance(dt);
            // A one-off effect counts as playing until its last particle is gone.
            if (!Looping && _time >= _duration && _count == 0)
            {
                _playing = false;
            }
        }
    }

    private void PlaySelf()
    {
        _paused = false;
        // After SimulateSelf this flag is still set, so clearing the pause alone resumes from that
        // point.
        if (_playing)
        {
            return;
        }
        if (!Looping && _time >= _duration)
        {
            ResetCycle();
        }
        EnsureCapacity();
        SortBursts();
        _playing = true;
    }

    private void StopSelf(bool clear)
    {
        _playing = false;
        _paused = false;
        ResetCycle();
        if (clear)
        {
            _count = 0;
        }
    }

    private void SimulateSelf(float time, bool restart)
    {
        if (restart)
        {
            ResetCycle();
            _count = 0;
        }
        EnsureCapacity();
        SortBursts();
        _paused = false;
        _playing = true;
        // A time of 0.04 s runs as two steps of 1/60 s and a last one of about 0.0067 s; 0 runs
        // none and just leaves the effect paused.
        for (var left = time; left > 0f; left -= SimulateStep)
        {
            var dt = Math.Min(left, SimulateStep);
            Age(dt);
            Advance(dt);
        }
        _paused = true;
    }

    private void ResetCycle()
    {
        _time = 0f;
        _emitDebt = 0f;
        _nextBurst = 0;
    }

    private void EnsureCapacity()
    {
        // A changed MaxParticles takes hold only here; shrinking drops the particles in the
        // highest slots.
        if (_particles == null || _particles.Length != _maxParticles)
        {
            var fresh = new Particle[_maxParticles];
            if (_particles != null)
            {
                _count = Math.Min(_count, fresh.Length);
                Array.Copy(_particles, fresh, _count);
            }
            _particles = fresh;
        }
    }

    private void SortBursts()
    {
        // EmitBetween stops at the first burst not yet due, so an unsorted array would delay later
        // entries. The sort reorders the assigned array itself.
        for (var i = 1; i < Bursts.Length; i++)
        {
            if (Bursts[i].Time < Bursts[i - 1].Time)
            {
                Array.Sort(Bursts, static (a, b) => a.Time.CompareTo(b.Time));
                return;
            }
        }
    }

    private void Age(float dt)
    {
        var particles = _particles;
        if (particles == null)
        {
            return;
        }
        var fall = GravityModifier * Gravity * dt;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Swap the last one in and look at this slot again.
                particles[i] = particles[--_count];
                i--;
                continue;
            }
            p.Velocity.Y -= fall;
            p.Position += p.Velocity * dt;
        }
    }

    // Moves the cycle on by dt, emitting what falls due, and wraps a looping cycle.
    private void Advance(float dt)
    {
        var end = _time + dt;
        // With Duration 1, _time 0.9 and dt 0.3, this emits for 0.9 to 1.0, resets, and leaves 0.2
        // for the new cycle. A dt longer than the cycle wraps several times.
        while (Looping && end >= _duration)
        {
            EmitBetween(_time, _duration, cycleEnds: true);
            end -= _duration;
            ResetCycle();
        }
        if (!Looping && end >= _duration)
        {
            // A finished effect keeps coming here while particles live; the check stops its final
            // slice from being emitted again.
            if (_time < _duration)
            {
                EmitBetween(_time, _duration, cycleEnds: true);
            }
            _time = _duration;
            return;
        }
        EmitBetween(_time, end, cycleEnds: false);
        _time = end;
    }
}
