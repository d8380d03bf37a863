namespace Dunmarrow.Desktop.Gallery.Sections;

/// <summary>The windows of the shell around the game: the quit window and the notice of an unreadable save.</summary>
internal sealed class WindowsGallery : IGallerySection
{
    public IEnumerable<GalleryJourney> Journeys()
    {
        yield return new GalleryJourney("quit", 900, p =>
        {
            FirstRunGallery.ThroughFirstRun(p);
            p.Back();
            p.Shot("quit-window");
        });
        yield return new GalleryJourney("unreadable-save", 910, p =>
        {
            p.ToMainScene();
            p.Wait(0.5);
            p.UntilShown("MainCanvas/saveUnreadableNotice");
            p.Shot("unreadable-save-notice");
        }, GallerySave.WriteDamaged);
    }
}
