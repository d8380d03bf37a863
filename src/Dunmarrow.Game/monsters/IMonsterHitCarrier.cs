using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.monsters;

/// <summary>A damage carrier that hits the monster on contact: a bullet, a grenade, a blast.</summary>
public interface IMonsterHitCarrier
{
    /// <summary>The damage it deals.</summary>
    double atk { get; }

    /// <summary>Template of the effect shown where it hits, or null.</summary>
    GameObject? effectPrefab { get; }
}
