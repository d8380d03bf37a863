/*
 * Gives a background walker its random look. startActorWalk first fills the look lists from the
 * monster library, then stores the rig, then calls randomMonsterLook, and that order is needed
 * because the picks read the lists and the dressing needs the rig. The picks land in the public
 * fields and are passed on, with the library and the rig, to MonsterDress.
 */
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.monsters;

public sealed partial class mergeMonsterActor
{
    /// <summary>The actor's own look lists: the monster library by family and slot.</summary>
    public monsterLookListAttri monsterLookingData = new();

    // The chosen look, name and collection per slot; the earring pick is not kept.
    public string helmetName = "", helmetCollection = "", armorName = "", armorCollection = "";
    public string headName = "", headCollection = "", bodyName = "", bodyCollection = "";
    public string eyeName = "", eyeCollection = "", earName = "", earCollection = "";
    public string mouthName = "", mouthCollection = "";

    /// <summary>
    /// Filling the lists is the first step of the walk, so an unwired library throws before the rig
    /// is touched.
    /// </summary>
    private KitLibrary Library =>
        (monsterSpriteCollection ?? throw new InvalidOperationException(GameObject.Path + " has no monster library.")).Library;

    /// <summary>
    /// Set by startActorWalk; dressing the actor before that throws here.
    /// </summary>
    private Character Rig => monsterCharacter ?? throw new InvalidOperationException(GameObject.Path + " has no rig.");

    public void setupRandomMonsterLookList()
    {
        // A new object each time, so nothing from an earlier fill can remain in the lists.
        monsterLookingData = new monsterLookListAttri();
        MonsterDress.fillLookLists(monsterLookingData, Library);
    }

    /// <summary>Unarmed always; for a family (0 to 4) gear and body from its lists, any other value keeps the rig's look.</summary>
    public void randomMonsterLook(int kind)
    {
        Anim.SetInteger("WeaponType", 0);
        Rig.EquipMeleeWeapon(null, null, false);
        // Both ends are included. A value such as -1 or 5 leaves here with the weapon already
        // removed and the name fields still holding their earlier picks.
        if (kind < (int)MONSTER_TYPE.ZOMBIE || kind > (int)MONSTER_TYPE.WOLF)
        {
            return;
        }
        var type = (MONSTER_TYPE)kind;
        var look = monsterLookingData;
        var random = World.Random;
        // Name and collection come out of one pick as a pair; mixing pairs between slots would ask
        // the library for the wrong picture.
        MonsterDress.pick(random, look.Get(monsterLookListAttri.Helmet, type), out helmetName, out helmetCollection);
        MonsterDress.pick(random, look.Get(monsterLookListAttri.Armor, type), out armorName, out armorCollection);
        setMonsterEquip(helmetName, helmetCollection, armorName, armorCollection);
        MonsterDress.pick(random, look.Get(monsterLookListAttri.Head, type), out headName, out headCollection);
        MonsterDress.pick(random, look.Get(monsterLookListAttri.Body, type), out bodyName, out bodyCollection);
        MonsterDress.pick(random, look.Get(monsterLookListAttri.Eye, type), out eyeName, out eyeCollection);
        MonsterDress.pick(random, look.Get(monsterLookListAttri.Ear, type), out earName, out earCollection);
        MonsterDress.pick(random, look.Get(monsterLookListAttri.Mouth, type), out mouthName, out mouthCollection);
        MonsterDress.pick(random, look.Get(monsterLookListAttri.Earing, type), out var earingName, out var earingCollection);
        setMonsterBody(type, headName, headCollection, bodyName, bodyCollection, eyeName, eyeCollection,
            earName, earCollection, mouthName, mouthCollection, earingName, earingCollection);
    }

    /// <summary>
    /// The parameters hide the fields of the same names, so a direct call dresses the rig without
    /// changing the recorded picks.
    /// </summary>
    public void setMonsterEquip(string helmetName, string helmetCollection, string armorName, string armorCollection) =>
        MonsterDress.equip(Library, Rig, helmetName, helmetCollection, armorName, armorCollection);

    /// <summary>
    /// The family is passed along with the colour rows, whose order follows the families;
    /// checkWiring asks for at least five rows.
    /// </summary>
    public void setMonsterBody(MONSTER_TYPE type, string headName, string headCollection, string bodyName, string bodyCollection,
        string eyeName, string eyeCollection, string earName, string earCollection, string mouthName, string mouthCollection,
        string earingName, string earingCollection) =>
        MonsterDress.body(Library, Rig, World.Random, monsterRandomColorList, type, headName, headCollection, bodyName, bodyCollection,
            eyeName, eyeCollection, earName, earCollection, mouthName, mouthCollection, earingName, earingCollection);
}
