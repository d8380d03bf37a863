using System.Buffers;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Storage;
using Dunmarrow.Game;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Bench;

/// <summary>
/// The game's whole save of a late game (every file it writes) against the same bytes written bare: a
/// temporary file, one flush to disk, a rename over the live name, nothing else. The two alternate, so the
/// disk's mood falls on both alike. Also times the model's serialisation on its own.
/// </summary>
public static class SaveProbe
{
    public static int Run(string[] args)
    {
        var opts = BenchArgs.Parse(args, "--saves=");
        var saves = opts.Int("--saves", 200);
        var folder = Directory.CreateTempSubdirectory("dunmarrow-bench-save-").FullName;
        var bareFolder = Directory.CreateTempSubdirectory("dunmarrow-bench-bare-").FullName;
        var late = LateGame.Model();
        var host = StartOnLateGame(folder, late);
        var game = mergeGameController.Of(host.World)!;
        game.CancelInvoke("saveGame");
        try
        {
            List<double> ours = [], bare = [];
            var bytesBefore = 0L;
            var allocated = 0L;
            var allocatedFirst = 0L;
            var written = new HashSet<string>(StringComparer.Ordinal);
            for (var i = 0; i < saves; i++)
            {
                // A second of play between two saves, as between merges: the clocks move on.
                host.Advance(1);
                var stamps = Stamps(folder);
                bytesBefore = GC.GetAllocatedBytesForCurrentThread();
                var s = Stopwatch.GetTimestamp();
                if (!game.trySaveGame())
                {
                    throw new InvalidOperationException("a save failed: " + (game.Storage.LastSaveError ?? SaveCheck.Problem(late, GameContent.Of(host.World))));
                }
                ours.Add(Stopwatch.GetTimestamp() - s);
                allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
                if (i == 0)
                {
                    allocatedFirst = allocated;
                }
                var files = Changed(folder, stamps);
                written.UnionWith(files);
                var contents = files.Select(f => File.ReadAllBytes(Path.Combine(folder, f))).ToArray();
                var b = Stopwatch.GetTimestamp();
                for (var k = 0; k < files.Count; k++)
                {
                    WriteBare(Path.Combine(bareFolder, files[k]), contents[k]);
                }
                bare.Add(Stopwatch.GetTimestamp() - b);
            }
            var serialise = SerialiseTicks(late, 200, Serialising.AsSaved);
            var named = SerialiseTicks(late, 200, Serialising.NamedLiterals);
            var throughNodes = SerialiseTicks(late, 200, Serialising.ThroughNodes);
            var ms = 1000.0 / Stopwatch.Frequency;
            var ci = CultureInfo.InvariantCulture;
            var sizes = written.Order(StringComparer.Ordinal).Select(f => $"{f} {new FileInfo(Path.Combine(folder, f)).Length:N0} B");
            Console.WriteLine("files written by a save:        " + string.Join(", ", sizes));
            Console.WriteLine(string.Create(ci, $"whole save ms (median):         {Median(ours) * ms:F3}"));
            Console.WriteLine(string.Create(ci, $"bare same bytes ms (median):    {Median(bare) * ms:F3}"));
            Console.WriteLine(string.Create(ci, $"whole save ours / bare: {Median(ours) / Median(bare):F2}"));
            Console.WriteLine(string.Create(ci, $"serialise ms: {serialise * ms:F3}"));
            Console.WriteLine(string.Create(ci, $"serialise with NaN allowed by name (the metadata way) ms: {named * ms:F3}"));
            Console.WriteLine(string.Create(ci, $"serialise through a node tree ms: {throughNodes * ms:F3}"));
            Console.WriteLine(string.Create(ci, $"bytes allocated per save:       {(double)allocated / saves:F0}"));
            // The first save builds what every later one reuses (buffers, the check's walkers).
            Console.WriteLine(string.Create(ci, $"bytes allocated by the first save: {allocatedFirst:F0}"));
            Console.WriteLine(string.Create(ci, $"bytes allocated per later save: {(double)(allocated - allocatedFirst) / Math.Max(1, saves - 1):F0}"));

            // The same saves with the disk part on the writer thread, as the game runs them: what the game thread feels.
            host.Dispose();
            host = HeadlessHost.Create(new HostOptions { Boot = GameEntry.Boot, Seed = 1, DataFolder = folder, SaveCommits = SaveCommits.OnWriter });
            new SimplePlayer(host).StartGame();
            var onWriter = mergeGameController.Of(host.World)!;
            onWriter.CancelInvoke("saveGame");
            List<double> taken = [];
            for (var i = 0; i < saves; i++)
            {
                host.Advance(1);
                var s = Stopwatch.GetTimestamp();
                if (!onWriter.trySaveGame())
                {
                    throw new InvalidOperationException("a save on the writer was refused: " + onWriter.Storage.LastSaveError);
                }
                taken.Add(Stopwatch.GetTimestamp() - s);
            }
            host.World.Storage.Flush();
            if (onWriter.Storage.LastSaveError is { } failed)
            {
                throw new InvalidOperationException("a save on the writer failed: " + failed);
            }
            Console.WriteLine(string.Create(ci, $"whole save on the writer, game thread ms (median): {Median(taken) * ms:F3}"));
        }
        finally
        {
            host.Dispose();
            Directory.Delete(bareFolder, recursive: true);
            Directory.Delete(folder, recursive: true);
        }
        return 0;
    }

    // A first run played and saved, its model then replaced by the late game's under the next save number
    // (model and stored keys alike), and the folder started again: the game loads the late game as a player's.
    private static HeadlessHost StartOnLateGame(string folder, gameSaveStatus late)
    {
        using (var first = HeadlessHost.Create(new HostOptions { Boot = GameEntry.Boot, Seed = 1, DataFolder = folder }))
        {
            new SimplePlayer(first).StartGame();
            var game = mergeGameController.Of(first.World)!;
            game.finishTutorial();
            first.Step();
            game.saveGame();
            var store = game.Storage;
            Graft(late, game.gameStutasData!.gameData);
            if (!store.WriteModel(game.mainSaveFileStr, game.mainSaveKeyStr, late) || !store.WriteCounters(_ => { }))
            {
                throw new InvalidOperationException("the late game could not be written: " + store.LastSaveError);
            }
        }
        var host = HeadlessHost.Create(new HostOptions { Boot = GameEntry.Boot, Seed = 1, DataFolder = folder });
        new SimplePlayer(host).StartGame();
        var loaded = mergeGameController.Of(host.World)?.currentHeroAttribute?.heroEquipment.weaponInUI.Count;
        if (loaded != late.heroGameAttri.heroEquipment.weaponInUI.Count)
        {
            throw new InvalidOperationException($"the late game did not load ({loaded} weapons on the board)");
        }
        return host;
    }

    // The hero chosen in the first run, with the late game's boards (in the kinds of that hero's worn items),
    // shop, pets, abilities and money.
    private static void Graft(gameSaveStatus late, gameSaveStatus played)
    {
        var lateHero = late.heroGameAttri;
        var hero = played.heroGameAttri;
        var e = hero.heroEquipment;
        var l = lateHero.heroEquipment;
        e.currWeaponCellNum = l.currWeaponCellNum;
        e.currArmorCellNum = l.currArmorCellNum;
        e.currHelmetCellNum = l.currHelmetCellNum;
        (e.weaponInUI, e.armorInUI, e.helmetInUI) = (Kinds(l.weaponInUI, e.weaponCurrUse.type), Kinds(l.armorInUI, e.armorCurrUse.type), Kinds(l.helmetInUI, e.helmetCurrUse.type));
        hero.moneyNum = lateHero.moneyNum;
        hero.diamondNum = lateHero.diamondNum;
        late.heroGameAttri = hero;
    }

    private static List<equipNormalAttribute> Kinds(List<equipNormalAttribute> items, EQUIPMENT_SPRITE_TYPE kind)
    {
        foreach (var item in items)
        {
            item.type = kind;
        }
        return items;
    }

    private static void WriteBare(string path, byte[] bytes)
    {
        var temp = path + ".tmp";
        using (var handle = File.OpenHandle(temp, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(handle, bytes, 0);
            RandomAccess.FlushToDisk(handle);
        }
        File.Move(temp, path, overwrite: true);
    }

    private enum Serialising { AsSaved, NamedLiterals, ThroughNodes }

    // The model as the save writes it (all numbers finite: the generated code straight through) into a buffer kept
    // between runs; the same with NaN and infinities allowed by name, which goes through the metadata; or the way
    // the storage used to, through a node tree first.
    private static double SerialiseTicks(gameSaveStatus model, int runs, Serialising way)
    {
        var file = new SaveFileModel { gameData = model };
        var buffer = new ArrayBufferWriter<byte>(256 * 1024);
        using var writer = new Utf8JsonWriter(buffer);
        var each = new List<double>(runs);
        for (var i = 0; i < runs + 20; i++)
        {
            buffer.ResetWrittenCount();
            writer.Reset(buffer);
            var s = Stopwatch.GetTimestamp();
            switch (way)
            {
                case Serialising.AsSaved:
                    JsonSerializer.Serialize(writer, file, SaveJsonContext.Finite.SaveFileModel);
                    break;
                case Serialising.NamedLiterals:
                    JsonSerializer.Serialize(writer, file, SaveJsonContext.Default.SaveFileModel);
                    break;
                default:
                    JsonSerializer.SerializeToNode(file, SaveJsonContext.Default.SaveFileModel)!.WriteTo(writer);
                    break;
            }
            writer.Flush();
            if (i >= 20)
            {
                each.Add(Stopwatch.GetTimestamp() - s);
            }
        }
        return Median(each);
    }

    private static Dictionary<string, DateTime> Stamps(string folder) =>
        Directory.GetFiles(folder).ToDictionary(p => Path.GetFileName(p), File.GetLastWriteTimeUtc);

    // The live files a save wrote (not the backups it kept).
    private static List<string> Changed(string folder, Dictionary<string, DateTime> before) =>
        Directory.GetFiles(folder)
            .Where(p => !p.EndsWith(".bak", StringComparison.Ordinal) && (!before.TryGetValue(Path.GetFileName(p), out var t) || File.GetLastWriteTimeUtc(p) != t))
            .Select(p => Path.GetFileName(p)!)
            .Order(StringComparer.Ordinal)
            .ToList();

    private static double Median(List<double> xs)
    {
        xs.Sort();
        return xs[xs.Count / 2];
    }
}
