namespace Dunmarrow.Desktop.Gallery.Sections;

/// <summary>The welcome-back window after an hour away: with a video ready, and paid in diamonds without one.</summary>
internal sealed class OfflineGallery : IGallerySection
{
    private const string Window = "MainCanvas/offlineGoldObj";

    public IEnumerable<GalleryJourney> Journeys()
    {
        yield return new GalleryJourney("offline-gold", 420, p =>
        {
            FirstRunGallery.ThroughTutorial(p);
            AwayAnHour(p, diamonds: 0);
            p.ToMainScene();
            p.UntilShown(Window, 25);
            p.Wait(0.5);
            p.Shot("offline-gold-video");

            AwayAnHour(p, diamonds: 30);
            p.Host.SetAdsAvailable(false);
            p.ToMainScene();
            p.UntilShown(Window, 25);
            p.Wait(0.5);
            p.Shot("offline-gold-diamonds");
        });
    }

    // Quits, moves the machine clock an hour on and starts again.
    private static void AwayAnHour(GalleryPlayer p, int diamonds)
    {
        p.Host.SetSystemTime(p.Host.World.Services.Clock.UtcNow.AddHours(1));
        p.Restart(folder => GallerySave.Edit(folder, d => d["heroGameAttri"]!["diamondNum"] = diamonds));
    }
}
