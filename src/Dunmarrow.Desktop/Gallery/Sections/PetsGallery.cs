/*
 * Three journeys, each from a fresh first run, put the pets into a wanted state by editing the
 * save between two starts. The fight journey only waits and takes pictures, while the other two
 * first clear the unlock notices that a raised level brings and then work through the windows. The
 * small helpers at the end hold the steps these two share: writing level and shards, opening the
 * menu and reading notices away.
 */
using System.Text.Json.Nodes;
using static Dunmarrow.Desktop.Gallery.Sections.FirstRunGallery;

namespace Dunmarrow.Desktop.Gallery.Sections;

/// <summary>
/// The pets: a battle with all five fighting beside the hero; the pet menu locked, with pets unlocked, one chosen
/// and its upgrades folded out; the free-shards window, and the unlock notice after bought shards complete a pet.
/// </summary>
internal sealed class PetsGallery : IGallerySection
{
    private const string Menu = "MainCanvas/petMenu/panel/updateView/Viewport/";

    public IEnumerable<GalleryJourney> Journeys()
    {
        yield return new GalleryJourney("pets", 340, p =>
        {
            ThroughTutorial(p);
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                d["gameLevel"] = 8;
                d["gameLevel1"] = 8;
                d["isAllPetFight"] = true;
                // Goes over the pets the save already holds, so none is added; each is unlocked
                // and chosen.
                foreach (var pet in d["petAttributes"]!.AsArray())
                {
                    pet!["isUnlocked"] = true;
                    pet["isChoosen"] = true;
                }
            }));
            p.ToMainScene();
            p.Wait(1.2);
            p.Shot("battle-pets-running");
            // The waits add up: the second picture comes about 5.2 seconds of game time after the
            // main scene starts.
            p.Wait(4);
            p.Shot("battle-pets-fighting");
        });

        yield return new GalleryJourney("pet-menu", 342, p =>
        {
            ThroughTutorial(p);
            // The first pet has 12 shards and the others none, and no pet is unlocked by the edit,
            // so the menu is taken in its locked state.
            p.Restart(folder => GallerySave.Edit(folder, d => Level(d, 6, shards: new[] { 12, 0, 0, 0, 0 })));
            p.ToMainScene();
            ReadNotices(p);
            OpenMenu(p);
            p.Shot("pet-menu-locked");

            // The second state builds on the same save, so this edit sets the shards again as well
            // as the unlocks.
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                Level(d, 30, shards: new[] { 30, 40, 9, 0, 0 });
                d["heroGameAttri"]!["moneyNum"] = 5e6;
                d["heroGameAttri"]!["diamondNum"] = 60;
                var pets = d["petAttributes"]!.AsArray();
                // The unlock flags are written directly, without relying on the shard counts to
                // complete the pets.
                pets[0]!["isUnlocked"] = true;
                pets[1]!["isUnlocked"] = true;
                pets[1]!["level"] = 3;
            }));
            p.ToMainScene();
            ReadNotices(p);
            OpenMenu(p);
            p.Shot("pet-menu-unlocked");
            p.Click(Menu + "pet2/choosenBtn");
            p.Wait(0.6);
            p.Shot("pet-menu-chosen");
            p.Click(Menu + "pet2/moreDetailBtn");
            p.Wait(0.4);
            p.Shot("pet-menu-folded");
        });

        yield return new GalleryJourney("pet-shards", 344, p =>
        {
            ThroughTutorial(p);
            // One shard short of the first pet, with diamonds for the shop's shards.
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                Level(d, 6, shards: new[] { 29, 0, 0, 0, 0 });
                d["heroGameAttri"]!["diamondNum"] = 200;
            }));
            p.ToMainScene();
            // Besides clearing the view, this lets the later wait for the unlock notice mean the
            // pet's own: a level notice still showing would satisfy it at once.
            ReadNotices(p);
            p.UntilShown("MainCanvas/battleHud/petShardBtn");
            p.Click("MainCanvas/battleHud/petShardBtn");
            p.UntilShown("MainCanvas/petFreeShardsWindow");
            p.Wait(0.3);
            p.Shot("pet-free-shards");
            // Pays with the diamonds set above; the shards bought here lift the first pet past the
            // one it lacked at 29.
            p.Click("MainCanvas/petFreeShardsWindow/panel/okGemButton");
            p.UntilShown("MainCanvas/mergeNoticeGroup/unlockNotice", 5);
            p.Wait(0.8);
            p.Shot("pet-unlock-notice");
        });
    }

    /// <summary>
    /// Writes the same level into both fields and one shard count per pet, by position. The array
    /// may not be longer than the saved pet list; pets beyond its end would keep their shards.
    /// </summary>
    private static void Level(JsonNode d, int level, int[] shards)
    {
        d["gameLevel"] = level;
        d["gameLevel1"] = level;
        var pets = d["petAttributes"]!.AsArray();
        for (var i = 0; i < shards.Length; i++)
        {
            pets[i]!["currShardsNum"] = shards[i];
        }
    }

    private static void OpenMenu(GalleryPlayer p)
    {
        p.Click("MainCanvas/featureBar/petBtn");
        p.UntilShown("MainCanvas/petMenu");
        p.Wait(0.4);
    }

    // A raised level brings its unlock notices first: read them away.
    private static void ReadNotices(GalleryPlayer p)
    {
        // Gives the first notice time to appear; checked at once, the loop could end before it had
        // begun.
        p.Wait(1);
        // Notices come one after another, so each click is followed by a second's wait for the
        // next. The loop ends when none shows and stops after eight, about nine seconds in all, so
        // it cannot run forever.
        for (var i = 0; i < 8 && p.IsShown("MainCanvas/mergeNoticeGroup/unlockNotice"); i++)
        {
            p.Click("MainCanvas/mergeNoticeGroup/unlockNotice");
            p.Wait(1);
        }
    }
}
