using Dunmarrow.Game.model;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.hero;

// The missile of the missile ability: launched by a hero hit, its blast hits the monster once.
public partial class tolvaneSkillController
{
    public const string MissileName = "rocket1";
    public const string BlastName = "explore_ground_missile";

    /// <summary>Launches the missile; one already in flight is left to land.</summary>
    public void startMissileExtraAid()
    {
        var rocket = missilePart(MissileName);
        if (rocket.ActiveSelf)
        {
            return;
        }
        rocket.SetActive(true);
    }

    /// <summary>The missile has landed: the blast shows and hits for the hero's damage per second times the ability.</summary>
    public void explordMissileExtraAid()
    {
        var blast = missilePart(BlastName);
        var carrier = blast.GetComponent<mergeNormalBullet>()
            ?? throw new InvalidOperationException("The missile's blast needs its damage carrier.");
        var ability = (G.abilityController ?? throw new InvalidOperationException("The missile needs the ability controller.")).record(ABILITY_TYPE.MISSILE_AID).currEffectValue;
        carrier.atk = G.totalHeroDPS * ability;
        if (G.currMonster is { } monster)
        {
            blast.Transform.Position = new System.Numerics.Vector2(monster.Transform.Position.X, blast.Transform.Position.Y);
        }
        // Shown afresh so that each landing is a new contact.
        blast.SetActive(false);
        blast.SetActive(true);
    }

    private Engine.Scenes.GameObject missilePart(string name) =>
        abilityMissileEffect?.Find(name) ?? throw new InvalidOperationException("The missile effect has no child '" + name + "'.");
}
