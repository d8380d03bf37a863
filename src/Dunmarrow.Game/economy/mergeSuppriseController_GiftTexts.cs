/*
 * Turns a drawn offer into what the menu displays and what the gift later pays. showSurprise calls
 * fillMenu before it activates the menu; the type and value stored in surpriseMenuAttris are then
 * read by acceptSurpriseGift for free gifts and by finishWatchVideoAndGetGift after a video.
 * Amounts are drawn once here, so the number in the text and the payout come from the same value.
 */
using System.Globalization;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.economy;

// What the surprise menu shows for the drawn offer: its value, icon, title, body and the video mark.
public partial class mergeSuppriseController
{
    private void fillMenu(surpriseAttri offer)
    {
        var game = Game;
        var gift = surpriseMenuAttris;
        var texts = GameContent.Of(World).Texts;
        var data = game.gameStutasData?.gameData ?? throw new InvalidOperationException("The game has no save.");
        gift.currSurpriseType = offer.type;
        var icon = GameSprites.Get(offer.surpriseTitleSprite);
        var random = World.Random;
        string shown;
        switch (offer.type)
        {
            case ONLINE_SURPRISE_TYPE.GET_DIAMOND_AFTER_VIDEO:
                // The whole-number range excludes its upper end, so this gives 10 to 15 diamonds.
                shown = whole(gift.currSurpriseValue = random.Range(10, 16));
                break;
            case ONLINE_SURPRISE_TYPE.GET_MONEY_AFTER_VIDEO:
                // Worth of 700 normal monsters, scaled by the current scene's cash bonus.
                gift.currSurpriseValue = monsterWorth(game, data) * (scene(game, data).cashBonus * 700f);
                shown = game.dataController.changeBigNumToGameStr(gift.currSurpriseValue);
                break;
            case ONLINE_SURPRISE_TYPE.GET_DOUBLE_ATTACK_MOVESPEED_AFTER_VIDEO:
            case ONLINE_SURPRISE_TYPE.GET_DOUBLE_CRITICAL_AFTER_VIDEO:
            case ONLINE_SURPRISE_TYPE.GET_DOUBLE_DOUBLE_MONEY_MONSTER_AFTER_VIDEO:
                // For doubled monster money this value is also the timer length in seconds that
                // finishWatchVideoAndGetGift passes on.
                gift.currSurpriseValue = longSurpriseDuration;
                shown = durationText(texts, longSurpriseDuration);
                break;
            case ONLINE_SURPRISE_TYPE.GET_FREE_MONEY:
                // One to four monsters' worth, without the scene's cash bonus.
                gift.currSurpriseValue = monsterWorth(game, data) * random.Range(1, 5);
                shown = game.dataController.changeBigNumToGameStr(gift.currSurpriseValue);
                break;
            case ONLINE_SURPRISE_TYPE.GET_FREE_DIAMOND:
                shown = whole(gift.currSurpriseValue = random.Range(1, 3));
                break;
            case ONLINE_SURPRISE_TYPE.GET_PET_FRAGMENTS:
                shown = whole(gift.currSurpriseValue = random.Range(1, 5));
                var pets = game.petManager ?? throw new InvalidOperationException("The game has no pet manager.");
                // Shards go to the current scene's pet, so its own icon replaces the offer's
                // sprite.
                icon = pets.petAttribs[data.gameSceneIndex].petIcon ?? throw new InvalidOperationException("The current pet has no icon.");
                break;
            default:
                // Offers without an amount, such as the extra ability, leave currSurpriseValue as
                // the previous gift set it; a payout added for such a type must not read it.
                shown = "";
                break;
        }
        gift.surpriseNoticeIcon.Sprite = icon;
        gift.titleObj.Value = texts[offer.surpriseTitleText];
        gift.contentObj.Value = texts[offer.surpriseContentText].Replace("{0}", shown, StringComparison.Ordinal);
        var video = SurpriseRules.isVideoOffer(offer.type);
        gift.adsIcon.SetActive(video);
        surpriseAcceptText.Value = texts[video ? "surprise_accept_video" : "surprise_accept_free"];
    }

    /// <summary>A length in the player's language: whole minutes as minutes, anything else in seconds.</summary>
    public static string durationText(GameTexts texts, double seconds)
    {
        // Rounding comes first, so 59.6 counts as 60 and gets the singular text; 120 gives 2
        // minutes, while 90 stays 90 seconds.
        var s = (long)Math.Round(seconds);
        if (s == 60)
        {
            return texts["surprise_one_minute"];
        }
        return s % 60 == 0
            ? texts["surprise_minutes"].Replace("{0}", whole(s / 60), StringComparison.Ordinal)
            : texts["surprise_seconds"].Replace("{0}", whole(s), StringComparison.Ordinal);
    }

    // The money worth of one normal monster of the current level at full life, with the box money buff.
    private double monsterWorth(mergeGameController game, gameSaveStatus data)
    {
        var monster = game.currMonster ?? throw new InvalidOperationException("The game has no monster.");
        // The buff is a fraction added to 1: a buff of 0.5 multiplies the worth by 1.5.
        return game.dataController.caculateMonsterGoldWorth(monster.monsterAttri.maxCurrLife, data.gameLevel, false, 1f + moneyBuffValue(), 1f, 1f);
    }

    /// <summary>
    /// An index past either end uses the nearest scene; an empty scene list still throws, because
    /// Clamp rejects a maximum below its minimum.
    /// </summary>
    private static gameScene scene(mergeGameController game, gameSaveStatus data) =>
        game.gameScenes[Math.Clamp(data.gameSceneIndex, 0, game.gameScenes.Length - 1)];

    private static string whole(double n) => n.ToString("0", CultureInfo.InvariantCulture);
}
