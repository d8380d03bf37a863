using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.monsters;

/// <summary>Ends its effect a fixed time after the effect was switched on.</summary>
public abstract class stgCommonEffectTimer : Component
{
    /// <summary>Seconds the effect stays on.</summary>
    public float moveTime = 0.5f;
    public float elapsedTime;

    protected override void OnEnable() => elapsedTime = 0;

    protected override void Update()
    {
        elapsedTime += Time.DeltaTimeF;
        if (elapsedTime >= moveTime)
        {
            endEffect();
        }
    }

    /// <summary>A pooled effect goes back to its pool; an effect of the scene is switched off.</summary>
    public void endEffect()
    {
        World.Pool.TakeBack(GameObject);
    }
}
