namespace Dunmarrow.Desktop.Gallery;

/// <summary>
/// A feature's pictures for the gallery. Each feature adds one class of its own under Gallery/Sections/; the
/// gallery finds every class that implements this (no list to edit).
/// </summary>
public interface IGallerySection
{
    IEnumerable<GalleryJourney> Journeys();
}
