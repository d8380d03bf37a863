namespace Dunmarrow.Game.model;

/// <summary>What the hero is doing in the battle.</summary>
public enum HERO_STATUS
{
    RUN = 0,
    FIGHT = 1,
    DEAD = 2,
}
