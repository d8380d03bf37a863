/*
 * Walks through the menus behind one button of the feature bar in a single journey, on a save
 * edited to hold unlocked abilities. Each window is opened by a click, waited for where it may
 * take time, photographed and closed again before the next. The order matters, since the player
 * refuses to click anything that is not shown at that moment.
 */
using static Dunmarrow.Desktop.Gallery.Sections.FirstRunGallery;

namespace Dunmarrow.Desktop.Gallery.Sections;

/// <summary>The "More" list and what it opens: the map with a scene notice, the options with the cloud notice, the ability statistics.</summary>
internal sealed class MoreGallery : IGallerySection
{
    public IEnumerable<GalleryJourney> Journeys()
    {
        yield return new GalleryJourney("more", 400, p =>
        {
            ThroughTutorial(p);
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                var abilities = d["heroUpdateAbilitys"]!.AsArray();
                // Each pair is an index into the saved array and a level: (12, 1) unlocks the
                // entry at index 12 at level 1. The entries must already exist, up to index 18, or
                // the edit throws and the journey counts as failed.
                foreach (var (i, level) in new[] { (0, 4), (3, 2), (7, 3), (12, 1), (18, 6) })
                {
                    abilities[i]!["isUnlocked"] = true;
                    abilities[i]!["level"] = level;
                }
                d["gameLevel2"] = 14;
            }));
            p.ToMainScene();
            p.Click("MainCanvas/featureBar/extraFuncBtn");
            p.Shot("more-list");
            p.Click("MainCanvas/extraFuncList/mapBtn");
            p.UntilShown("MainCanvas/mapMenu");
            p.Shot("map");
            p.Click("MainCanvas/mapMenu/updateView/Viewport/map/landbg/woodAreaBtn");
            p.UntilShown("MainCanvas/mapNoticeWindow");
            p.Shot("map-scene-notice");
            // Both map areas open the same window, so it must be closed here; left open, the next
            // wait would pass at once on the old notice.
            p.Click("MainCanvas/mapNoticeWindow/closeBtn");
            p.Click("MainCanvas/mapMenu/updateView/Viewport/map/urbanAreaBtn");
            p.UntilShown("MainCanvas/mapNoticeWindow");
            p.Shot("map-current-scene");
            p.Click("MainCanvas/mapNoticeWindow/closeBtn");
            p.Click("MainCanvas/mapMenu/updateView/closeBtn");
            // The list is opened anew before each of its entries is clicked.
            p.Click("MainCanvas/featureBar/extraFuncBtn");
            p.Click("MainCanvas/extraFuncList/settingBtn");
            p.UntilShown("MainCanvas/optionMenu");
            // The sound option is pressed before the picture, so the shot shows the menu after
            // that click.
            p.Click("MainCanvas/optionMenu/panel/soundRow/soundOptionBtn");
            p.Shot("options");
            p.Click("MainCanvas/optionMenu/panel/uploadBtn");
            p.UntilShown("MainCanvas/cloudNoticeWindow");
            p.Shot("cloud-notice");
            p.Click("MainCanvas/cloudNoticeWindow/okSaveButton");
            p.Click("MainCanvas/optionMenu/panel/closeBtn");
            p.Click("MainCanvas/featureBar/extraFuncBtn");
            p.Click("MainCanvas/extraFuncList/abilityStaticsBtn");
            p.UntilShown("MainCanvas/abilityStaticsMenu");
            p.Shot("ability-statistics");
        });
    }
}
