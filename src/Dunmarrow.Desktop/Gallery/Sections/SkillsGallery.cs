using static Dunmarrow.Desktop.Gallery.Sections.FirstRunGallery;

namespace Dunmarrow.Desktop.Gallery.Sections;

/// <summary>
/// The boost skills: the hero-upgrade window's two pages, the skill buttons locked, ready, running and
/// cooling, and the reset-skill and auto-merge pop-ups.
/// </summary>
internal sealed class SkillsGallery : IGallerySection
{
    private const string Skills = "MainCanvas/skillGroup/";

    public IEnumerable<GalleryJourney> Journeys()
    {
        // Stage 35: skills 0 to 2 are open, skill 3 (stage 40) is still locked. Skill 1 was saved running and
        // skill 2 cooling, so the start resumes both; skill 0 is at its top level.
        yield return new GalleryJourney("skills", 320, p =>
        {
            ThroughTutorial(p);
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                d["gameLevel"] = 35;
                d["gameLevel1"] = 35;
                var hero = d["heroGameAttri"]!;
                hero["moneyNum"] = 20000;
                hero["diamondNum"] = 40;
                hero["heroCriticalRateLvl"] = 4;
                hero["heroCriticalDamageBoostLvl"] = 2;
                hero["heroMoveSpeedLvl"] = 7;
                hero["isHeroSkillUnlocked"] = new System.Text.Json.Nodes.JsonArray(true, true, true, false);
                hero["heroSkillLvl"] = new System.Text.Json.Nodes.JsonArray(30, 3, 0, 0);
                d["skillDurationLeft"] = new System.Text.Json.Nodes.JsonArray(0f, 12f, 0f, 0f);
                d["skillIntervalLeft"] = new System.Text.Json.Nodes.JsonArray(0f, 0f, 75f, 0f);
            }));
            p.ToMainScene();
            p.Wait(0.5);

            p.Click(Skills + "skillBtn4");
            p.UntilShown("MainCanvas/autoMergeWindow", 2);
            p.Wait(0.3);
            p.Shot("skill-auto-merge-window");
            p.Click("MainCanvas/autoMergeWindow/panel/diamondButton");

            p.Click(Skills + "resetSkillBtn");
            p.UntilShown("MainCanvas/resetSkillWindow", 2);
            p.Wait(0.3);
            p.Shot("skill-reset-window");
            p.Click("MainCanvas/resetSkillWindow/panel/closeBtn");

            p.Wait(1.5);
            // The auto-merge may have made a better item: its pop-up is read and closed.
            while (p.IsShown("MainCanvas/newEquipNotice"))
            {
                p.Click("MainCanvas/newEquipNotice");
                p.Wait(0.6);
            }
            AbilitiesGallery.TakeAnyOffer(p);
            p.Shot("skill-buttons");

            p.Click(Skills + "skillBtn0");
            p.Wait(0.8);
            p.Shot("skill-running");

            AbilitiesGallery.TakeAnyOffer(p);
            p.Click("MainCanvas/featureBar/heroUpdateBtn");
            p.UntilShown("MainCanvas/heroUpdateMenu", 2);
            p.Wait(0.3);
            p.Shot("hero-upgrade-attributes");
            p.Click("MainCanvas/heroUpdateMenu/panel/skillTab");
            p.Wait(0.3);
            p.Shot("hero-upgrade-skills");
        });

        // Stage 45, all four skills saved running: the rampage aura, the rockets, the eye and the gold on the hero at once.
        yield return new GalleryJourney("skills-all-running", 325, p =>
        {
            ThroughTutorial(p);
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                d["gameLevel"] = 45;
                d["gameLevel1"] = 45;
                d["heroGameAttri"]!["isHeroSkillUnlocked"] = new System.Text.Json.Nodes.JsonArray(true, true, true, true);
                d["skillDurationLeft"] = new System.Text.Json.Nodes.JsonArray(12f, 12f, 12f, 12f);
            }));
            p.ToMainScene();
            p.Wait(1.2);
            p.Shot("skill-all-running");
        });
    }
}
