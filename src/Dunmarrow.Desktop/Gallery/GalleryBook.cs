/*
 * Finds the gallery sections by reflection over this assembly, creates one of each, and joins
 * their journeys into one sorted list with unique names.
 */
namespace Dunmarrow.Desktop.Gallery;

/// <summary>Every journey of every gallery section in this assembly, in order.</summary>
public static class GalleryBook
{
    public static IReadOnlyList<GalleryJourney> Journeys()
    {
        var journeys = new List<GalleryJourney>();
        foreach (var type in typeof(GalleryBook).Assembly.GetTypes())
        {
            if (type.IsClass && !type.IsAbstract && typeof(IGallerySection).IsAssignableFrom(type))
            {
                // A section needs a parameterless constructor, which may be private; without one
                // this throws.
                var section = (IGallerySection)Activator.CreateInstance(type, nonPublic: true)!;
                journeys.AddRange(section.Journeys());
            }
        }
        // Equal orders fall back to the name, because Sort is not stable.
        journeys.Sort((a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : string.CompareOrdinal(a.Name, b.Name));
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var j in journeys)
        {
            if (!names.Add(j.Name))
            {
                throw new InvalidOperationException($"Two gallery journeys are called '{j.Name}'.");
            }
        }
        return journeys;
    }
}
