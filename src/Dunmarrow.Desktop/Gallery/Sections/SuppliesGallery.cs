/*
 * Pictures the supplies menu and the daily quests by clicking through them as a user would. Both
 * journeys begin with the tutorial, but only the first restarts on an edited save; the quests are
 * shown as the tutorial leaves them. Windows open on top of one another, so the clicks must keep
 * their order, and a wait before most shots gives the window time to settle.
 */
using System.Text.Json.Nodes;
using static Dunmarrow.Desktop.Gallery.Sections.FirstRunGallery;

namespace Dunmarrow.Desktop.Gallery.Sections;

/// <summary>The Supplies feature with boss boxes waiting, a box opened into its result; the daily quests and their bonus window.</summary>
internal sealed class SuppliesGallery : IGallerySection
{
    private const string Menu = "MainCanvas/aumulationGetMenu/panel/";
    private const string DropBox = "MainCanvas/selectDropBoxWindow/panel/";

    public IEnumerable<GalleryJourney> Journeys()
    {
        yield return new GalleryJourney("supplies", 360, p =>
        {
            ThroughTutorial(p);
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                d["heroGameAttri"]!["diamondNum"] = 120;
                d["gameLevel"] = 12;
                d["gameLevel1"] = 12;
                // One entry for each of three box kinds; the last is zero, so the window has both
                // filled and empty kinds to deal with.
                d["monsterBossDropBox"] = new JsonArray(2, 1, 0);
                var buffs = d["shopAmunitionAttri"]!;
                // Level and value are stored side by side and must be changed together: here the
                // value is the level times 1, then times 0.02 (2 gives 0.04), then times 0.005.
                buffs["violentDurationAdd"] = new JsonObject { ["lvl"] = 3, ["value"] = 3f };
                buffs["criticalRateAdd"] = new JsonObject { ["lvl"] = 2, ["value"] = 0.04f };
                buffs["reduceNomalMonsterLifePercent"] = new JsonObject { ["lvl"] = 1, ["value"] = 0.005f };
            }));
            p.ToMainScene();
            p.Wait(1);
            // The raised level brings the unlock notices first: read them away.
            for (var i = 0; i < 8 && p.IsShown("MainCanvas/mergeNoticeGroup/unlockNotice"); i++)
            {
                // One click reads one notice away, and the wait lets the next appear before the
                // loop looks again. It stops at the first look that finds none, or after eight.
                p.Click("MainCanvas/mergeNoticeGroup/unlockNotice");
                p.Wait(1);
            }
            p.Click("MainCanvas/featureBar/aumulationBtn");
            p.UntilShown("MainCanvas/aumulationGetMenu");
            p.Wait(0.3);
            p.Shot("supplies");
            p.Click(Menu + "heroMonsterDropBar/Button");
            p.UntilShown("MainCanvas/selectDropBoxWindow");
            p.Click(DropBox + "RightButton");
            p.Wait(0.3);
            p.Shot("supplies-drop-box");
            p.Click(DropBox + "diamondButton");
            p.UntilShown("MainCanvas/amunitionNoticeWindow");
            p.Wait(0.5);
            p.Shot("supplies-result");
        });

        yield return new GalleryJourney("quests", 380, p =>
        {
            ThroughTutorial(p);
            p.ToMainScene();
            p.Wait(1);
            p.Click("MainCanvas/featureBar/extraFuncBtn");
            p.UntilShown("MainCanvas/extraFuncList/dailyQuestBtn");
            p.Click("MainCanvas/extraFuncList/dailyQuestBtn");
            p.UntilShown("MainCanvas/dailyQuestMenu");
            p.Wait(0.3);
            p.Shot("quests");
            // Relies on this quest's reward being ready to collect with nothing but the tutorial
            // played; otherwise the bonus window would not come up.
            p.Click("MainCanvas/dailyQuestMenu/panel/updateView/Viewport/dailyDutyBar1/getRewardButton");
            p.UntilShown("MainCanvas/dailyQuestBonusWindow");
            p.Wait(0.3);
            p.Shot("quests-bonus");
        });
    }
}
