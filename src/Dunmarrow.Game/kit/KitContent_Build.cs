/*
 * Turns parsed kit data into sprite libraries and expression lists, and checks the data so that a
 * fault in an entry is reported with its place in the JSON. Build calls AddLibrary for each
 * library first, then CheckFirearms, then BuildExpressions, which looks its sprites up in the
 * libraries already registered. CheckEquipment needs a finished kit, because it runs the equipment
 * tables through the same lookups. A failed lookup throws SpriteLookupException, which knows no
 * file position, so the code that walks rows and expressions rethrows it as a ContentException.
 */
using Dunmarrow.Engine.Content;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.kit;

public sealed partial class KitContent
{
    /// <summary>
    /// Checks that every level of the three equipment tables names exactly one entry of its group in the
    /// kit's library, and every firearm level exactly one firearm record.
    /// </summary>
    public void CheckEquipment(equipsBasicPrefabAttri tables)
    {
        var lib = Library(DefaultLibrary);
        CheckTable(lib, "weaponPrebAttri", tables.weaponPrebAttri);
        CheckTable(lib, "armorPrebAttri", tables.armorPrebAttri);
        CheckTable(lib, "helmetPrebAttri", tables.helmetPrebAttri);
    }

    /// <summary>The library group that holds a kind of the equipment tables.</summary>
    public static SpriteGroup GroupOf(EQUIPMENT_SPRITE_TYPE kind) => kind switch
    {
        EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_1H => SpriteGroup.MeleeWeapon1H,
        EQUIPMENT_SPRITE_TYPE.MELEE_WEAPON_2H => SpriteGroup.MeleeWeapon2H,
        EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H => SpriteGroup.Firearms1H,
        EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H => SpriteGroup.Firearms2H,
        EQUIPMENT_SPRITE_TYPE.ARMOR => SpriteGroup.Armor,
        EQUIPMENT_SPRITE_TYPE.HELMET => SpriteGroup.Helmet,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No library group holds this kind."),
    };

    private void CheckTable(KitLibrary lib, string table, List<equipPrefab> rows)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            try
            {
                // The entry found is dropped; the call is made for its exception when no entry, or
                // more than one, matches.
                lib.Find(GroupOf(row.type), row.spriteName, row.collectionName);
                if (row.type is EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_1H or EQUIPMENT_SPRITE_TYPE.FIREARM_WEAPON_2H)
                {
                    // A gun's sprite name is also the key of its firearm record; the collection
                    // plays no part in that match.
                    FindFirearm(row.spriteName);
                }
            }
            catch (SpriteLookupException e)
            {
                // The index counts from 0, so a fault in the third armour row reads
                // "$.armorPrebAttri[2]".
                throw new ContentException("equipment.json", $"$.{table}[{i}]", e.Message);
            }
        }
    }

    private void AddLibrary(KitLibraryData data)
    {
        if (_libraries.ContainsKey(data.name))
        {
            throw new ContentException(LibrariesFile, "$.libraries", $"the library '{data.name}' is given twice");
        }
        var lib = new KitLibrary(data.name);
        foreach (var (group, entries) in data.groups)
        {
            // A new set for each group: the same name and collection may recur in another group,
            // but not within one, where KitLibrary.Find would refuse it.
            var seen = new HashSet<(string, string)>();
            for (var i = 0; i < entries.Count; i++)
            {
                var e = entries[i];
                if (!seen.Add((e.name, e.collection)))
                {
                    throw new ContentException(LibrariesFile, $"$.libraries[{data.name}].groups.{group}[{i}]",
                        $"'{e.name}' in collection '{e.collection}' is already in this group; a lookup must find exactly one");
                }
                // A null list means the group's default parts and passes for any group. A helmet
                // with a list fails, and so does an armour with an empty one.
                if (e.sprites != null && (!RigParts.IsMultiPart(group) || e.sprites.Count == 0))
                {
                    throw new ContentException(LibrariesFile, $"$.libraries[{data.name}].groups.{group}[{i}].sprites", "only bodies, armours and guns list parts, and the list may not be empty");
                }
                lib.Add(group, RigParts.CreateEntry(group, e));
            }
        }
        // Registered only once all its entries have passed.
        _libraries.Add(data.name, lib);
    }

    private void CheckFirearms()
    {
        // FindFirearm notices a duplicate only when that name is asked for; this finds it at load.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var f in Firearms)
        {
            if (!seen.Add(f.Name))
            {
                throw new ContentException(LibrariesFile, "$.firearms", $"the firearm '{f.Name}' is given twice");
            }
            // Firearm.Interval is 60 / rate, so 600 a minute gives 0.1 seconds, while a rate of 0
            // would give a gun that never fires.
            if (f.FireRateInMinute <= 0 || f.BulletSpeed <= 0)
            {
                throw new ContentException(LibrariesFile, "$.firearms", $"the firearm '{f.Name}' needs a fire rate and a bullet speed above 0");
            }
        }
    }

    private List<CharacterExpression> BuildExpressions(string kind, KitExpressionSetData set)
    {
        KitLibrary lib;
        try
        {
            lib = Library(set.library);
        }
        catch (SpriteLookupException e)
        {
            throw new ContentException(LibrariesFile, $"$.expressions.{kind}.library", e.Message);
        }
        var list = new List<CharacterExpression>();
        foreach (var e in set.list)
        {
            try
            {
                list.Add(new CharacterExpression
                {
                    Name = e.name,
                    Eyebrows = Part(lib, SpriteGroup.Eyebrows, e.eyebrows),
                    Eyes = Part(lib, SpriteGroup.Eyes, e.eyes),
                    Mouth = Part(lib, SpriteGroup.Mouth, e.mouth),
                });
            }
            catch (SpriteLookupException x)
            {
                // The path gives the expression's name, not its index, unlike the paths of library
                // entries.
                throw new ContentException(LibrariesFile, $"$.expressions.{kind}.list[{e.name}]", x.Message);
            }
        }
        if (list.Count == 0)
        {
            throw new ContentException(LibrariesFile, $"$.expressions.{kind}.list", "a rig needs at least its first expression");
        }
        return list;
    }

    // "name/collection", or "" for none.
    private static Sprite? Part(KitLibrary lib, SpriteGroup group, string key)
    {
        if (key.Length == 0)
        {
            return null;
        }
        var cut = key.IndexOf('/');
        // No slash gives -1 and an empty name gives 0; both are refused. "Smile/Common" cuts at 5
        // into "Smile" and "Common". Only the first slash counts, so a collection may contain
        // more.
        if (cut <= 0)
        {
            throw new SpriteLookupException($"'{key}' should read name/collection");
        }
        return lib.Find(group, key[..cut], key[(cut + 1)..]).Sprite;
    }
}
