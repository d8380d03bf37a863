using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.monsters;

/// <summary>Flashes the monster's sprites white for a moment when it is hit.</summary>
public sealed class monsterHitFlash : Component
{
    /// <summary>Seconds the flash takes to fade.</summary>
    public float fadeTime = 0.12f;

    private readonly List<SpriteRenderer> _renderers = new();
    private float _amount;

    /// <summary>Collects the sprites to flash again (after the rig changed).</summary>
    public void collectRenderers()
    {
        _renderers.Clear();
        GameObject.GetComponentsInChildren(_renderers, includeInactive: true);
    }

    public void Flash()
    {
        if (_renderers.Count == 0)
        {
            collectRenderers();
        }
        _amount = 1f;
        Apply();
    }

    protected override void Update()
    {
        if (_amount <= 0f)
        {
            return;
        }
        _amount -= Time.DeltaTimeF / fadeTime;
        if (_amount < 0f)
        {
            _amount = 0f;
        }
        Apply();
    }

    private void Apply()
    {
        for (var i = 0; i < _renderers.Count; i++)
        {
            _renderers[i].FlashAmount = _amount * 0.8f;
        }
    }
}
