/*
 * Follows the ability offer from a merge on the board to the chosen ability's effect in the game.
 * MergeTo makes a new best item, RollOut lets the three slots stop, and a click on a slot picks or
 * explains its ability. Slot n belongs to selectAbilityList[n], and that number indexes both
 * abilityAttribs, the values in use, and heroUpdateAbilitys, the saved unlock and level. Since the
 * roll is random, tests either look up what was drawn, give all abilities the same level, or
 * overwrite a slot's entry before clicking.
 */
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.board;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.Tests.board;

namespace Dunmarrow.Game.Tests.hero;

/// <summary>The ability offer after a new best item: the level rule, the roll, the choice and the windows.</summary>
public class AbilityOfferTests
{
    private const string Select = "MainCanvas/abilitySelectMenu";
    private const string Notice = "MainCanvas/abilitySelectNoticeMenu";
    private const string Detail = "MainCanvas/abilityDesMenu";

    /// <summary>
    /// Scene path of one of the three slots, n from 0 to 2; tests append the child they need, such
    /// as "/desButton".
    /// </summary>
    private static string Slot(int n) => $"{Select}/panel/abilitySlot{n}";

    /// <summary>Merges two items of an ID on a board into the board's new best (every third level offers).</summary>
    private static void MergeTo(BoardFixture b, int board, int id)
    {
        // The first board is used without switching; the others must be shown before their items
        // can be dragged.
        if (board > 0)
        {
            b.ShowBoard(board);
        }
        // The item in the first place is overwritten with the wanted ID and an equal one is put
        // beside it, because a merge needs two of the same. The result has ID id + 1.
        b.Items(board)[0].ID = id;
        b.Put(board, 1, id);
        b.Drag(BoardFixture.Item(board, 1), BoardFixture.Item(board, 0));
        b.Settle();
    }

    /// <summary>Plays the roll to its end: the last slot stops after about 2 s.</summary>
    private static void RollOut(BoardFixture b) => b.F.Host.Advance(4);

    /// <summary>
    /// IDs count from zero, so the item made has ID mergedId + 1 and level mergedId + 2: 1 gives
    /// level 3 and opens the offer, 6 gives level 8 and does not.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]    // a weapon of level 3 (data/balance.json: every third level)
    [InlineData(0, 7, true)]    // level 9
    [InlineData(0, 6, false)]   // level 8
    [InlineData(0, 8, false)]   // level 10
    [InlineData(1, 4, true)]    // armour of level 6
    [InlineData(1, 3, false)]   // level 5
    [InlineData(2, 13, true)]   // a helmet of level 15
    public void A_new_best_opens_the_offer_only_at_every_third_level(int board, int mergedId, bool opens)
    {
        using var b = new BoardFixture();

        MergeTo(b, board, mergedId);

        // Proves the merge happened and the result is worn, so a row that expects no offer cannot
        // pass merely because the drag failed.
        Assert.Equal(mergedId + 1, BoardSlots.Worn(b.Equip, board).ID);
        Assert.Equal(opens, b.Shown(Select));
        Assert.Equal(opens ? 1 : 0, b.Game.stats.abilityOffers);
    }

    [Fact]
    public void A_tapped_item_sets_the_kind_the_offer_reads()
    {
        using var b = new BoardFixture();
        b.ShowBoard(2);
        // A single item of the lowest ID is tapped, not merged, so the kind must change while the
        // offer window stays closed.
        b.Put(2, 1, 0);

        b.F.Host.Click(BoardFixture.Item(2, 1));

        Assert.Equal(EQUIPMENT_SPRITE_TYPE.HELMET, b.Game.abilityController!.currentNewEquipType);
        Assert.False(b.Shown(Select));
    }

    [Fact]
    public void The_roll_ends_on_three_different_abilities_each_with_its_name_and_picture_to_pick()
    {
        using var b = new BoardFixture();
        // Merging ID 4 makes a level 6 item, a multiple of three, which is the usual way to open
        // the offer in these tests.
        MergeTo(b, 0, 4);
        var abilities = b.Game.abilityController!;

        b.F.Host.Advance(0.5);
        // While it turns nothing can be picked and no offer is drawn yet; the title runs through the names.
        Assert.Empty(abilities.selectAbilityList);
        // The title shown at any moment of the roll is unpredictable, so the test asks only that
        // it is one of the known ability names.
        var names = abilities.abilityAttribs.Select(r => b.Game.UIController!.texts[r.name]).ToHashSet();
        for (var i = 0; i < 3; i++)
        {
            Assert.False(b.F.Host.World.Require(Slot(i) + "/mask/ButtonRow1").GetComponent<Button>()!.Interactable);
            Assert.False(b.F.Host.World.Require(Slot(i) + "/mask/ButtonRow2").GetComponent<Button>()!.Interactable);
            Assert.True(b.Shown(Slot(i) + "/textBg/title"));
            Assert.Contains(b.F.TextAt(Slot(i) + "/textBg/title"), names);
        }
        RollOut(b);

        // No two slots may hold the same ability: a repeat would leave fewer than three distinct
        // numbers.
        Assert.Equal(3, abilities.selectAbilityList.Distinct().Count());
        for (var i = 0; i < 3; i++)
        {
            var r = abilities.abilityAttribs[abilities.selectAbilityList[i]];
            Assert.True(b.F.Host.World.Require(Slot(i) + "/mask/ButtonRow2").GetComponent<Button>()!.Interactable);
            Assert.Equal(b.F.Host.World.Require(Slot(i) + "/mask/ButtonRow2").GetComponent<Image>()!.Sprite!.Name, r.icon);
            Assert.Equal(b.Game.UIController!.texts[r.name], b.F.TextAt(Slot(i) + "/textBg/title"));
            Assert.True(b.Shown(Slot(i) + "/desButton"));
            // The hint hand shows until the first choice; a locked ability shows no level.
            Assert.True(b.Shown(Slot(i) + "/hand"));
            Assert.False(b.Shown(Slot(i) + "/mask/ButtonRow2/abilityLvl"));
        }
    }

    [Fact]
    public void Many_offers_are_always_three_different_abilities_and_every_ability_comes_up()
    {
        using var b = new BoardFixture();
        var abilities = b.Game.abilityController!;
        var seen = new HashSet<int>();

        // Draws directly, without the windows. If a call added to the list instead of replacing
        // it, the distinct count would soon pass three. With equal chances an ability would be
        // missed by one draw with probability 21/24, so missing it 400 times in a row is
        // practically impossible.
        for (var n = 0; n < 400; n++)
        {
            abilities.getFinalAbilityResult(0);
            Assert.Equal(3, abilities.selectAbilityList.Distinct().Count());
            seen.UnionWith(abilities.selectAbilityList);
        }

        // Every one of the 24 can be offered, unlocked or not.
        Assert.Equal(Enumerable.Range(0, 24), seen.Order());
    }

    [Fact]
    public void Picking_a_new_ability_unlocks_it_at_level_one_shows_the_notice_and_ends_the_hint()
    {
        using var b = new BoardFixture();
        MergeTo(b, 0, 4);
        RollOut(b);
        var abilities = b.Game.abilityController!;
        // Remembered before the click, so the later checks on the save and the notice refer to the
        // ability that stood in the middle slot.
        var picked = abilities.selectAbilityList[1];

        b.F.Host.Click(Slot(1) + "/mask/ButtonRow2");

        var saved = b.Game.gameStutasData!.gameData.heroUpdateAbilitys[picked];
        Assert.Equal((true, 1), (saved.isUnlocked, saved.level));
        // The slots are cleared for the next offer: no titles, levels, hands or detail buttons left on.
        foreach (var part in new[] { "textBg/title", "mask/ButtonRow2/abilityLvl", "textBg/hand", "hand", "desButton" })
        {
            // Checks all three slots, not just the picked one, since leftovers in any of them
            // would show in the next offer.
            Assert.All(Enumerable.Range(0, 3), i => Assert.False(b.Shown(Slot(i) + "/" + part), $"{Slot(i)}/{part}"));
        }
        Assert.False(b.Shown(Select));
        Assert.True(b.Shown(Notice));
        var texts = b.Game.UIController!.texts;
        Assert.Equal(texts[abilities.abilityAttribs[picked].name], b.F.TextAt(Notice + "/panel/ability_name_txt"));
        Assert.Equal(texts[abilities.abilityAttribs[picked].descriptation], b.F.TextAt(Notice + "/panel/ability_des_txt"));
        // The hint hand belongs to a one-time tutorial, and the first pick must mark it as
        // finished.
        Assert.True(b.Game.isTutorialOneceFinished(TUTORIAL_ONECE_TYPE.ABILITY_USE));
        Assert.Equal(1, b.Game.stats.abilitiesChosen);
        Assert.Equal("skill_update", b.LastSound);

        b.F.Host.Click(Notice + "/panel/okButton");
        Assert.False(b.Shown(Notice));
    }

    [Fact]
    public void A_known_ability_at_level_two_shows_three_in_its_slot_and_is_at_three_after_the_pick_and_a_restart()
    {
        // The folder outlives both games: the first is disposed at the end of its block before the
        // second loads the same save.
        using var folder = new TempFolder();
        int picked;
        using (var b = new BoardFixture(dataFolder: folder))
        {
            var saved = b.Game.gameStutasData!.gameData.heroUpdateAbilitys;
            // The roll may land on any ability, so all of them get level 2 and the expected
            // numbers hold whichever is drawn.
            for (var i = 0; i < saved.Length; i++)
            {
                saved[i].isUnlocked = true;
                saved[i].level = 2;
            }
            MergeTo(b, 0, 4);
            RollOut(b);
            picked = b.Game.abilityController!.selectAbilityList[0];
            Assert.True(b.Shown(Slot(0) + "/mask/ButtonRow2/abilityLvl"));
            // The slot shows the level the pick would lead to, 2 + 1, not the level held now.
            Assert.Equal("3", b.F.TextAt(Slot(0) + "/mask/ButtonRow2/abilityLvl/txt"));

            b.F.Host.Click(Slot(0) + "/mask/ButtonRow2");

            Assert.Equal(3, saved[picked].level);
            // Saved explicitly, because the second game can learn the new level only from the
            // folder.
            Assert.True(b.Game.trySaveGame());
        }
        using var again = new GameFixture(folder).ToMainScene();
        var after = again.Game.gameStutasData!.gameData.heroUpdateAbilitys[picked];
        Assert.Equal((true, 3), (after.isUnlocked, after.level));
        // The values of level 3 are rebuilt from the save: the bases x 1.2 at 10 % growth (x 1.1 for ice at 5 %).
        var r = again.Game.abilityController!.abilityAttribs[picked];
        // Growth counts from level 1, so level 3 has two steps: 0.1 x 2 + 1 = 1.2, and for ice
        // 0.05 x 2 + 1 = 1.1.
        var f = r.type == ABILITY_TYPE.ICE_WEAPON ? 1.1f : 1.2f;
        Assert.Equal(r.baseValue * f, r.currValue, 4);
    }

    [Fact]
    public void The_detail_window_shows_the_description_level_and_value_of_the_current_level()
    {
        using var b = new BoardFixture();
        var saved = b.Game.gameStutasData!.gameData.heroUpdateAbilitys;
        for (var i = 0; i < saved.Length; i++)
        {
            saved[i].isUnlocked = true;
            saved[i].level = 3;
        }
        // Changing the save does not touch the values in use; this call rebuilds them from the
        // saved levels and must come before the records are read.
        b.Game.abilityController!.updateAbilityAttrib();
        MergeTo(b, 0, 4);
        RollOut(b);
        var abilities = b.Game.abilityController;
        var r = abilities.abilityAttribs[abilities.selectAbilityList[2]];

        b.F.Host.Click(Slot(2) + "/desButton");

        Assert.True(b.Shown(Detail));
        var texts = b.Game.UIController!.texts;
        Assert.Equal(texts[r.descriptation], b.F.TextAt(Detail + "/panel/ability_des_txt"));
        // Unlike the slot, which names the next level, this window shows the level already
        // reached.
        Assert.Equal("3", b.F.TextAt(Detail + "/panel/ability_Level/ability_Level_num"));
        Assert.Equal(texts[r.desWindowEffectTitle], b.F.TextAt(Detail + "/panel/ability_effect"));
        // Which ability is drawn is random, so just the percent sign is checked here; the numbers
        // are covered by the test of shownValue below.
        Assert.EndsWith("%", b.F.TextAt(Detail + "/panel/ability_effect/ability_Level_num"));
        // The hand moves from the pictures to the titles while the details are read.
        Assert.False(b.Shown(Slot(0) + "/hand"));
        Assert.True(b.Shown(Slot(0) + "/textBg/hand"));
        b.F.Host.Click(Detail + "/panel/closeBtn");
        Assert.False(b.Shown(Detail));
        Assert.True(b.Shown(Select));
    }

    /// <summary>
    /// The third column names the field the window should show: "effect" is currEffectValue,
    /// "value" is currValue, and "atk" is currAtkAdd.
    /// </summary>
    [Theory]
    // Values worked out from data/abilities.json: base x (growth x (level - 1) + 1).
    [InlineData(ABILITY_TYPE.DRONE_AID, 4, "effect", 0.39)]            // 0.3 x 1.3
    [InlineData(ABILITY_TYPE.SKILL_INTERVAL_REDUCE, 11, "effect", 0.1)] // 0.05 x 2
    [InlineData(ABILITY_TYPE.SHADOW, 1, "value", 0.1)]
    [InlineData(ABILITY_TYPE.MINE_SET, 2, "value", 0.22)]               // 0.2 x 1.1
    [InlineData(ABILITY_TYPE.PET_ATK_BONUS, 5, "atk", 0.28)]            // 0.2 x 1.4
    [InlineData(ABILITY_TYPE.PET_ATK_SPEED_BONUS, 2, "effect", 0.055)]  // 0.05 x 1.1
    [InlineData(ABILITY_TYPE.CRITICAL_BONUS, 2, "effect", 0.22)]        // 0.2 x 1.1, and so the next four
    [InlineData(ABILITY_TYPE.WEAPON_ORI_ATK_BONUS, 2, "effect", 0.11)]
    [InlineData(ABILITY_TYPE.GOLD_WEAPON, 2, "effect", 0.22)]
    [InlineData(ABILITY_TYPE.SKILL_ATK_BONUS, 2, "effect", 0.22)]
    [InlineData(ABILITY_TYPE.PET_FRAGMENT_BONUS, 2, "effect", 0.22)]
    [InlineData(ABILITY_TYPE.DROP_BOX_RATE_BONUS, 2, "effect", 0.22)]
    [InlineData(ABILITY_TYPE.PET_HIT_MONEY, 2, "value", 0.055)]         // a chance: 0.05 x 1.1
    public void The_detail_value_is_the_chance_the_strength_or_the_shown_bonus(ABILITY_TYPE type, int level, string which, double expected)
    {
        using var b = new BoardFixture();
        var saved = b.Game.gameStutasData!.gameData.heroUpdateAbilitys[(int)type];
        saved.isUnlocked = true;
        saved.level = level;
        b.Game.abilityController!.updateAbilityAttrib();
        var r = b.Game.abilityController.record(type);

        var shown = mergeAbilityController.shownValue(r);

        Assert.Equal(expected, shown, 4);
        // The first check fixes the number, this one the field it came from, so two fields that
        // happen to be close cannot hide a wrong choice.
        Assert.Equal(which switch { "effect" => r.currEffectValue, "value" => r.currValue, _ => r.currAtkAdd }, shown);
    }

    // A pick acts at once, without a restart: the drone shows, a weapon effect joins the end of the cycle (once),
    // the cool-downs shorten by 5 % (5.5 % at level 2), the pets hit 20 % harder (22 % at level 2).
    [Theory]
    [InlineData(ABILITY_TYPE.DRONE_AID)]
    [InlineData(ABILITY_TYPE.FIRE_WEAPON)]
    [InlineData(ABILITY_TYPE.SKILL_INTERVAL_REDUCE)]
    [InlineData(ABILITY_TYPE.PET_ATK_BONUS)]
    [InlineData(ABILITY_TYPE.GOLD_WEAPON)]
    public void A_picked_ability_acts_at_once(ABILITY_TYPE type)
    {
        using var b = new BoardFixture();
        var game = b.Game;
        // Poison is already in the weapon cycle, so the test can see that fire is added behind it
        // and that the other picks leave the list alone.
        var poison = game.abilityController!.record(ABILITY_TYPE.POISON_WEAPON);
        game.gameStutasData!.gameData.heroUpdateAbilitys[(int)ABILITY_TYPE.POISON_WEAPON].isUnlocked = true;
        game.heroCharacter!.weaponEffectChangeList.Add(poison);
        Assert.False(game.heroCharacter.droneAidObj!.ActiveSelf);
        // Each factor is relative to the round before. The first pick takes the cool-down to 0.95
        // of the start, the second to 0.945, so the second step is 0.945 / 0.95. The pets' 1.2 and
        // 1.22 work the same way.
        double[] cooldownSteps = { 0.95, 0.945 / 0.95 };
        double[] petSteps = { 1.2, 1.22 / 1.2 };

        for (var round = 0; round < 2; round++)
        {
            // The first round merges ID 4 into a level 6 item, the second ID 7 into level 9. Both
            // are new bests at a third level, so both open an offer.
            MergeTo(b, 0, 4 + 3 * round);
            RollOut(b);
            // Read anew in each round and before the click, because the expected factors compare
            // with the value just before the pick.
            var cooldown = game.heroSkill!.heroBoostSkillParameter[0].updatedInterval;
            var petAttack = game.petManager.petAttribs[0].normalAtkValue;
            // Guards the products below: a zero would satisfy them whatever the factor.
            Assert.True(cooldown > 0 && petAttack > 1);
            // Replaces what the roll drew for the first slot, so the click picks the ability under
            // test.
            game.abilityController.selectAbilityList[0] = (int)type;

            b.F.Host.Click(Slot(0) + "/mask/ButtonRow2");

            // Abilities that do not concern the cool-down must leave it unchanged, hence the
            // factor 1; the pets' attack is checked likewise.
            var cooldownStep = type == ABILITY_TYPE.SKILL_INTERVAL_REDUCE ? cooldownSteps[round] : 1;
            Assert.Equal(cooldown * cooldownStep, game.heroSkill.heroBoostSkillParameter[0].updatedInterval, 3);
            var petStep = type == ABILITY_TYPE.PET_ATK_BONUS ? petSteps[round] : 1;
            // The tolerance grows with the attack value, one part in 100000, instead of a fixed
            // number of decimals.
            Assert.Equal(petAttack * petStep, game.petManager.petAttribs[0].normalAtkValue, petAttack * 1e-5);
            b.F.Host.Click(Notice + "/panel/okButton");
        }

        var r = game.abilityController.record(type);
        // The first pick unlocks at level 1 and the second raises it, so level 2 shows that both
        // were counted.
        Assert.Equal(2, game.gameStutasData.gameData.heroUpdateAbilitys[(int)type].level);
        Assert.Equal(type == ABILITY_TYPE.DRONE_AID, game.heroCharacter.droneAidObj.ActiveSelf);
        // Order and length both matter: fire stands after poison, and once only although it was
        // picked twice.
        Assert.Equal(type == ABILITY_TYPE.FIRE_WEAPON ? new[] { poison, r } : new[] { poison }, game.heroCharacter.weaponEffectChangeList);
        // Of the five abilities tried, fire alone may join the on-hit pool; the gold weapon must
        // stay out despite its name.
        Assert.Equal(type == ABILITY_TYPE.FIRE_WEAPON, game.abilityController.hitEffectAbilityList.Contains(r));
    }
}
