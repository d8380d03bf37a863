/*
 * Each test copies a prepared save folder, damages the copy, starts a real game on it and compares
 * what the game shows and what is left on disk. The damage and the expected outcome come from one
 * table of named cases, and a second test makes the storage refuse a read instead. Both end in one
 * check, which records the files' bytes before the game starts and then branches on the outcome.
 * The main save and its backup hold different amounts of gold, so the money tells which of them
 * was loaded.
 */
using System.Text.Json.Nodes;
using Dunmarrow.Game.Tests.Support;
using static Dunmarrow.Game.Tests.saves.SaveFolderTemplate;

namespace Dunmarrow.Game.Tests.saves;

/// <summary>Damaged save folders started as a player would; in every case the start works and no readable save is lost.</summary>
public class DamagedSaveTests : IClassFixture<SaveFolderTemplate>
{
    /// <summary>
    /// Shared by the tests of this class, so it must stay undamaged: each test works on its own
    /// Copy, which is disposed at the end.
    /// </summary>
    private readonly SaveFolderTemplate _template;

    public DamagedSaveTests(SaveFolderTemplate template) => _template = template;

    /// <summary>
    /// Picks the branch of Check, so a new value needs a branch there as well.
    /// </summary>
    public enum Outcome
    {
        /// <summary>The main file loads (222 gold).</summary>
        Main,

        /// <summary>The backup loads (111 gold); the damaged main file is kept aside unchanged.</summary>
        Backup,

        /// <summary>Both copies are kept aside unchanged; a new game starts with the notice.</summary>
        Fresh,

        /// <summary>Nothing is touched; the notice says the save cannot be opened; saves do not write over it.</summary>
        LeftInPlace,
    }

    private static string MainOf(string folder) => Path.Combine(folder, SaveFile);

    private static string BackupOf(string folder) => MainOf(folder) + ".bak";

    /// <summary>
    /// The key is the test's name, the delegate does the damage in the folder it is given. Edit
    /// takes a dotted path of field names in which a number is an index into a list, as in
    /// weaponInUI.0.ID. A value the game cannot use sends it to the backup. The cases that end in
    /// Main despite damage show what is put right on loading instead: two items on one cell,
    /// missing or short owed items, a null offline time and bad stored keys.
    /// </summary>
    private static readonly Dictionary<string, (Action<string> Damage, Outcome Expected)> Cases = new()
    {
        ["truncated"] = (d => File.WriteAllBytes(MainOf(d), File.ReadAllBytes(MainOf(d))[..200]), Outcome.Backup),
        ["garbage"] = (d => File.WriteAllBytes(MainOf(d), [0x13, 0x37, 0xFF, 0x00, 0x42]), Outcome.Backup),
        ["empty"] = (d => File.WriteAllBytes(MainOf(d), []), Outcome.Backup),
        ["JSON array"] = (d => File.WriteAllText(MainOf(d), "[1,2]"), Outcome.Backup),
        ["money of the wrong type"] = (d => Edit(MainOf(d), "heroGameAttri.moneyNum", "lots"), Outcome.Backup),
        ["a level of the wrong type"] = (d => Edit(MainOf(d), "gameLevel", true), Outcome.Backup),
        ["the hero record missing"] = (d => Edit(MainOf(d), "heroGameAttri", null, remove: true), Outcome.Backup),
        ["the pets null"] = (d => Edit(MainOf(d), "petAttributes", null), Outcome.Backup),
        ["a null item on a board"] = (d => Edit(MainOf(d), "heroGameAttri.heroEquipment.weaponInUI.0", null), Outcome.Backup),
        ["a short ability list"] = (d => Edit(MainOf(d), "heroUpdateAbilitys", new JsonArray()), Outcome.Backup),
        ["NaN money"] = (d => Edit(MainOf(d), "heroGameAttri.moneyNum", "NaN"), Outcome.Backup),
        ["infinite money"] = (d => Edit(MainOf(d), "heroGameAttri.moneyNum", "Infinity"), Outcome.Backup),
        ["negative money"] = (d => Edit(MainOf(d), "heroGameAttri.moneyNum", -5.0), Outcome.Backup),
        ["negative diamonds"] = (d => Edit(MainOf(d), "heroGameAttri.diamondNum", -1), Outcome.Backup),
        ["NaN skill timer"] = (d => Edit(MainOf(d), "skillDurationLeft.0", "-Infinity"), Outcome.Backup),
        ["negative level"] = (d => Edit(MainOf(d), "gameLevel", -3), Outcome.Backup),
        ["huge level"] = (d => Edit(MainOf(d), "gameLevel1", 2_000_000_000), Outcome.Backup),
        ["scene 7"] = (d => Edit(MainOf(d), "gameSceneIndex", 7), Outcome.Backup),
        ["item ID 999"] = (d => Edit(MainOf(d), "heroGameAttri.heroEquipment.weaponInUI.0.ID", 999), Outcome.Backup),
        ["item ID -5"] = (d => Edit(MainOf(d), "heroGameAttri.heroEquipment.armorCurrUse.ID", -5), Outcome.Backup),
        ["item kind 42"] = (d => Edit(MainOf(d), "heroGameAttri.heroEquipment.weaponInUI.0.type", 42), Outcome.Backup),
        ["an armour on the weapon board"] = (d => Edit(MainOf(d), "heroGameAttri.heroEquipment.weaponInUI.0.type", 4), Outcome.Backup),
        ["an item off the board"] = (d => Edit(MainOf(d), "heroGameAttri.heroEquipment.weaponInUI.0.belongedToCellID", 12), Outcome.Backup),
        ["1000 cells"] = (d => Edit(MainOf(d), "heroGameAttri.heroEquipment.currWeaponCellNum", 1000), Outcome.Backup),
        ["negative price"] = (d => Edit(MainOf(d), "heroGameAttri.heroEquipment.currBuyArmorCostNum", -1.0), Outcome.Backup),
        ["a pet with negative shards"] = (d => Edit(MainOf(d), "petAttributes.2.currShardsNum", -3), Outcome.Backup),
        ["a negative ability level"] = (d => Edit(MainOf(d), "heroUpdateAbilitys.5.level", -1), Outcome.Backup),
        ["a negative skill level"] = (d => Edit(MainOf(d), "heroGameAttri.heroSkillLvl.1", -2), Outcome.Backup),
        ["a negative shop price"] = (d => Edit(MainOf(d), "shopBuyAttri.shopBuyMergeItems.helmetShopItems.0.costValue", -1.0), Outcome.Backup),
        ["a negative buff"] = (d => Edit(MainOf(d), "shopAmunitionAttri.heroAtkAdd.value", -0.5), Outcome.Backup),
        ["a buy item past the table"] = (d => Edit(MainOf(d), "heroGameAttri.heroEquipment.currBuyHelmetItemID", 40), Outcome.Backup),
        ["a drop box of tier -1"] = (d => Edit(MainOf(d), "monsterBossDropBox", new JsonArray(0, -1)), Outcome.Backup),
        ["more items than cells"] = (d => Edit(MainOf(d), "heroGameAttri.heroEquipment.currWeaponCellNum", 0), Outcome.Backup),
        ["two items on one cell, mended"] = (d => AddItem(MainOf(d), 0), Outcome.Main),
        ["larger than any save"] = (d => File.WriteAllBytes(MainOf(d), new byte[9 * 1024 * 1024]), Outcome.Backup),
        ["main file missing"] = (d => File.Delete(MainOf(d)), Outcome.Backup),
        ["a byte-order mark"] = (d => File.WriteAllBytes(MainOf(d), [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(MainOf(d))]), Outcome.Main),
        ["a null offline time"] = (d => Edit(MainOf(d), "currGameOffTime", null), Outcome.Main),
        ["an older save without owed items"] = (d => Edit(MainOf(d), "itemsOwedByAds", null, remove: true), Outcome.Main),
        ["owed items null"] = (d => Edit(MainOf(d), "itemsOwedByAds", null), Outcome.Main),
        ["owed items short and negative"] = (d => Edit(MainOf(d), "itemsOwedByAds", new JsonArray(-2)), Outcome.Main),
        ["stored keys of the wrong type"] = (d => EditKeys(d, k => { k["QisRemovedAds"] = "yes"; k["TolvaneKillMonstersNum2019"] = "many"; k["finishMergeTutorial2019"] = 1; }), Outcome.Main),
        ["stored counters not finite or negative"] = (d => EditKeys(d, k => { k["TolvaneAutoMergeLeft2019"] = "NaN"; k["TolvanewatchAdsNum2019"] = -4; }), Outcome.Main),
        ["main good, backup garbage"] = (d => File.WriteAllText(BackupOf(d), "}{"), Outcome.Main),
        ["main good, backup negative money"] = (d => Edit(BackupOf(d), "heroGameAttri.moneyNum", -1.0), Outcome.Main),
        ["both truncated"] = (d => { File.WriteAllText(MainOf(d), "{\"tolvane"); File.WriteAllText(BackupOf(d), "{"); }, Outcome.Fresh),
        ["main garbage, backup NaN money"] = (d => { File.WriteAllText(MainOf(d), "xx"); Edit(BackupOf(d), "heroGameAttri.moneyNum", "NaN"); }, Outcome.Fresh),
        ["main ID 999, backup empty"] = (d => { Edit(MainOf(d), "heroGameAttri.heroEquipment.weaponCurrUse.ID", 999); File.WriteAllBytes(BackupOf(d), []); }, Outcome.Fresh),
        ["main missing, backup wrong type"] = (d => { File.Delete(MainOf(d)); Edit(BackupOf(d), "mapUnlocked", 3); }, Outcome.Fresh),
        ["a folder in place of the main file"] = (d => { File.Delete(MainOf(d)); Directory.CreateDirectory(MainOf(d)); }, Outcome.LeftInPlace),
        ["a folder in place of the backup, main garbage"] = (d => { File.WriteAllText(MainOf(d), "xx"); File.Delete(BackupOf(d)); Directory.CreateDirectory(BackupOf(d)); }, Outcome.LeftInPlace),
    };

    /// <summary>
    /// Only the names go to the test runner, as the delegates are not data it could show or store.
    /// The test looks the case up again by its name.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_damaged_save_folder_starts_and_keeps_every_readable_save(string name)
    {
        var (damage, expected) = Cases[name];
        using var copy = _template.Copy();
        var folder = copy.Path;
        {
            // The damage has to be done before Check, which takes the bytes it finds as the state
            // to be preserved.
            damage(folder);
            Check(folder, expected, readFault: null);
        }
    }

    [Theory]
    [InlineData(SaveFile)]
    [InlineData(SaveFile + ".bak")]
    public void A_save_the_system_refuses_to_open_is_left_in_place_and_never_written_over(string refused)
    {
        // The files themselves stay readable here. The refusal comes from the storage's ReadFault
        // hook, so the test needs no file permissions and Check can still read the bytes.
        using var copy = _template.Copy();
        var folder = copy.Path;
        {
            // With the main file refused nothing else is tried; with the backup refused the main file must be damaged for it to matter.
            if (refused != SaveFile)
            {
                // A lone brace is not valid JSON, so loading goes on to the backup, where the
                // refusal waits.
                File.WriteAllText(MainOf(folder), "{");
            }
            // The hook gets the bare file name, without a folder. Returning null lets the read of
            // the other files go through.
            Check(folder, Outcome.LeftInPlace,
                file => file == refused ? new UnauthorizedAccessException("Permission denied") : null);
        }
    }

    /// <summary>
    /// Starts a game on the folder and checks the screen, the model and the files against the
    /// expected outcome. The folder must already be damaged. A null readFault leaves reading to the
    /// file system.
    /// </summary>
    private static void Check(string folder, Outcome expected, Func<string, Exception?>? readFault)
    {
        // Taken before the game starts, as loading may move these files. Null stands for a missing
        // file and also for a folder in its place.
        var mainBefore = Bytes(MainOf(folder));
        var backupNow = Bytes(BackupOf(folder));
        using var f = new GameFixture(folder);
        // Must be set before ToMainScene, or the save would be read without the fault.
        f.Host.World.Storage.ReadFault = readFault;
        f.ToMainScene();
        f.Host.Advance(2);

        // Both are read before the switch, because the last branch clicks them away.
        var notice = f.IsShown("MainCanvas/saveUnreadableNotice");
        var story = f.IsShown("MainCanvas/storyFinishBtn");
        switch (expected)
        {
            case Outcome.Main or Outcome.Backup:
                Assert.False(notice);
                // This matters for the case with two weapons on cell 0: after loading, no two
                // weapons may share a cell. In the other cases it holds from the start.
                var cells = f.Game.currentHeroAttribute!.heroEquipment.weaponInUI.Select(r => r.belongedToCellID).ToList();
                Assert.Equal(cells.Count, cells.Distinct().Count());
                // The gold is the only sign here of which copy was loaded.
                Assert.Equal(expected == Outcome.Main ? MainGold : BackupGold, f.Game.currentHeroAttribute!.moneyNum);
                // A game that loaded must also be able to save. The file checks below depend on
                // this save having been made.
                Assert.True(f.Game.trySaveGame());
                // With the main file missing there is nothing to keep aside, so the check is
                // skipped.
                if (expected == Outcome.Backup && mainBefore != null)
                {
                    Assert.Contains(KeptAside(folder), kept => kept.SequenceEqual(mainBefore));
                }
                // If the save had turned the damaged main file into the new backup, the one
                // readable copy would be gone. The bytes would then differ.
                if (expected == Outcome.Backup)
                {
                    // The copy that loaded is still the backup after the next save.
                    Assert.Equal(backupNow, Bytes(BackupOf(folder)));
                }
                break;
            case Outcome.Fresh:
                Assert.True(notice);
                Assert.Equal("Save not readable", f.TextAt("MainCanvas/saveUnreadableNotice/panel/titleBar/title"));
                Assert.True(story);
                // No model exists until the player has gone through the story and chosen a
                // character, so null here means that nothing was loaded.
                Assert.Null(f.Game.gameStutasData?.gameData);
                var kept = KeptAside(folder);
                // When a copy was missing from the start, its line accepts any kept file. It then
                // still demands that at least one was kept.
                Assert.Contains(kept, k => mainBefore == null || k.SequenceEqual(mainBefore));
                Assert.Contains(kept, k => backupNow == null || k.SequenceEqual(backupNow));
                // Neither file may stay under its own name, or the next start would run into the
                // same damage again.
                Assert.False(File.Exists(MainOf(folder)));
                Assert.False(File.Exists(BackupOf(folder)));
                break;
            case Outcome.LeftInPlace:
                Assert.True(notice);
                Assert.True(story);
                Assert.Contains("could not be opened", f.TextAt("MainCanvas/saveUnreadableNotice/panel/text"), StringComparison.Ordinal);
                Assert.Equal("Save cannot be opened", f.TextAt("MainCanvas/saveUnreadableNotice/panel/titleBar/title"));
                // The player plays on in a new game that never writes over the save it could not open.
                f.Host.Click("MainCanvas/saveUnreadableNotice/panel/okBtn");
                // The clicks follow the first run's order: story, character, tutorial. Each needs
                // the screen that the one before it opened.
                f.Host.Click("MainCanvas/storyFinishBtn");
                f.Host.Click("MainCanvas/MergeChooseCharMenu/characterChooseMenu/confirmBtn");
                f.Host.Click("MainCanvas/tutorialSimpleShowMenu/panel/okBtn");
                // Shows that there is now a game to save, so the false from trySaveGame below is a
                // refusal and not an empty save.
                Assert.NotNull(f.Game.gameStutasData?.gameData);
                Assert.False(f.Game.trySaveGame());
                // Where a folder stands in place of the file both sides are null, which shows that
                // no file was put there.
                Assert.Equal(mainBefore, Bytes(MainOf(folder)));
                Assert.Equal(backupNow, Bytes(BackupOf(folder)));
                // A save that could not be opened may still be good, so it is not set aside as
                // corrupt either.
                Assert.Empty(KeptAside(folder));
                break;
        }
        // Holds for each outcome: neither the damage nor the clicks may leave a fault in the
        // world.
        Assert.Null(f.Host.World.Fault);
    }

    // A second weapon recorded on the cell of the first: what the old drop race left in saves.
    private static void AddItem(string path, int cell)
    {
        // The file is plain JSON. The model lies two levels down, under the save's key and then
        // gameData. A missing level makes the test fail here with an exception, not later with a
        // wrong outcome.
        var root = JsonNode.Parse(File.ReadAllBytes(path))!.AsObject();
        var list = root["tolvaneGameData201811"]!["gameData"]!["heroGameAttri"]!["heroEquipment"]!["weaponInUI"]!.AsArray();
        // The item is valid in itself, so the shared cell is the only thing wrong with the save.
        list.Add(new JsonObject { ["ID"] = 1, ["type"] = 0, ["Class"] = 0, ["belongedToCellID"] = cell });
        File.WriteAllText(path, root.ToJsonString());
    }

    /// <summary>
    /// Changes the stored keys, which lie in a file of their own beside the model, and writes the
    /// whole file back. The keys sit at the top level, so the edit sets them by name.
    /// </summary>
    private static void EditKeys(string folder, Action<JsonObject> edit)
    {
        var path = Path.Combine(folder, KeysFile);
        var keys = JsonNode.Parse(File.ReadAllBytes(path))!.AsObject();
        edit(keys);
        File.WriteAllText(path, keys.ToJsonString());
    }

    /// <summary>
    /// File.Exists is false for a folder, so a folder in place of a save gives null instead of an
    /// exception.
    /// </summary>
    private static byte[]? Bytes(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    /// <summary>
    /// The pattern matches the copies kept of the main file and those of the backup, whose name has
    /// .bak before .corrupt-. The order is not fixed, so callers look for matching bytes and not
    /// for a position.
    /// </summary>
    private static List<byte[]> KeptAside(string folder) =>
        Directory.GetFiles(folder, SaveFile + "*.corrupt-*").Select(File.ReadAllBytes).ToList();
}
