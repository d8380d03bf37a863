using System.Text.Json.Nodes;
using static Dunmarrow.Desktop.Gallery.Sections.FirstRunGallery;

namespace Dunmarrow.Desktop.Gallery.Sections;

/// <summary>
/// The special abilities: a merge to a sixth-level weapon opens the offer, its roll turns, the three cards
/// wait for a pick, the detail window explains one, and the notice shows the picked card.
/// </summary>
internal sealed class AbilitiesGallery : IGallerySection
{
    private const string Select = "MainCanvas/abilitySelectMenu";

    /// <summary>A merge of another journey may open an ability offer: it is taken (the first card) so play goes on.</summary>
    public static void TakeAnyOffer(GalleryPlayer p)
    {
        if (!p.IsShown(Select))
        {
            return;
        }
        p.Until(() => p.Host.World.Find(Select + "/panel/abilitySlot2/desButton")?.ActiveInHierarchy == true, 5, "the ability roll's end");
        p.Click(Select + "/panel/abilitySlot0/mask/ButtonRow2");
        p.Click("MainCanvas/abilitySelectNoticeMenu/panel/okButton");
    }

    public IEnumerable<GalleryJourney> Journeys()
    {
        yield return new GalleryJourney("abilities", 330, p =>
        {
            ThroughTutorial(p);
            // Two weapons of level 5 on the board: their merge is a new best of level 6.
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                var items = d["heroGameAttri"]!["heroEquipment"]!["weaponInUI"]!.AsArray();
                var first = items[0]!.AsObject();
                first["ID"] = 4;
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

        // The fight with abilities saved: the drone fires, the weapon shows its effects, and the high death rolls
        // soon raise a shadow clone and a revived ally beside the hero.
        yield return new GalleryJourney("ability-fight", 335, p =>
        {
            ThroughTutorial(p);
            p.Restart(folder => GallerySave.Edit(folder, d =>
            {
                var saved = d["heroUpdateAbilitys"]!.AsArray();
                foreach (var (type, level) in new[] { (2, 90), (3, 5), (4, 5), (5, 5), (6, 5), (12, 90), (17, 3) })
                {
                    saved[type] = new JsonObject { ["level"] = level, ["isUnlocked"] = true };
                }
            }));
            p.ToMainScene();
            p.Until(() => p.Host.World.Find("heroGroup/shadowClone") != null
                && p.Host.Find<Dunmarrow.Game.hero.mergeMonsterRevieCloneController>() != null, 60, "a shadow clone and a revived ally");
            p.Until(() => p.Host.Find<Dunmarrow.Game.hero.droneBullet>() != null, 10, "a drone bullet in flight");
            p.Shot("ability-fight");
        });
    }
}
