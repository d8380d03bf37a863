using System.Text.Json.Nodes;
using static Dunmarrow.Desktop.Gallery.Sections.FirstRunGallery;

namespace Dunmarrow.Desktop.Gallery.Sections;

/// <summary>
/// The special abilities: a merge to a fifth-level weapon opens the offer, its roll turns, the three cards
/// wait for a pick, the detail window explains one, and the notice shows the picked card.
/// </summary>
internal sealed class AbilitiesGallery : IGallerySection
{
    private const string Select = "MainCanvas/abilitySelectMenu";

    public IEnumerable<GalleryJourney> Journeys()
    {
        yield return new GalleryJourney("abilities", 330, p =>
        {
            ThroughTutorial(p);
            // Two weapons of level 4 on the board: their merge is a new best of level 5.
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                var items = d["heroGameAttri"]!["heroEquipment"]!["weaponInUI"]!.AsArray();
                var first = items[0]!.AsObject();
                first["ID"] = 3;
                var second = JsonNode.Parse(first.ToJsonString())!.AsObject();
                second["belongedToCellID"] = 1;
                items.Add(second);
            }));
            p.ToMainScene();
            p.Wait(0.5);
            p.Drag(Item(0, 1), Item(0, 0));
            p.UntilShown(Select, 2);
            p.Wait(0.6);
            p.Shot("ability-roll");
            p.Wait(3);
            p.Shot("ability-offer");
            p.Click(Select + "/panel/abilitySlot0/desButton");
            p.UntilShown("MainCanvas/abilityDesMenu", 2);
            p.Wait(0.3);
            p.Shot("ability-detail");
            p.Click("MainCanvas/abilityDesMenu/panel/closeBtn");
            p.Click(Select + "/panel/abilitySlot1/mask/ButtonRow2");
            p.UntilShown("MainCanvas/abilitySelectNoticeMenu", 2);
            p.Wait(0.6);
            p.Shot("ability-notice");
        });
    }
}
