using Dunmarrow.Game.core;

namespace Dunmarrow.Desktop.Gallery.Sections;

/// <summary>
/// The surprise gift flying over the battle, its menu with a video offer and with a free one, and the revive
/// offer of a lost boss fight (opened straight away: losing a boss fight by play takes minutes).
/// </summary>
internal sealed class SurpriseGallery : IGallerySection
{
    private const string Gift = "flyingSurpriseObj";
    private const string Menu = "MainCanvas/surpriseMenu";

    public IEnumerable<GalleryJourney> Journeys()
    {
        yield return new GalleryJourney("surprise", 460, p =>
        {
            FirstRunGallery.ThroughTutorial(p);
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                d["gameLevel"] = 8;
                d["gameLevel1"] = 8;
            }));
            p.ToMainScene();
            // Past the ads level the start-up check sends the first gift as soon as a video is ready.
            p.UntilShown(Gift, 25);
            p.Wait(2.5);
            p.Shot("surprise-flying");

            p.Click(Gift);
            p.UntilShown(Menu);
            p.Wait(0.4);
            var firstIsVideo = AdsIconShown(p);
            p.Shot(firstIsVideo ? "surprise-menu-video" : "surprise-menu-free");
            // Later gifts until the other kind of offer comes up.
            for (var i = 0; i < 12 && AdsIconShown(p) == firstIsVideo; i++)
            {
                p.Click(Menu + "/panel/rejectBtn");
                p.UntilShown(Gift, 200);
                p.Click(Gift);
                p.UntilShown(Menu);
                p.Wait(0.4);
            }
            if (AdsIconShown(p) == firstIsVideo)
            {
                throw new InvalidOperationException("twelve gifts in a row were of one kind");
            }
            p.Shot(firstIsVideo ? "surprise-menu-free" : "surprise-menu-video");
        });

        yield return new GalleryJourney("revive", 470, p =>
        {
            FirstRunGallery.ThroughTutorial(p);
            p.Restart(folder => GallerySave.Edit(folder, d => d["heroGameAttri"]!["diamondNum"] = 30));
            p.ToMainScene();
            p.Wait(1);
            var hub = mergeGameController.Of(p.Host.World)?.UIController ?? throw new InvalidOperationException("No interface hub.");
            hub.openReviveWindow();
            p.Wait(2.3);
            p.Shot("revive");
        });
    }

    private static bool AdsIconShown(GalleryPlayer p) => p.IsShown(Menu + "/panel/adsIcon");
}
