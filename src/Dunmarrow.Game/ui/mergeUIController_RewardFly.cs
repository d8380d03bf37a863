using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    /// <summary>The coins and diamonds that fly above the windows from a shop row to their counter.</summary>
    public rewardFlyIcon[] rewardFlyIcons = Array.Empty<rewardFlyIcon>();

    public Sprite? rewardFlyCoinSprite;
    public Sprite? rewardFlyDiamondSprite;

    private Vector2? _rewardFlyFrom;

    /// <summary>Where the next shop reward starts its flight (the pressed row's button).</summary>
    public void setRewardFlyStart(Engine.Scenes.GameObject button) => _rewardFlyFrom = World.Ui.CanvasPointOf(button);

    /// <summary>Sends up to all the icons (one per pickup) from the pressed row to the money or diamond counter.</summary>
    public void flyShopReward(bool diamond, int pickups)
    {
        var counter = diamond ? diamondIcon : coinIcon;
        if (_rewardFlyFrom is not { } from || counter == null || World.Ui.CanvasPointOf(counter) is not { } to)
        {
            return;
        }
        var n = Math.Min(pickups, rewardFlyIcons.Length);
        for (var i = 0; i < n; i++)
        {
            var icon = rewardFlyIcons[i];
            var image = icon.GetComponent<Image>() ?? throw new InvalidOperationException("A reward icon has no image.");
            image.Sprite = diamond ? rewardFlyDiamondSprite : rewardFlyCoinSprite;
            var jitter = new Vector2(World.Random.Range(-30f, 30f), World.Random.Range(-20f, 20f));
            icon.Fly(from + jitter, to, i * 0.05f);
        }
    }
}
