/*
 * Covers the write path of trySaveGame and saveGame and the clock they stamp into the model. A
 * save goes to two places: the model file, and separate counter keys in the default storage, with
 * a generation number in both. The tests fix when a save happens at all, what each place holds,
 * how the time texts behave and what remains after a failed write.
 */
using System.Text.Json;
using Dunmarrow.Engine.Services;
using Dunmarrow.Game.Tests.Support;

namespace Dunmarrow.Game.Tests.core;

public class SaveGameTests
{
    [Fact]
    public void Nothing_is_written_before_a_model_exists()
    {
        // ToMainScene alone leaves the game without a model, unlike ThroughFirstRun. trySaveGame
        // reports this by returning false, and saveGame has to pass over it without throwing or
        // creating a file.
        using var f = new GameFixture().ToMainScene();
        Assert.False(f.Game.trySaveGame());
        f.Game.saveGame();
        Assert.False(File.Exists(f.SaveFilePath));
    }

    [Fact]
    public void A_save_writes_the_model_under_its_key_and_the_counter_keys_beside_it()
    {
        using var f = new GameFixture().ThroughFirstRun();
        var g = f.Game;
        // Each counter gets a different value, so two keys swapped in the save code would show up.
        g.maxKillMonstersNum = 12;
        g.watchAdsNum = 3;
        g.autoMergeDurationLeft = 4.5f;
        g.autoMergeIntervalLeft = 6.25f;
        g.petShardsAdsIntervalLeft = 7.75f;
        g.currBgSrpiteIndex = 2;
        g.currAdsInterstitialPlayNum = 5;
        Assert.True(g.trySaveGame());

        using (var doc = JsonDocument.Parse(File.ReadAllBytes(f.SaveFilePath)))
        {
            var root = doc.RootElement;
            // The comparison is exact and ordered: the file holds the model key, then
            // saveGeneration, and none of the counters.
            Assert.Equal(new[] { "tolvaneGameData201811", "saveGeneration" }, root.EnumerateObject().Select(p => p.Name));
            Assert.Equal(1, root.GetProperty("saveGeneration").GetInt64());
            Assert.Equal(5, root.GetProperty("tolvaneGameData201811").GetProperty("gameData").GetProperty("heroGameAttri").GetProperty("moneyNum").GetDouble());
        }
        // Load without a file name reads the default storage, not the model file parsed above.
        var keys = f.Host.World.Storage;
        Assert.Equal(12L, keys.Load<long>("TolvaneKillMonstersNum2019"));
        Assert.Equal(3L, keys.Load<long>("TolvanewatchAdsNum2019"));
        Assert.Equal(4.5f, keys.Load<float>("TolvaneAutoMergeLeft2019"));
        Assert.Equal(6.25f, keys.Load<float>("TolvaneAutoMergeIntervalLeft2019"));
        Assert.Equal(7.75f, keys.Load<float>("TolvanePetShardsAdsIntervalLeft2019"));
        Assert.Equal(2, keys.Load<int>("TolvaneSceneBgSpriteIndex2019"));
        Assert.Equal(5, keys.Load<int>("TolvaneInterstitialAdsTimes2019"));
        Assert.Equal(1L, keys.Load<long>("saveGeneration"));
        Assert.True(g.trySaveGame());
        // The generation rises by one with each successful save, from 1 to 2 here, and has to
        // match in the model file and among the counter keys.
        Assert.Equal(2L, f.Host.World.Storage.Load<long>("saveGeneration", "tolvaneGameDataFile201811.es3"));
        Assert.Equal(2L, keys.Load<long>("saveGeneration"));
    }

    [Fact]
    public void Every_save_moves_both_times_whether_offline_gold_was_taken_or_not()
    {
        using var f = new GameFixture().ThroughFirstRun();
        // This is the live model and not a copy, so the times stamped by later saves can be read
        // from it directly.
        var data = f.Game.gameStutasData!.gameData;
        Assert.Equal("", data.currGameOffTime);
        f.Game.saveGame();
        var off = data.currGameOffTime;
        Assert.NotEqual("", off);
        Assert.NotNull(data.currGameSkillOffTime);

        f.Host.Advance(10);
        f.Game.saveGame();
        // The texts are negative numbers, so comparing them as strings would not follow time. They
        // are unpacked to dates first.
        Assert.True(DateText.Unpack(data.currGameOffTime) > DateText.Unpack(off));
        off = data.currGameOffTime;

        // Shown but not claimed: time played from here on is not time away.
        f.Host.Advance(10);
        f.Game.offlineGoldNum = 50;
        f.Game.saveGame();
        Assert.True(DateText.Unpack(data.currGameOffTime) > DateText.Unpack(off));
        off = data.currGameOffTime;
        var skill = data.currGameSkillOffTime;

        f.Host.Advance(10);
        // offlineGoldNum is still 50 here, so this save differs from the one before in the claimed
        // flag, and the time must move all the same.
        f.Game.haveGotOfflineGoldNow = true;
        f.Game.saveGame();
        Assert.True(DateText.Unpack(data.currGameOffTime) > DateText.Unpack(off));
        Assert.NotEqual(skill, data.currGameSkillOffTime);
    }

    [Fact]
    public void Time_texts_are_negative_decimal_and_read_back_to_the_same_local_moment()
    {
        using var f = new GameFixture().ThroughFirstRun();
        var text = f.Game.saveCurrentTimeToString();
        Assert.StartsWith("-", text);
        Assert.True(long.TryParse(text, out _));
        Assert.Equal(text, f.Game.lastSaveTimeStr);
        var back = DateText.Unpack(text);
        Assert.Equal(DateTimeKind.Local, back.Kind);
        // The tolerance is 10,000,000 ticks of 100 ns, which is one second. It allows for the time
        // that passes between packing the text and reading TrustedNow again.
        Assert.Equal(f.Game.TrustedNow.ToUniversalTime().Ticks, back.ToUniversalTime().Ticks, 10_000_000.0);
    }

    [Fact]
    public void The_trusted_time_ignores_a_change_of_the_system_clock()
    {
        using var f = new GameFixture().ThroughFirstRun();
        var before = f.Game.TrustedNow;
        // The system clock jumps back three years while the host advances two seconds. Only those
        // two seconds may appear in TrustedNow, or setting the clock would change the length of an
        // absence.
        f.Host.SetSystemTime(before.ToUniversalTime().AddYears(-3));
        f.Host.Advance(2);
        var after = f.Game.TrustedNow;
        Assert.InRange((after - before).TotalSeconds, 1.9, 2.1);
    }

    [Fact]
    public void A_failed_write_reports_it_and_leaves_the_counter_keys_alone()
    {
        using var f = new GameFixture().ThroughFirstRun();
        f.Game.maxKillMonstersNum = 9;
        // A directory with the temporary file's name makes creating that file fail, so the write
        // breaks off before the real save is touched.
        Directory.CreateDirectory(f.SaveFilePath + ".tmp");   // the temporary file cannot be created
        Assert.False(f.Game.trySaveGame());
        // The counters are written only once the model file has succeeded. Otherwise they could
        // run ahead of the model they belong to.
        Assert.False(f.Host.World.Storage.KeyExists("TolvaneKillMonstersNum2019"));
        Assert.True(f.Host.World.Log.Contains("The game could not be saved to tolvaneGameDataFile201811.es3."));
    }
}
