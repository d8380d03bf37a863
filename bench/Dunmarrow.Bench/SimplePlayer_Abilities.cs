using Dunmarrow.Engine.UI;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;
using Dunmarrow.Game.ui;

namespace Dunmarrow.Bench;

// The player waits for an ability offer's roll to end, picks the card a steady player would and closes the notice.
public sealed partial class SimplePlayer
{
    // Hit effects the player likes to collect: each new one acts in every fight from then on.
    private static readonly ABILITY_TYPE[] OnHit =
    {
        ABILITY_TYPE.POISON_WEAPON, ABILITY_TYPE.FIRE_WEAPON, ABILITY_TYPE.LIGHTING_WEAPON, ABILITY_TYPE.ICE_WEAPON,
        ABILITY_TYPE.HEADSHOT, ABILITY_TYPE.MISSILE_AID, ABILITY_TYPE.GRENADE_THROW, ABILITY_TYPE.DROP_MONEY,
    };

    // Then the abilities that add damage or allies to the fight.
    private static readonly ABILITY_TYPE[] FightHelp =
    {
        ABILITY_TYPE.DRONE_AID, ABILITY_TYPE.WEAPON_ORI_ATK_BONUS, ABILITY_TYPE.CRITICAL_BONUS, ABILITY_TYPE.SHADOW,
        ABILITY_TYPE.TRANSFOR_MONSTER, ABILITY_TYPE.GOLD_WEAPON,
    };

    /// <summary>
    /// How much the player wants an offered ability: a hit effect it lacks first, then one it has (a level up
    /// makes it come more often), then fight help; everything else last.
    /// </summary>
    private static int AbilityWish(ABILITY_TYPE type, bool owned) =>
        Array.IndexOf(OnHit, type) >= 0 ? (owned ? 2 : 3) : Array.IndexOf(FightHelp, type) >= 0 ? 1 : 0;

    /// <summary>True while an ability window holds the screen (the turn went to it).</summary>
    private bool TakeAbilityOffer(mergeGameController game, mergeUIController ui)
    {
        if (ui.abilitySelectNoticeMenu is { ActiveInHierarchy: true } notice)
        {
            Press(notice.Find("panel/okButton"));
            return true;
        }
        if (ui.abilitySelectMenu is not { ActiveInHierarchy: true } menu)
        {
            return false;
        }
        // An offer that came while the cell window was open lies under it: that window goes first.
        if (ui.buyCellWindow is { ActiveSelf: true })
        {
            ui.closeBuyCellWindow();
        }
        // The cards can be pressed once every reel has stopped.
        for (var k = 0; k < 3; k++)
        {
            if (menu.Find($"panel/abilitySlot{k}/mask/ButtonRow2")?.GetComponent<Button>() is not { IsInteractable: true })
            {
                return true;
            }
        }
        Press(menu.Find($"panel/abilitySlot{WantedSlot(game)}/mask/ButtonRow2"));
        return true;
    }

    // The leftmost of the most wanted cards.
    private static int WantedSlot(mergeGameController game)
    {
        var abilities = game.abilityController ?? throw new InvalidOperationException("The game has no ability controller.");
        var offered = abilities.selectAbilityList;
        var best = 0;
        var bestWish = -1;
        for (var k = 0; k < offered.Count; k++)
        {
            var type = abilities.abilityAttribs[offered[k]].type;
            var wish = AbilityWish(type, abilities.isUnlocked(type));
            if (wish > bestWish)
            {
                (best, bestWish) = (k, wish);
            }
        }
        return best;
    }

    private void Press(Dunmarrow.Engine.Scenes.GameObject? target)
    {
        if (target != null && _host.World.Ui.CanvasPointOf(target) is { } p)
        {
            _host.ClickAt(p);
        }
    }
}
