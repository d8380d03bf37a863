using System.Globalization;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.hero;

// The offer of three abilities after a new best item, its roll on screen and the player's choice.
public partial class mergeAbilityController
{
    /// <summary>The three offer slots of the select window (given by the scene builder).</summary>
    public GameObject[] abilitySlots = Array.Empty<GameObject>();

    /// <summary>The ability indices offered in slots 0, 1, 2.</summary>
    public List<int> selectAbilityList = new();

    /// <summary>Working pool for drawing the three offers.</summary>
    public List<int> rollAbilityIndexList = new();

    /// <summary>Kind of the latest new best (or tapped) item; the offer reads it.</summary>
    public EQUIPMENT_SPRITE_TYPE currentNewEquipType;

    /// <summary>Opens the select window when the worn item of the latest new best kind is at a level the balance names.</summary>
    public virtual void judgeGetAbility()
    {
        var game = Game ?? throw new InvalidOperationException("The ability offer needs the game controller.");
        var equip = game.currentHeroAttribute?.heroEquipment;
        var slot = BoardSlots.Of(currentNewEquipType);
        var every = game.dataController.abilityUpdateEveryLvl;
        if (equip == null || slot == BoardSlots.None || every <= 0)
        {
            return;
        }
        if ((BoardSlots.Worn(equip, slot).ID + 1) % every == 0)
        {
            requireHub().openAbilitySelectMenu();
        }
    }

    /// <summary>The roll starts: titles shown, pictures not yet to be picked, both reel rows turning.</summary>
    public virtual void startRollablity()
    {
        for (var i = 0; i < abilitySlots.Length; i++)
        {
            var s = abilitySlots[i];
            child(s, "textBg/title").SetActive(true);
            button(s, "mask/ButtonRow1").Interactable = false;
            button(s, "mask/ButtonRow2").Interactable = false;
            s.RequireComponent<ui.abilityRollReel>().play();
        }
    }

    /// <summary>One step of a reel: the picture shows a random ability and its slot's title its name.</summary>
    public virtual void changeRollPicEffect(GameObject picture)
    {
        var n = World.Random.Range(0, AbilityCount);
        setIcon(picture, abilityAttribs[n]);
        var slot = picture.Parent?.Parent ?? throw new InvalidOperationException("A reel picture lies in its slot's mask.");
        setText(child(slot, "textBg/title"), text(abilityAttribs[n].name));
    }

    /// <summary>The end of a reel: the picture back in place.</summary>
    public virtual void finishRollAbility(GameObject picture) => picture.Transform.LocalPosition = System.Numerics.Vector2.Zero;

    /// <summary>A slot's roll ends on its offer; slot 0 draws the three offers first.</summary>
    public virtual void getFinalAbilityResult(int slot)
    {
        var game = Game ?? throw new InvalidOperationException("The ability offer needs the game controller.");
        if (slot == 0)
        {
            drawOffers();
        }
        if (slot < 0 || slot >= selectAbilityList.Count || slot >= abilitySlots.Length)
        {
            return;
        }
        var s = abilitySlots[slot];
        var r = abilityAttribs[selectAbilityList[slot]];
        var picture = button(s, "mask/ButtonRow2");
        setIcon(picture.GameObject, r);
        picture.Interactable = true;
        setText(child(s, "textBg/title"), text(r.name));
        child(s, "desButton").SetActive(true);
        if (!game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.ABILITY_USE))
        {
            child(s, "hand").SetActive(true);
        }
        var saved = Saved[selectAbilityList[slot]];
        if (saved.isUnlocked)
        {
            var lvl = child(s, "mask/ButtonRow2/abilityLvl");
            lvl.SetActive(true);
            setText(lvl, (saved.level + 1).ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The player picks the ability of a slot: unlocked at level 1 or one level up.</summary>
    public virtual void chooseUpdateAbility(int slot)
    {
        var game = Game ?? throw new InvalidOperationException("The ability choice needs the game controller.");
        if (slot < 0 || slot >= selectAbilityList.Count)
        {
            return;
        }
        game.playSoundEffect(game.SoundSkillUpdate);
        var i = selectAbilityList[slot];
        var r = abilityAttribs[i];
        var saved = Saved[i];
        if (saved.isUnlocked)
        {
            saved.level += 1;
        }
        else
        {
            saved.isUnlocked = true;
            saved.level = 1;
            if (r.type is ABILITY_TYPE.POISON_WEAPON or ABILITY_TYPE.ICE_WEAPON or ABILITY_TYPE.LIGHTING_WEAPON or ABILITY_TYPE.FIRE_WEAPON
                && game.heroCharacter is { } hero && !hero.weaponEffectChangeList.Contains(r))
            {
                hero.weaponEffectChangeList.Add(r);
            }
        }
        game.stats.abilitiesChosen++;
        for (var k = 0; k < abilitySlots.Length; k++)
        {
            child(abilitySlots[k], "mask/ButtonRow2/abilityLvl").SetActive(false);
            child(abilitySlots[k], "textBg/title").SetActive(false);
        }
        var hub = requireHub();
        hub.abilitySelectMenu!.SetActive(false);
        var notice = hub.abilitySelectNoticeMenu ?? throw new InvalidOperationException("The hub has no ability notice.");
        notice.SetActive(true);
        setText(child(notice, "ability_name_txt"), text(r.name));
        setText(child(notice, "ability_des_txt"), text(r.descriptation));
        notice.RequireComponent<ui.abilityCardPop>().pop(r.icon);
        updateAbilityAttrib();
        if (!game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.ABILITY_USE))
        {
            game.finishOneceTutorial(TUTORIAL_ONECE_TYPE.ABILITY_USE);
            for (var k = 0; k < abilitySlots.Length; k++)
            {
                child(abilitySlots[k], "textBg/hand").SetActive(false);
                child(abilitySlots[k], "hand").SetActive(false);
            }
        }
        for (var k = 0; k < abilitySlots.Length; k++)
        {
            child(abilitySlots[k], "desButton").SetActive(false);
        }
    }

    /// <summary>The detail window of a slot's ability: its description, level and the value of its level.</summary>
    public virtual void chooseAbiltiyDetail(int slot)
    {
        if (slot < 0 || slot >= selectAbilityList.Count || slot >= abilitySlots.Length)
        {
            return;
        }
        var hub = requireHub();
        var window = hub.abilityDesMenu ?? throw new InvalidOperationException("The hub has no ability detail window.");
        window.SetActive(true);
        if (child(abilitySlots[slot], "hand").ActiveSelf)
        {
            for (var k = 0; k < abilitySlots.Length; k++)
            {
                child(abilitySlots[k], "textBg/hand").SetActive(true);
                child(abilitySlots[k], "hand").SetActive(false);
            }
        }
        var i = selectAbilityList[slot];
        var r = abilityAttribs[i];
        setText(child(window, "ability_des_txt"), text(r.descriptation));
        setText(child(window, "ability_Level/ability_Level_num"), Saved[i].level.ToString(CultureInfo.InvariantCulture));
        setText(child(window, "ability_effect"), text(r.desWindowEffectTitle));
        setText(child(window, "ability_effect/ability_Level_num"), Game!.dataController.convertNumToPercentTwoStr(shownValue(r)));
        setIcon(child(window, "ability_icon"), r);
        setText(child(window, "ability_name"), text(r.name));
    }

    /// <summary>The value the detail window shows for an ability: its chance, its shown attack bonus or its strength.</summary>
    public static float shownValue(AbilityAttrib r) => r.type switch
    {
        ABILITY_TYPE.PET_ATK_BONUS => r.currAtkAdd,
        ABILITY_TYPE.PET_ATK_SPEED_BONUS or ABILITY_TYPE.CRITICAL_BONUS or ABILITY_TYPE.WEAPON_ORI_ATK_BONUS or ABILITY_TYPE.GOLD_WEAPON
            or ABILITY_TYPE.SKILL_ATK_BONUS or ABILITY_TYPE.SKILL_INTERVAL_REDUCE or ABILITY_TYPE.PET_FRAGMENT_BONUS
            or ABILITY_TYPE.DRONE_AID or ABILITY_TYPE.DROP_BOX_RATE_BONUS => r.currEffectValue,
        _ => r.currValue,
    };

    // The three offers are distinct: each draw takes an entry out of the working pool.
    private void drawOffers()
    {
        selectAbilityList.Clear();
        rollAbilityIndexList.Clear();
        for (var i = 0; i < abilityAttribs.Length; i++)
        {
            rollAbilityIndexList.Add(i);
        }
        var n = rollAbilityIndexList.Count;
        for (var k = 0; k < 3 && k < n; k++)
        {
            var j = World.Random.Range(0, n - k);
            selectAbilityList.Add(rollAbilityIndexList[j]);
            rollAbilityIndexList[j] = rollAbilityIndexList[n - k - 1];
        }
    }

    private heroSpecialUpdateAbility[] Saved => Game?.gameStutasData?.gameData.heroUpdateAbilitys
        ?? throw new InvalidOperationException("The abilities are read from the save, which is not there yet.");

    private ui.mergeUIController requireHub() => Hub ?? throw new InvalidOperationException("The ability offer needs the interface hub.");

    private string text(string key) => Content.Texts[key];

    // A window's content lies in its framed panel.
    private static GameObject child(GameObject parent, string path) =>
        parent.Find(path) ?? parent.Find("panel/" + path) ?? throw new InvalidOperationException($"{parent.Name} has no child {path}.");

    private static Button button(GameObject parent, string path) =>
        child(parent, path).GetComponent<Button>() ?? throw new InvalidOperationException($"{parent.Name}/{path} is no button.");

    private static void setText(GameObject o, string value)
    {
        var t = o.GetComponent<Text>() ?? o.Require("txt").RequireComponent<Text>();
        t.Value = value;
    }

    private static void setIcon(GameObject picture, AbilityAttrib r)
    {
        var image = picture.GetComponent<Image>() ?? throw new InvalidOperationException($"{picture.Name} shows no picture.");
        var size = image.RectTransform.Size;
        image.Sprite = core.GameSprites.Get(r.icon, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
    }
}
