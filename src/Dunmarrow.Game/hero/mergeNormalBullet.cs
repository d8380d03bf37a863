using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.hero;

/// <summary>The damage carrier on a pooled projectile or strike area: the spawner writes its damage after each spawn.</summary>
public class mergeNormalBullet : Component, IMonsterHitCarrier
{
    /// <summary>The hit effect the monster shows where the carrier touches it (designer-set).</summary>
    public GameObject? effectPrefab { get; set; }

    /// <summary>The damage dealt on contact.</summary>
    public double atk { get; set; }
}
