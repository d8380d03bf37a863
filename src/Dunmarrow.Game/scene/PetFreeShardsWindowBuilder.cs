/*
 * Builds the hidden window that offers shards for a video or for diamonds, stores its root on the
 * hub and makes the battle's shard button open it. The heading, the body and the diamond price are
 * created empty and the icon starts as pet 0, so they need filling for the pet concerned. The
 * shard button must be on the hub before Build runs.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Game.scene;

/// <summary>The free-shards window behind the battle's shard button: the pet's icon, the range, a video and a diamond offer.</summary>
public static class PetFreeShardsWindowBuilder
{
    public const float Width = 460;
    public const float Height = 464;

    public static void Build(GameObject canvas, mergeUIController ui)
    {
        var w = WindowKit.Window(canvas, "petFreeShardsWindow", Ui.T("pet_free_window"), Width, Height, close: ui.closePetFreeShardsWindow);
        var p = WindowKit.Padding;
        var cw = w.ContentWidth;
        var y = w.ContentTop;
        WindowKit.Label(w.Panel, "treasure_title_txt", p, y, cw, 40, "", TextStyle.Body, 28, wrap: false);
        y += 46;
        // Rays, frame and icon share the centre (Width / 2, y + 70), for example y - 20 + 90 for
        // the rays. They are created from back to front, so keep this order.
        var rays = WindowKit.Picture(w.Panel, "rays", Width / 2 - 90, y - 20, 180, 180, "pet_unlock_rays");
        rays.Color = rays.Color with { A = 0.7f };
        var bg = Ui.Box(w.Panel, "iconBg", Width / 2 - 65, y + 5, 130, 130);
        Ui.Image(bg, "notice_icon_bg");
        WindowKit.Picture(w.Panel, "treasure_icon", Width / 2 - 55, y + 15, 110, 110, "pet_icon_0");
        WindowKit.Picture(w.Panel, "shardBadge", Width / 2 + 30, y + 90, 44, 44, "pet_shard_button");
        y += 150;
        WindowKit.Label(w.Panel, "treasure_content", p, y, cw, 84, "", TextStyle.Body, 22);
        y += 96;

        var half = (cw - WindowKit.Gap) / 2;
        var video = WindowKit.Button(w.Panel, "okVideoButton", p, y, half, WindowKit.ButtonHeight, "", ui.clickPetFreeShardsVideo);
        WindowKit.Picture(video.GameObject, "icon", 14, (WindowKit.ButtonHeight - 44) / 2 - 4, 44, 44, "icon_ad");
        // The caption starts 6 after the icon, which ends at 58, and stops 12 short of the
        // button's right edge.
        WindowKit.Label(video.GameObject, "txt", 64, 6, half - 76, WindowKit.ButtonHeight - 20, Ui.T("pet_free_watch"), TextStyle.Light, 26, wrap: false);
        var gem = WindowKit.Button(w.Panel, "okGemButton", p + half + WindowKit.Gap, y, half, WindowKit.ButtonHeight, "", ui.clickPetFreeShardsGem, ButtonColour.Blue);
        WindowKit.Picture(gem.GameObject, "icon", 14, (WindowKit.ButtonHeight - 44) / 2 - 4, 44, 44, "diamond");
        WindowKit.Label(gem.GameObject, "txt", 64, 6, half - 76, WindowKit.ButtonHeight - 20, "", TextStyle.Light, 28, wrap: false);
        w.Root.SetActive(false);
        ui.petFreeShardsWindow = w.Root;

        var shards = ui.petShardBtn ?? throw new InvalidOperationException("The battle has no pet-shard button.");
        // Each call adds another listener, so Build should run once per shard button.
        shards.GetComponent<Button>()!.OnClick.AddListener(ui.openPetFreeShardsWindow);
    }
}
