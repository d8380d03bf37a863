using System.Numerics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.monsters;

/// <summary>A short decaying shake of the world camera, for hits that should be felt.</summary>
public sealed class battleCameraShake : Component
{
    /// <summary>World units of the strongest shake.</summary>
    public float amplitude = 0.08f;
    public float duration = 0.18f;

    private float _left;
    private float _strength;
    private Vector2 _rest;
    private bool _shaking;

    public void Shake(float strength)
    {
        if (!_shaking)
        {
            _rest = World.Camera.Position;
        }
        _shaking = true;
        _left = duration;
        _strength = Math.Max(strength, _left > 0 ? _strength : 0f);
        Enabled = true;
    }

    // Only a shake needs the frame: the component switches itself off between shakes.
    protected override void LateUpdate()
    {
        if (!_shaking)
        {
            Enabled = false;
            return;
        }
        _left -= Time.DeltaTimeF;
        if (_left <= 0f)
        {
            World.Camera.Position = _rest;
            _shaking = false;
            return;
        }
        var k = amplitude * _strength * (_left / duration);
        // A fixed wobble, not the game's random source: the look must not change what the fight rolls.
        World.Camera.Position = _rest + new Vector2(MathF.Sin(_left * 157f) * k, MathF.Cos(_left * 113f) * k);
    }

    protected override void OnDisable()
    {
        if (_shaking)
        {
            World.Camera.Position = _rest;
            _shaking = false;
        }
    }
}
