using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.ui;

public partial class mergeUIController
{
    /// <summary>A worn item far below the best worn level.</summary>
    public static readonly Color WarningRed = new(1, 0, 0, 1);

    /// <summary>A worn item somewhat below the best worn level.</summary>
    public static readonly Color WarningYellow = new(1, 0.92156863f, 0.015686275f, 1);

    /// <summary>
    /// Colours the attack, defence and accuracy labels by the worn weapon, armour and helmet level against the
    /// best of the three: below a third red, below a half yellow, else white.
    /// </summary>
    public void indicatorColorCompareShow()
    {
        var equip = Game?.currentHeroAttribute?.heroEquipment;
        if (equip == null)
        {
            return;
        }
        _wornLevels[0] = equip.weaponCurrUse.ID + 1;
        _wornLevels[1] = equip.armorCurrUse.ID + 1;
        _wornLevels[2] = equip.helmetCurrUse.ID + 1;
        var m = Math.Max(_wornLevels[0], Math.Max(_wornLevels[1], _wornLevels[2]));
        var red = (int)(m / 3f);
        var yellow = (int)(m * 0.5f);
        SetColour(mergeDpsTxt, _wornLevels[0], red, yellow);
        SetColour(mergeDefenseTxt, _wornLevels[1], red, yellow);
        SetColour(mergeAccuracyTxt, _wornLevels[2], red, yellow);
    }

    /// <summary>Shows or hides the "infor_indicator" badge of the first feature button of a kind.</summary>
    public void notifyFuncBtnNewChangeIndicator(UI_FUNC_BTN_TYPE btnType, bool on)
    {
        for (var i = 0; i < funcBtns.Length; i++)
        {
            if (funcBtns[i].btnType != btnType)
            {
                continue;
            }
            var badge = funcBtns[i].badge;
            if (!on)
            {
                badge.SetActive(false);
            }
            else if (badge is { ActiveSelf: false })
            {
                badge.SetActive(true);
            }
            if (btnType == UI_FUNC_BTN_TYPE.DAILY_QUEST_TYPE)
            {
                // The quest button folds away under the extra-functions button, whose badge says "look inside".
                extraFuncBtn.Require("infor_indicator").SetActive(true);
            }
            return;
        }
    }

    private static void SetColour(Text? label, int level, int red, int yellow)
    {
        if (label != null)
        {
            label.Color = level < red ? WarningRed : level < yellow ? WarningYellow : Color.White;
        }
    }
}
