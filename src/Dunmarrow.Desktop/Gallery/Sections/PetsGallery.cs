using static Dunmarrow.Desktop.Gallery.Sections.FirstRunGallery;

namespace Dunmarrow.Desktop.Gallery.Sections;

/// <summary>The pets: a battle with all five fighting beside the hero.</summary>
internal sealed class PetsGallery : IGallerySection
{
    public IEnumerable<GalleryJourney> Journeys()
    {
        yield return new GalleryJourney("pets", 340, p =>
        {
            ThroughTutorial(p);
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                d["gameLevel"] = 8;
                d["gameLevel1"] = 8;
                d["isAllPetFight"] = true;
                foreach (var pet in d["petAttributes"]!.AsArray())
                {
                    pet!["isUnlocked"] = true;
                    pet["isChoosen"] = true;
                }
            }));
            p.ToMainScene();
            p.Wait(1.2);
            p.Shot("battle-pets-running");
            p.Wait(4);
            p.Shot("battle-pets-fighting");
        });
    }
}
