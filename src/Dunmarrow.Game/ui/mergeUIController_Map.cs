/*
 * Drives the battle-scene map: the map window with its lock icons, the notice about one scene, and
 * the pass that unlocks scenes. All of them rest on isSceneRequirementMet, which compares a
 * scene's four needs with playerLevels, read afresh from the hero record on each call.
 * judgeMapUnlock records its result in the mapUnlocked flags and announces it, while the lock
 * icons and the notice go by the current levels and do not read those flags. Choosing a scene
 * toggles the notice, passes the index to the game and then fills the notice for that index.
 */
using System.Globalization;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

/// <summary>The battle-scene map: its lock icons, the scene notice and the unlock check.</summary>
public partial class mergeUIController
{
    public static readonly Color RequirementRed = new(1, 0, 0, 1);
    public static readonly Color RequirementGreen = new(0, 1, 0, 1);

    /// <summary>Lock icons of scenes 1 to 4 under the map.</summary>
    public static readonly string[] MapLockIcons =
    {
        "updateView/Viewport/map/landbg/woodAreaBtn/lockIcon",
        "updateView/Viewport/map/desertSceneBtn/lockIcon",
        "updateView/Viewport/map/demonAreaBtn/lockIcon",
        "updateView/Viewport/map/deadAreaBtn/lockIcon",
    };

    /// <summary>
    /// Row order is fixed by the calls in refreshBattleSceneNoticeWindow: weapon, armour, helmet,
    /// hero upgrade. Each entry ends in a slash because child names are appended to it directly.
    /// </summary>
    private static readonly string[] RequirementRows =
    {
        "unlockgroup/unlock_icons/unlock_icon/", "unlockgroup/unlock_icons/unlock_icon (1)/",
        "unlockgroup/unlock_icons/unlock_icon (2)/", "unlockgroup/unlock_icons/unlock_icon (3)/",
    };

    /// <summary>
    /// Toggles the map. The icons are worked out only on the opening path, so they match the hero's
    /// levels at that moment.
    /// </summary>
    public void battleSceneSelectOpen()
    {
        var map = MapMenu;
        if (map.ActiveSelf)
        {
            map.SetActive(false);
            return;
        }
        map.SetActive(true);
        refreshMapUI();
    }

    public void refreshMapUI()
    {
        var scenes = requireGame().gameScenes;
        // Scene 0 has no lock icon, so the loop starts at 1 and scene i uses icon i - 1: scene 3
        // takes MapLockIcons[2]. The second bound keeps scenes beyond the icon list from
        // overrunning it.
        for (var i = 1; i < scenes.Length && i <= MapLockIcons.Length; i++)
        {
            MapMenu.Require(MapLockIcons[i - 1]).SetActive(!isSceneRequirementMet(scenes[i]));
        }
    }

    /// <summary>A scene button of the map: opens (or closes) its notice and records the choice.</summary>
    public void battleSceneSelectChoose(int index)
    {
        var notice = mapNoticeWindow ?? throw new InvalidOperationException("The hub has no map notice window.");
        notice.SetActive(!notice.ActiveSelf);
        requireGame().chooseGameBattleScene(index);
        refreshBattleSceneNoticeWindow(index);
    }

    /// <summary>After an equipment change or a hero upgrade: every scene whose requirements are now met unlocks.</summary>
    public void judgeMapUnlock()
    {
        var game = requireGame();
        var data = game.gameStutasData?.gameData;
        // Without loaded save data there are no flags to set, so the check does nothing.
        if (data == null)
        {
            return;
        }
        for (var i = 0; i < game.gameScenes.Length && i < data.mapUnlocked.Length; i++)
        {
            var scene = game.gameScenes[i];
            // A flag already set is skipped, so a scene is announced once and stays unlocked in
            // the data even if weaker equipment is worn later.
            if (data.mapUnlocked[i] || !isSceneRequirementMet(scene))
            {
                continue;
            }
            data.mapUnlocked[i] = true;
            // Several scenes can unlock in one pass; showUnlockNotice queues their pop-ups and
            // shows only the first. The scene's name is a text key, not the displayed words.
            showUnlockNotice(UI_UNLOCK_TYPE.NEW_SCENE_TYPE, texts[scene.name], GameSprites.Get(scene.mapIcon));
            // The badge goes on both the map entry and the button that unfolds the list;
            // closeExtraFuncList clears them again when the map is opened from there.
            if (extraFuncList.Length > MapEntry)
            {
                extraFuncList[MapEntry].Require("infor_indicator").SetActive(true);
            }
            (extraFuncBtn ?? throw new InvalidOperationException("The hub has no extra-functions button.")).Require("infor_indicator").SetActive(true);
        }
    }

    /// <summary>True when the worn weapon, armour and helmet and the hero upgrade level reach the scene's needs.</summary>
    public bool isSceneRequirementMet(gameScene scene)
    {
        var (weapon, armor, helmet, upgrade) = playerLevels();
        // All four needs must hold together, and an equal level is enough: a need of 5 is met by
        // level 5.
        return weapon >= scene.weaponUnlockLvl && armor >= scene.armorUnlockLvl && helmet >= scene.helmetUnlockLvl
            && upgrade >= scene.heroUpgradUnlockLvl;
    }

    public void refreshBattleSceneNoticeWindow(int index)
    {
        var game = requireGame();
        var notice = mapNoticeWindow ?? throw new InvalidOperationException("The hub has no map notice window.");
        var scene = game.gameScenes[index];
        notice.Require("textBg/title").GetComponent<Text>()!.Value = texts[scene.name];
        notice.Require("unlockgroup/unlock_cash_title_txt/unlock_cash_content").GetComponent<Text>()!.Value = game.dataController.convertNumToPercentStr(scene.cashBonus);
        notice.Require("unlockgroup/unlock_attack_title_txt/unlock_atk_content").GetComponent<Text>()!.Value = game.dataController.convertNumToPercentStr(scene.atkBonus);
        var met = isSceneRequirementMet(scene);
        // The two groups exclude each other: requirement rows while the scene is locked, its
        // current level once the needs are met.
        notice.Require("unlockgroup/unlock_icons").SetActive(!met);
        notice.Require("unlockgroup/currentLvl_title_txt").SetActive(met);
        notice.Require("okButton").GetComponent<Button>()!.Interactable = met;
        if (met)
        {
            var data = game.gameStutasData!.gameData;
            notice.Require("unlockgroup/currentLvl_title_txt/unlock_atk_content").GetComponent<Text>()!.Value =
                data.sceneLevel(index, data.gameLevel).ToString(CultureInfo.InvariantCulture);
            // The rows are hidden for a met scene, so they are left unfilled. This also skips the
            // picture lookups, where a required level of 0 would ask for index -1.
            return;
        }
        var (weapon, armor, helmet, upgrade) = playerLevels();
        var tables = game.equipBasicPrefabs;
        fillRequirementRow(notice, 0, scene.weaponUnlockLvl, weapon, equipSprite(tables.weaponPrebAttri, scene.weaponUnlockLvl));
        fillRequirementRow(notice, 1, scene.armorUnlockLvl, armor, equipSprite(tables.armorPrebAttri, scene.armorUnlockLvl));
        fillRequirementRow(notice, 2, scene.helmetUnlockLvl, helmet, equipSprite(tables.helmetPrebAttri, scene.helmetUnlockLvl));
        fillRequirementRow(notice, 3, scene.heroUpgradUnlockLvl, upgrade, mapNotceHeroUpgradeSprite);
    }

    /// <summary>The level word of the player's language followed by nothing; the level number follows it directly.</summary>
    public string levelWord() => texts["map_level_word"];

    /// <summary>
    /// Shows the required level, not the player's own; only the colour tells how they compare. With
    /// 5 required, level 4 gives red and level 5 gives green.
    /// </summary>
    private void fillRequirementRow(GameObject notice, int row, int required, int have, Sprite? picture)
    {
        var label = notice.Require(RequirementRows[row] + "textLevel/title").GetComponent<Text>()!;
        label.Value = levelWord() + required.ToString(CultureInfo.InvariantCulture);
        label.Color = have < required ? RequirementRed : RequirementGreen;
        notice.Require(RequirementRows[row] + "item").GetComponent<Image>()!.Sprite = picture;
    }

    // The table entry at level - 1; the data check holds every lockable scene's levels at 1 or more.
    private static Sprite equipSprite(List<equipPrefab> table, int level) => GameSprites.Get(table[level - 1].equipSprite);

    /// <summary>
    /// Equipment IDs count from 0 and levels from 1, so a worn weapon with ID 4 counts as level 5,
    /// the inverse of the level - 1 in equipSprite. The hero upgrade level is used as stored,
    /// without the shift.
    /// </summary>
    private (int Weapon, int Armor, int Helmet, int Upgrade) playerLevels()
    {
        var hero = requireGame().currentHeroAttribute ?? throw new InvalidOperationException("The game has no hero record.");
        var e = hero.heroEquipment;
        return (e.weaponCurrUse.ID + 1, e.armorCurrUse.ID + 1, e.helmetCurrUse.ID + 1, hero.heroAllAbilityBonusLvl);
    }

    private GameObject MapMenu => mapMenu ?? throw new InvalidOperationException("The hub has no map window.");
}
