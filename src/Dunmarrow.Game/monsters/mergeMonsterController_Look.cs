/*
 * Chooses the monster's weapon, gear and body from two sprite libraries and puts them on its rig.
 * setupRandomMonsterLookList must run first to sort the library entries into lists;
 * randomMonsterLook then picks from them, keeps each name and collection in fields and has
 * MonsterDress apply them. The boss flag and class in monsterAttri steer the choice, so they have
 * to be set before a look is rolled. FindRig supplies the rig and animator that the dressing and
 * animation code work on.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.monsters;

public partial class mergeMonsterController
{
    /// <summary>
    /// FindRig overwrites this with the Character on the monster's own object, or with null if
    /// there is none; Rig then throws on the next dressing.
    /// </summary>
    public Character? monsterCharacter;
    public monsterLookListAttri monsterLookingData = new();

    // The chosen look, name and collection per slot.
    public string helmetName = "", helmetCollection = "", armorName = "", armorCollection = "";
    public string headName = "", headCollection = "", bodyName = "", bodyCollection = "";
    public string eyeName = "", eyeCollection = "", earName = "", earCollection = "";
    public string mouthName = "", mouthCollection = "", earingName = "", earingCollection = "";

    /// <summary>
    /// Looked up again on each read, so methods that need it repeatedly keep it in a local.
    /// </summary>
    private KitLibrary MonsterLibrary => RequiredGame.mergeMonsterSpriteCollection.RequireComponent<SpriteCollection>().Library;

    private KitLibrary ExtraBossLibrary => RequiredGame.mergeMonsterExtraBossSpriteCollection.RequireComponent<SpriteCollection>().Library;

    /// <summary>Sorts the monster libraries' entries into the look lists by family and slot.</summary>
    public void setupRandomMonsterLookList()
    {
        // A fresh record keeps a repeated set-up from adding each entry a second time, which would
        // double the lists.
        monsterLookingData = new monsterLookListAttri();
        var extra = ExtraBossLibrary;
        MonsterDress.fillLookLists(monsterLookingData, MonsterLibrary);
        for (var slot = monsterLookListAttri.Helmet; slot < monsterLookListAttri.SlotCount; slot++)
        {
            // Extra boss gear is not split by family: entries of the Helmet slot go to one list
            // and those of other slots to the armour list.
            var target = slot == monsterLookListAttri.Helmet ? monsterLookingData.extraBossHelmet : monsterLookingData.extraBossArmor;
            var entries = extra.Entries(monsterLookListAttri.SlotGroups[slot]);
            for (var i = 0; i < entries.Count; i++)
            {
                // Only collections marked as extra boss ones get in, so other entries of that
                // library can never be picked as boss gear.
                if (monsterLookListAttri.IsExtraBossCollection(entries[i].Collection))
                {
                    target.Add(entries[i]);
                }
            }
        }
    }

    /// <summary>A random look of the family: a weapon for a boss, gear by class, body parts and colours.</summary>
    public void randomMonsterLook(MONSTER_TYPE type)
    {
        var rig = Rig;
        var lib = MonsterLibrary;
        // The weapon is settled before the family check below, so it changes even for a type that
        // gets no new look. A non-boss has its weapon taken off because the same rig is reused,
        // and the last boss's weapon would otherwise stay in its hand.
        if (monsterAttri.isBoss)
        {
            var twoHanded = World.Random.Range(0, 2) == 1;
            AnimPlay(twoHanded ? "ReadyMelee2H" : "ReadyMelee1H");
            AnimInt("WeaponType", twoHanded ? 1 : 0);
            var entries = lib.Entries(twoHanded ? SpriteGroup.MeleeWeapon2H : SpriteGroup.MeleeWeapon1H);
            // An empty group skips the pick, which would index into an empty list.
            if (entries.Count > 0)
            {
                var e = entries[World.Random.Range(0, entries.Count)];
                // The picked entry is looked up by name and collection to get its sprite and the
                // linked sprite that goes with it.
                var found = lib.Find(twoHanded ? SpriteGroup.MeleeWeapon2H : SpriteGroup.MeleeWeapon1H, e.Name, e.Collection);
                rig.EquipMeleeWeapon(found.Sprite, found.LinkedSprite, false);
            }
        }
        else
        {
            AnimInt("WeaponType", 0);
            rig.EquipMeleeWeapon(null, null, false);
        }
        // The comparison relies on the enum order from ZOMBIE to WOLF; a type outside that range
        // keeps the gear and body already on the rig.
        if (type < MONSTER_TYPE.ZOMBIE || type > MONSTER_TYPE.WOLF)
        {
            return;
        }
        var look = monsterLookingData;
        // A normal non-boss takes helmet and armour from its family's lists, in one call and
        // without a flip for extra gear. Bosses and higher classes decide each slot separately.
        if (!monsterAttri.isBoss && monsterAttri.monsterClass == MONSTER_CLASS.NORMAL_M)
        {
            pick(look.Get(monsterLookListAttri.Helmet, type), out helmetName, out helmetCollection);
            pick(look.Get(monsterLookListAttri.Armor, type), out armorName, out armorCollection);
            setMonsterEquip(helmetName, helmetCollection, armorName, armorCollection);
        }
        else
        {
            // Helmet and armour each draw their own flip, so a boss may wear an extra helmet over
            // family armour. They are equipped in separate calls because the two can come from
            // different libraries.
            if (extraGear())
            {
                pick(look.extraBossHelmet, out helmetName, out helmetCollection);
                setBossMonsterEquip(helmetName, helmetCollection, "", "");
            }
            else
            {
                pick(look.Get(monsterLookListAttri.Helmet, type), out helmetName, out helmetCollection);
                setMonsterEquip(helmetName, helmetCollection, "", "");
            }
            if (extraGear())
            {
                pick(look.extraBossArmor, out armorName, out armorCollection);
                setBossMonsterEquip("", "", armorName, armorCollection);
            }
            else
            {
                pick(look.Get(monsterLookListAttri.Armor, type), out armorName, out armorCollection);
                setMonsterEquip("", "", armorName, armorCollection);
            }
        }
        // Body parts come from the family's lists for every class and for bosses too; only helmet,
        // armour and weapon differ by rank.
        pick(look.Get(monsterLookListAttri.Head, type), out headName, out headCollection);
        pick(look.Get(monsterLookListAttri.Body, type), out bodyName, out bodyCollection);
        pick(look.Get(monsterLookListAttri.Eye, type), out eyeName, out eyeCollection);
        pick(look.Get(monsterLookListAttri.Ear, type), out earName, out earCollection);
        pick(look.Get(monsterLookListAttri.Mouth, type), out mouthName, out mouthCollection);
        pick(look.Get(monsterLookListAttri.Earing, type), out earingName, out earingCollection);
        setMonsterBody(type, headName, headCollection, bodyName, bodyCollection, eyeName, eyeCollection,
            earName, earCollection, mouthName, mouthCollection, earingName, earingCollection);
    }

    /// <summary>
    /// The parameters hide the fields of the same names, so calling this directly dresses the rig
    /// without changing the remembered look.
    /// </summary>
    public void setMonsterEquip(string helmetName, string helmetCollection, string armorName, string armorCollection) =>
        equipFrom(MonsterLibrary, helmetName, helmetCollection, armorName, armorCollection);

    /// <summary>
    /// Names picked from the extra boss lists must come through here, as the lookup is done in the
    /// one library that is passed on.
    /// </summary>
    public void setBossMonsterEquip(string helmetName, string helmetCollection, string armorName, string armorCollection) =>
        equipFrom(ExtraBossLibrary, helmetName, helmetCollection, armorName, armorCollection);

    public void setMonsterBody(MONSTER_TYPE type, string headName, string headCollection, string bodyName, string bodyCollection,
        string eyeName, string eyeCollection, string earName, string earCollection, string mouthName, string mouthCollection,
        string earingName, string earingCollection)
    {
        // World.Random and the colour list go in beside the names, so the same names may come out
        // in other colours.
        MonsterDress.body(MonsterLibrary, Rig, World.Random, monsterRandomColorList, type, headName, headCollection, bodyName, bodyCollection,
            eyeName, eyeCollection, earName, earCollection, mouthName, mouthCollection, earingName, earingCollection);
    }

    /// <summary>Extra boss gear: on a coin flip above level 3, always for a rare monster; the flip is always drawn.</summary>
    private bool extraGear()
    {
        var flip = World.Random.Range(0, 2) == 1;
        return MonsterRules.wearsExtraGear(flip, SaveData.gameLevel, monsterAttri.monsterClass);
    }

    private void pick(List<SpriteGroupEntry> list, out string name, out string collection) =>
        MonsterDress.pick(World.Random, list, out name, out collection);

    private void equipFrom(KitLibrary lib, string helmetName, string helmetCollection, string armorName, string armorCollection) =>
        MonsterDress.equip(lib, Rig, helmetName, helmetCollection, armorName, armorCollection);

    // The builder hands the monster its rig; FindRig takes it again at set-up.
    private Character Rig => monsterCharacter ?? throw new InvalidOperationException(GameObject.Path + " has no rig.");

    private void FindRig()
    {
        monsterCharacter = GameObject.GetComponent<Character>();
        // The rig's own animator is preferred; otherwise one is searched for in the children,
        // inactive ones included. It can still be null, which is why the ice effect tests it
        // before changing the speed.
        monsterAnimator = monsterCharacter?.Animator ?? GameObject.GetComponentInChildren<Engine.Animation.Animator>(includeInactive: true);
        // The flash gathers its renderers at set-up; refreshDebuffTint later tints the monster
        // through this same component.
        GameObject.RequireComponent<monsterHitFlash>().collectRenderers();
    }
}
