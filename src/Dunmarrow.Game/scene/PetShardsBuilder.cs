using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.board;
using Dunmarrow.Game.core;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The flying shard notice over the battle ("box/petIcon", "box/numIcon/numTxt") and the pets' shard needs.</summary>
public static class PetShardsBuilder
{
    public static void Build(GameObject hud, mergeUIController ui)
    {
        var pets = GameContent.Of(hud.World).Pets;
        for (var i = 0; i < ui.petUnlockShardsNums.Length && i < pets.petAttribs.Count; i++)
        {
            ui.petUnlockShardsNums[i] = pets.petAttribs[i].unlockShardsNum;
        }
        var popup = Ui.Box(hud, "petShardsEffectUI", 196, 150, 148, 64);
        var box = Ui.Box(popup, "box", 0, 0, 148, 64);
        Ui.Image(box, "window_row");
        Ui.Image(Ui.Box(box, "petIcon", 6, 4, 56, 56), "pet_icon_0");
        var num = Ui.Box(box, "numIcon", 66, 8, 76, 48);
        Ui.Label(num, "numTxt", 0, 0, 76, 48, "x1", 30, Ui.Gold);
        var fly = popup.AddComponent<mergeEffectAutoHide>();
        fly.seconds = 1.4f;
        fly.rise = 60;
        popup.SetActive(false);
        ui.petShardsEffectUI = popup;
    }

    /// <summary>
    /// Rays and a ring of stars behind the unlock notice's icon frame (at x, y, of size side), switched off: the
    /// hub switches them on for a pet's notice.
    /// </summary>
    public static petUnlockCelebration Celebration(GameObject notice, float x, float y, float side)
    {
        var c = Ui.Box(notice, "celebration", x, y, side, side);
        var rays = Ui.Box(c, "rays", side / 2 - 130, side / 2 - 130, 260, 260);
        Ui.Image(rays, "pet_unlock_rays");
        Engine.UI.RectTransform.Of(rays).Pivot = new System.Numerics.Vector2(0.5f, 0.5f);
        var stars = new GameObject[8];
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i] = Ui.Box(c, "star" + i, side / 2 - 14, side / 2 - 14, 28, 28);
            Ui.Image(stars[i], "particle_star", Ui.Gold);
        }
        var party = c.AddComponent<petUnlockCelebration>();
        party.rays = rays;
        party.stars = stars;
        c.SetActive(false);
        return party;
    }
}
