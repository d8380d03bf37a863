using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Physics;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.monsters;

public partial class mergeMonsterController
{
    // The knock-off table: life left at most, hit at least, weapon level at least (weapon hits only).
    private static readonly float[] PartLifeAtMost = { 0.1f, 0.3f, 0.5f, 0.7f };
    private static readonly float[] PartHitAtLeast = { 0.3f, 0.25f, 0.2f, 0.15f };
    private static readonly int[] PartWeaponAtLeast = { 15, 12, 8, 0 };

    // The outline of a part that has no sprite of its own.
    private static readonly Sprite FallbackPartShape = new("loose_part", 30, 30);

    /// <summary>A weapon hit may knock body parts off; a weak weapon keeps them on.</summary>
    public void monsterDropPartsEffect(double damage) => dropPartsByRule(damage, HeroRecord.heroEquipment.weaponCurrUse.ID, true);

    /// <summary>A skill hit may knock body parts off, whatever the weapon.</summary>
    public void monsterDropPartsSkillEffect(double damage) => dropPartsByRule(damage, 0, false);

    private void dropPartsByRule(double damage, int weaponId, bool weaponBound)
    {
        var max = monsterAttri.maxCurrLife;
        if (max <= 0)
        {
            return;
        }
        var lifeFrac = monsterAttri.life / max;
        var hitFrac = damage / max;
        for (var rule = 0; rule < PartLifeAtMost.Length; rule++)
        {
            if (lifeFrac > PartLifeAtMost[rule] || hitFrac < PartHitAtLeast[rule])
            {
                continue;
            }
            // The first rule whose fractions match is the only one tried.
            if (weaponBound && weaponId < PartWeaponAtLeast[rule])
            {
                return;
            }
            switch (rule)
            {
                case 0:
                    randomDropParts(0);
                    randomDropParts(1);
                    break;
                case 1:
                    randomDropParts(2);
                    break;
                case 2:
                    randomDropParts(3);
                    break;
                default:
                    randomDropParts(4);
                    break;
            }
            return;
        }
    }

    /// <summary>Knocks off the part at that place of this wave's shuffled order, as a loose physics copy.</summary>
    public void randomDropParts(int partIndex)
    {
        if (partIndex < 0 || partIndex >= dropablePartsOrder.Count)
        {
            return;
        }
        var part = dropablePartsOrder[partIndex];
        var group = monsterDropableParts.dropPartsGroup;
        if (!part.ActiveSelf || group == null)
        {
            return;
        }
        var copy = World.Instantiate(part, group);
        copy.Transform.Position = part.Transform.Position;
        copy.Transform.Z = part.Transform.Z;
        copy.Transform.Rotation = part.Transform.Rotation;
        copy.Transform.LocalScale = part.Transform.LossyScale;
        copy.SetActive(true);
        part.SetActive(false);

        // A boss's weapon does not fly off with the arm that held it: the copy's body is the arm's, and the
        // weapon would stick up out of the arm wherever it came to rest.
        HideHeldWeapon(copy);
        var body = copy.AddComponent<Rigidbody2D>();
        body.BodyType = BodyType.Dynamic;
        body.Mass = partMass;
        body.GravityScale = partGravityScale;
        var shape = copy.AddComponent<PolygonCollider2D>();
        if (!shape.FitToSprite(0.2f))
        {
            shape.FitToSprite(FallbackPartShape, 0.2f);
        }
        shape.Bounciness = partBounciness;
        copy.AddComponent<mergeMonsterDropPartsController>();
        monsterDropableParts.newPartsList.Add(copy);
    }

    private static void HideHeldWeapon(GameObject o)
    {
        foreach (var child in o.Children)
        {
            if (child.Name == "MeleeWeapon")
            {
                child.SetActive(false);
            }
            else
            {
                HideHeldWeapon(child);
            }
        }
    }
}
