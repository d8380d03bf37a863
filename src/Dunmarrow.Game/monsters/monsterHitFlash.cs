using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.monsters;

/// <summary>Flashes the monster's sprites white for a moment when it is hit.</summary>
public sealed class monsterHitFlash : Component
{
    /// <summary>Seconds the flash takes to fade.</summary>
    public float fadeTime = 0.12f;

    /// <summary>The debuff tints: a poisoned monster turns green, a frozen one blue.</summary>
    public static readonly Color PoisonTint = new(0.35f, 0.95f, 0.25f);
    public static readonly Color FrozenTint = new(0.45f, 0.75f, 1f);

    private readonly List<SpriteRenderer> _renderers = new();
    private Color _tint = Color.White;
    private float _tintAmount;

    /// <summary>A lasting tint under the hit flashes (0 for none).</summary>
    public void setTint(Color colour, float amount)
    {
        if (_renderers.Count == 0)
        {
            collectRenderers();
        }
        _tint = colour;
        _tintAmount = amount;
        Apply();
    }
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
        Enabled = true;
    }

    // Only a fading flash needs the frame: once it has faded the component switches itself off, and the
    // next hit switches it on (the lasting tint is applied where it is set).
    protected override void Update()
    {
        if (_amount <= 0f)
        {
            Enabled = false;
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
        var flash = _amount * 0.8f;
        var tinted = _tintAmount > flash;
        for (var i = 0; i < _renderers.Count; i++)
        {
            _renderers[i].FlashColor = tinted ? _tint : Color.White;
            _renderers[i].FlashAmount = tinted ? _tintAmount : flash;
        }
    }
}
