using System.Globalization;
using Dunmarrow.Engine.Content;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.core;

/// <summary>
/// Checks of the designer data that its types cannot say: colours that parse, ranges the right way round,
/// chances between 0 and 1. Each refusal names the file and the field. The sprite names the data uses are
/// listed for the desktop, which knows what it can draw.
/// </summary>
public static class ContentChecks
{
    public static void Run(GameContent c)
    {
        for (var i = 0; i < c.Board.levelBadgeColors.Count; i++)
        {
            if (!IsColour(c.Board.levelBadgeColors[i]))
            {
                throw new ContentException("board.json", $"$.levelBadgeColors[{i}]", $"'{c.Board.levelBadgeColors[i]}' is not a colour #RRGGBB or #RRGGBBAA");
            }
        }
        // The first scene is where every game starts; every other one shows its needs with the equipment
        // picture of the level below, so each of its four unlock levels must be at least 1.
        for (var i = 1; i < c.Controller.gameScenes.Count; i++)
        {
            var s = c.Controller.gameScenes[i];
            foreach (var (field, level) in new[] { ("weaponUnlockLvl", s.weaponUnlockLvl), ("armorUnlockLvl", s.armorUnlockLvl), ("helmetUnlockLvl", s.helmetUnlockLvl), ("heroUpgradUnlockLvl", s.heroUpgradUnlockLvl) })
            {
                if (level < 1)
                {
                    throw new ContentException("gameController.json", $"$.gameScenes[{i}].{field}", $"is {level}; every unlock level of a scene that can be locked must be 1 or more");
                }
            }
            foreach (var (field, level, table) in new[] { ("weaponUnlockLvl", s.weaponUnlockLvl, c.Equipment.weaponPrebAttri), ("armorUnlockLvl", s.armorUnlockLvl, c.Equipment.armorPrebAttri), ("helmetUnlockLvl", s.helmetUnlockLvl, c.Equipment.helmetPrebAttri) })
            {
                if (level > table.Count)
                {
                    throw new ContentException("gameController.json", $"$.gameScenes[{i}].{field}", $"is {level}, above the {table.Count} levels of equipment.json");
                }
            }
        }
        Range("$.mergeMonsterDropShardAttrib", c.Balance.mergeMonsterDropShardAttrib);
        Range("$.mergeMonsterBossDropShardAttrib", c.Balance.mergeMonsterBossDropShardAttrib);
        for (var i = 0; i < c.Balance.mergeMonsterBossDropItemRate.Count; i++)
        {
            if (!float.IsFinite(c.Balance.mergeMonsterBossDropItemRate[i]) || c.Balance.mergeMonsterBossDropItemRate[i] < 0)
            {
                throw new ContentException("balance.json", $"$.mergeMonsterBossDropItemRate[{i}]", "must be a weight of 0 or more");
            }
        }
    }

    /// <summary>Every sprite named by the data: file, field and name.</summary>
    public static IEnumerable<(string File, string Field, string Name)> SpriteNames(GameContent c)
    {
        for (var i = 0; i < c.Controller.gameScenes.Count; i++)
        {
            var scene = c.Controller.gameScenes[i];
            for (var j = 0; j < scene.bgSprite.Count; j++)
            {
                yield return ("gameController.json", $"$.gameScenes[{i}].bgSprite[{j}]", scene.bgSprite[j]);
            }
            yield return ("gameController.json", $"$.gameScenes[{i}].mapIcon", scene.mapIcon);
        }
        foreach (var (name, table) in new[] { ("weaponPrebAttri", c.Equipment.weaponPrebAttri), ("armorPrebAttri", c.Equipment.armorPrebAttri), ("helmetPrebAttri", c.Equipment.helmetPrebAttri) })
        {
            for (var i = 0; i < table.Count; i++)
            {
                yield return ("equipment.json", $"$.{name}[{i}].equipSprite", table[i].equipSprite);
            }
        }
        for (var i = 0; i < c.Surprises.surpriseAttribs.Count; i++)
        {
            yield return ("surprises.json", $"$.surpriseAttribs[{i}].surpriseTitleSprite", c.Surprises.surpriseAttribs[i].surpriseTitleSprite);
        }
    }

    public static bool IsColour(string text)
    {
        var s = text.AsSpan();
        return s.Length is 7 or 9 && s[0] == '#' && uint.TryParse(s[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _);
    }

    private static void Range(string field, MonsterDropShardsAttri a)
    {
        if (a.minNum < 0 || a.minNum > a.maxNum)
        {
            throw new ContentException("balance.json", field + ".minNum", $"{a.minNum} must be 0 or more and not above maxNum {a.maxNum}");
        }
        if (!(a.rate >= 0 && a.rate <= 1))
        {
            throw new ContentException("balance.json", field + ".rate", $"{a.rate} is not a chance from 0 to 1");
        }
    }
}
