using static Dunmarrow.Desktop.Gallery.Sections.FirstRunGallery;

namespace Dunmarrow.Desktop.Gallery.Sections;

/// <summary>The rating prompt at a start whose count has run out, the share notice, and the offline notice.</summary>
internal sealed class ServicesGallery : IGallerySection
{
    public IEnumerable<GalleryJourney> Journeys()
    {
        yield return new GalleryJourney("services", 440, p =>
        {
            ThroughTutorial(p);
            p.Restart();
            // The stored start counter as it stands at the sixth start.
            p.Host.World.Storage.Preferences.SetString("CounterRater", "1");
            p.ToMainScene();
            p.UntilShown("MainCanvas/raterObj", 5);
            p.Wait(0.5);
            p.Shot("rating-prompt");
            p.Click("MainCanvas/raterObj/panel/laterBtn");

            p.Click("MainCanvas/featureBar/extraFuncBtn");
            p.Click("MainCanvas/extraFuncList/settingBtn");
            p.UntilShown("MainCanvas/optionMenu");
            p.Shot("options-share");
            p.Click("MainCanvas/optionMenu/panel/shareBtn");
            p.UntilShown("MainCanvas/shareNotice");
            p.Shot("share-notice");
            p.Click("MainCanvas/shareNotice/panel/okBtn");
            p.Click("MainCanvas/optionMenu/panel/closeBtn");

            p.Host.SetOnline(false);
            p.UntilShown("MainCanvas/NoInternetUI", 3);
            p.Shot("no-internet");
        });
    }
}
