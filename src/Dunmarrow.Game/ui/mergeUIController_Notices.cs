using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Tweens;
using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    private static readonly string[] UnlockCaptionKeys = { "screen_unlock_skill", "screen_unlock_follower", "screen_unlock_scene" };

    /// <summary>Queues an unlock pop-up (a copy of the template); only the first of the queue is shown.</summary>
    public void showUnlockNotice(UI_UNLOCK_TYPE kind, string name, Sprite? icon)
    {
        var notice = World.Instantiate(showUnlockNoticeEffectUI, mergeNoticeGroup);
        var k = (int)kind;
        if (k >= 0 && k < UnlockCaptionKeys.Length)
        {
            notice.Require(UnlockNoticeParts[0]).RequireComponent<Text>().Value = texts[UnlockCaptionKeys[k]];
        }
        notice.Require(UnlockNoticeParts[1]).RequireComponent<Text>().Value = name;
        notice.Require(UnlockNoticeParts[2]).RequireComponent<Image>().Sprite = icon;
        var queued = unlockShowList.Count > 0;
        unlockShowList.Add(notice);
        notice.SetActive(!queued);
    }

    /// <summary>Punches the gem counter (true) or the coin counter (false) when currency arrives.</summary>
    public virtual void getMoneyUIEffect(bool isGems)
    {
        var icon = isGems ? diamondIcon : coinIcon;
        if (icon == null)
        {
            return;
        }
        icon.Transform.KillTweens(complete: true);
        icon.Transform.LocalScale = isGems ? new Vector2(0.9f, 0.9f) : new Vector2(0.9f, 1f);
        icon.Transform.TweenPunchScale(new Vector2(0.2f, 0.2f), 0.4f, 10, 1f);
    }

    /// <summary>Shows the boss warning; it hides itself after 1.5 s and the boss bars take its place.</summary>
    public void startBossWarningEffect()
    {
        bossWarningGroup.SetActive(true);
        Invoke(nameof(stopBossWarning), 1.5);
    }

    /// <summary>The end of the boss warning: the banner goes, the life and boss-time bars show.</summary>
    public void stopBossWarning()
    {
        bossWarningGroup.SetActive(false);
        refreshMonsterBloodUI();
        refreshKillBossDefenseTimeUI();
    }

    /// <summary>The boss dropped a box (boxKind = tier + 1; 0 none): the notice shows it and the save keeps it unopened.</summary>
    public void showMonsterBossDieBoxDropEffect(int boxKind)
    {
        if (boxKind <= 0)
        {
            return;
        }
        var tier = boxKind - 1;
        treasureBoxUI.SetActive(true);
        if (tier < treasureBoxSprite.Length)
        {
            treasureBoxUI.Require("box").RequireComponent<Image>().Sprite = treasureBoxSprite[tier];
        }
        requireGame().gameStutasData!.gameData.monsterBossDropBox.Add(tier);
    }
}
