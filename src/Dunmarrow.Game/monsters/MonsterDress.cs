using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Maths;
using Dunmarrow.Game.kit;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.monsters;

/// <summary>
/// Dressing a monster rig from the monster library, shared by the wave monster and the walkers of the
/// background: the look lists by family and slot, the random picks, the gear and the body with its colours.
/// </summary>
public static class MonsterDress
{
    /// <summary>Sorts the library's entries into the family lists of each slot, in library order.</summary>
    public static void fillLookLists(monsterLookListAttri look, KitLibrary library)
    {
        for (var slot = 0; slot < monsterLookListAttri.SlotCount; slot++)
        {
            var entries = library.Entries(monsterLookListAttri.SlotGroups[slot]);
            for (var i = 0; i < entries.Count; i++)
            {
                if (monsterLookListAttri.TypeOf(entries[i].Collection) is { } type)
                {
                    look.Get(slot, type).Add(entries[i]);
                }
            }
        }
    }

    /// <summary>A uniform pick from the list; empty texts when the list is empty (nothing is drawn then).</summary>
    public static void pick(RandomSource random, List<SpriteGroupEntry> list, out string name, out string collection)
    {
        if (list.Count == 0)
        {
            name = "";
            collection = "";
            return;
        }
        var e = list[random.Range(0, list.Count)];
        name = e.Name;
        collection = e.Collection;
    }

    /// <summary>Helmet and armour by name and collection; a slot with an empty pair keeps what the rig wears.</summary>
    public static void equip(KitLibrary library, Character rig, string helmetName, string helmetCollection, string armorName, string armorCollection)
    {
        if (helmetName.Length > 0 && helmetCollection.Length > 0)
        {
            rig.EquipHelmet(library.Find(SpriteGroup.Helmet, helmetName, helmetCollection).Sprite);
        }
        if (armorName.Length > 0 && armorCollection.Length > 0)
        {
            rig.EquipArmor(library.Find(SpriteGroup.Armor, armorName, armorCollection).Sprites);
        }
    }

    /// <summary>
    /// Head, body, eyes, ears, mouth and earring (none for an empty pair) in the family's colours; the body
    /// colour is drawn before the eye colour. A value that is no family changes nothing.
    /// </summary>
    public static void body(KitLibrary library, Character rig, RandomSource random, monsterColors[] colourRows, MONSTER_TYPE type,
        string headName, string headCollection, string bodyName, string bodyCollection, string eyeName, string eyeCollection,
        string earName, string earCollection, string mouthName, string mouthCollection, string earingName, string earingCollection)
    {
        var head = spriteOf(library, SpriteGroup.Head, headName, headCollection);
        var eyes = spriteOf(library, SpriteGroup.Eyes, eyeName, eyeCollection);
        var ears = spriteOf(library, SpriteGroup.Ears, earName, earCollection);
        var mouth = spriteOf(library, SpriteGroup.Mouth, mouthName, mouthCollection);
        var bodySprites = bodyName.Length > 0 && bodyCollection.Length > 0 ? library.Find(SpriteGroup.Body, bodyName, bodyCollection).Sprites : null;
        var row = MonsterRules.colourRow(type);
        if (row < 0)
        {
            return;
        }
        var colours = row < colourRows.Length ? colourRows[row] : null;
        var bodyColor = pickColor(random, colours?.bodyColors);
        var eyeColor = pickColor(random, colours?.eyesColors);
        var earring = spriteOf(library, SpriteGroup.Earrings, earingName, earingCollection);
        rig.setBody(head, bodySprites, eyes, ears, mouth, earring, bodyColor, eyeColor);
    }

    private static Color pickColor(RandomSource random, Color[]? colors) =>
        colors is { Length: > 0 } ? colors[random.Range(0, colors.Length)] : Color.White;

    private static Sprite? spriteOf(KitLibrary library, SpriteGroup group, string name, string collection) =>
        name.Length > 0 && collection.Length > 0 ? library.Find(group, name, collection).Sprite : null;
}
