using System.Globalization;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.ui;

/// <summary>The free-shards window of the current scene's pet: shards for a video or for diamonds.</summary>
public partial class mergeUIController
{
    /// <summary>The free-shards button on the battle: opens the offer for the current pet.</summary>
    public void openPetFreeShardsWindow()
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        var window = require(petFreeShardsWindow, nameof(petFreeShardsWindow));
        window.SetActive(true);
        var entry = requireShop(game).shopBuyItems[(int)SHOP_BUY_TYPE.SHOP_FREE_PET_SHARDS];
        var scene = game.gameStutasData!.gameData.gameSceneIndex;
        freeShardsText("treasure_title_txt").Value = texts["pet_free_title"];
        freeShardsText("treasure_content").Value = entry.minNum.ToString(CultureInfo.InvariantCulture) + "-"
            + entry.maxNum.ToString(CultureInfo.InvariantCulture) + texts["pet_free_content"];
        (freeShardsChild("treasure_icon").GetComponent<Image>() ?? throw new InvalidOperationException("treasure_icon has no image."))
            .Sprite = PetManager.petAttribs[scene].petIcon;
        (freeShardsChild("okVideoButton").GetComponent<Button>() ?? throw new InvalidOperationException("okVideoButton is no button."))
            .Interactable = isAdsAvail(0);
        if (window.Find(FreeShardsPanel + "okGemButton") != null)
        {
            freeShardsText("okGemButton/txt").Value = ((int)entry.price).ToString(CultureInfo.InvariantCulture);
        }
    }

    public void closePetFreeShardsWindow() => closeWithButtonSound(petFreeShardsWindow, nameof(petFreeShardsWindow));

    /// <summary>The window's video offer: the shop asks for the video, the reward dispatch pays the shards.</summary>
    public void clickPetFreeShardsVideo()
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        require(petFreeShardsWindow, nameof(petFreeShardsWindow)).SetActive(false);
        requireShop(game).getMoneyByWatchVideoClick((int)SHOP_BUY_TYPE.SHOP_FREE_PET_SHARDS);
    }

    /// <summary>The window's diamond offer (too few diamonds open the gem page).</summary>
    public void clickPetFreeShardsGem()
    {
        var game = requireGame();
        game.playSoundEffect(game.SoundNormalButton);
        require(petFreeShardsWindow, nameof(petFreeShardsWindow)).SetActive(false);
        requireShop(game).getPetShardsByGem();
    }

    /// <summary>The window's parts sit on its framed panel.</summary>
    public const string FreeShardsPanel = "panel/";

    private GameObject freeShardsChild(string path) =>
        require(petFreeShardsWindow, nameof(petFreeShardsWindow)).Find(FreeShardsPanel + path)
        ?? throw new InvalidOperationException($"petFreeShardsWindow has no child {path}.");

    private Text freeShardsText(string path) =>
        freeShardsChild(path).GetComponent<Text>() ?? throw new InvalidOperationException($"petFreeShardsWindow/{path} has no text.");
}
