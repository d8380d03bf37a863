using System.Numerics;
using static Dunmarrow.Desktop.Gallery.Sections.FirstRunGallery;

namespace Dunmarrow.Desktop.Gallery.Sections;

/// <summary>The main screen after the first run: the first merge, each board, the trash, a box on a cell, the battle.</summary>
internal sealed class MainScreenGallery : IGallerySection
{
    private const string Hud = "MainCanvas/battleHud/";

    public IEnumerable<GalleryJourney> Journeys()
    {
        yield return new GalleryJourney("main-screen", 200, p =>
        {
            ThroughFirstRun(p);
            p.Click(Buy);
            p.Drag(Item(0, 1), Item(0, 0));
            p.UntilShown("MainCanvas/newEquipNotice", 2);
            p.Shot("new-equipment");
            p.Click("MainCanvas/newEquipNotice");

            p.Click(Buy);
            p.Click(Buy);
            // Held half way: the equal item is hinted and the trash shows.
            var toward = p.Host.World.Ui.CanvasPointOf(p.Host.World.Require(Cell(0, 3)))!.Value;
            p.Hold(Item(0, 2), toward - new Vector2(20, -30));
            p.Shot("trash-shown");
            p.Release(toward);

            foreach (var (tab, screen) in new[] { ("armorTab", "main-armour"), ("helmetTab", "main-helmets"), ("weaponTab", "main-weapons") })
            {
                p.Click("MainCanvas/boardArea/" + tab);
                p.Wait(0.6);
                p.Shot(screen);
            }

            p.Until(() => Enumerable.Range(0, 8).Any(n => p.IsShown(Cell(0, n) + "/boxItem")), 120, "a box on a cell");
            p.Wait(0.6);
            p.Shot("box-on-cell");

            p.UntilShown(Hud + "mergeBossFigthBarGroup", 240);
            p.Wait(2);
            p.Shot("boss-fight");
        });
        // The boss of stage 2 drops the first chest (the supplies open at stage 3); a hero who has merged a better
        // sword and helmet gets there in a few minutes of play.
        yield return new GalleryJourney("boss-chest", 205, p =>
        {
            ThroughTutorial(p);
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                d["gameLevel"] = 2;
                d["gameLevel1"] = 2;
                d["heroGameAttri"]!["heroEquipment"]!["weaponCurrUse"]!["ID"] = 8;
                d["heroGameAttri"]!["heroEquipment"]!["helmetCurrUse"]!["ID"] = 3;
            }));
            p.ToMainScene();
            p.UntilShown(Hud + "treasureBoxUI", 300);
            p.Wait(0.4);
            p.Shot("boss-chest-notice");
        });
        // The first boost skill opens at stage 10: a save that has just reached it shows the unlock notice on start.
        yield return new GalleryJourney("unlock", 210, p =>
        {
            ThroughTutorial(p);
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                d["gameLevel"] = 10;
                d["gameLevel1"] = 10;
            }));
            p.ToMainScene();
            p.Until(() => p.Host.World.Find("MainCanvas/mergeNoticeGroup")!.Children.Any(c => c.ActiveSelf), 5, "an unlock notice");
            p.Wait(0.5);
            p.Shot("unlock-notice");
        });
    }
}
