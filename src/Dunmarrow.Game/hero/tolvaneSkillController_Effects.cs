using Dunmarrow.Engine.Animation;

namespace Dunmarrow.Game.hero;

// What a skill shows and switches while it runs: its flag, its effect objects, the hero's run speed.
public partial class tolvaneSkillController
{
    private bool surpriseFlag(int skill)
    {
        var gift = G.surpriseController.surpriseMenuAttris;
        return gift != null && (skill == 0 ? gift.isSurpriseDoubleAttack : gift.isSurpriseDoubleCritical);
    }

    private void setFlag(int skill, bool on) => heroBoostStates[skill] = on;

    private void startAction(int skill)
    {
        switch (skill)
        {
            case 0:
                setHeroRunSpeed(heroBoostSkillParameter[0].baseValue);
                heroSkillEffect1.SetActive(true);
                break;
            case 1:
                foreach (var rocket in heroSkillEffectRockets2)
                {
                    rocket.SetActive(true);
                }
                break;
            case 2:
                heroSkillEffect3.SetActive(true);
                break;
            case 3:
                heroSkillEffect4.SetActive(true);
                break;
            default:
                detectMergeItems();
                break;
        }
    }

    private void endAction(int skill)
    {
        var gift = G.surpriseController.surpriseMenuAttris;
        switch (skill)
        {
            case 0:
                setHeroRunSpeed(1f);
                heroSkillEffect1.SetActive(false);
                if (gift != null)
                {
                    gift.isSurpriseDoubleAttack = false;
                }
                break;
            case 1:
                // The rockets leave with the skill; left shown they would go on striking for free.
                foreach (var rocket in heroSkillEffectRockets2)
                {
                    rocket.SetActive(false);
                }
                break;
            case 2:
                heroSkillEffect3.SetActive(false);
                if (gift != null)
                {
                    gift.isSurpriseDoubleCritical = false;
                }
                break;
            case 3:
                heroSkillEffect4.SetActive(false);
                break;
            default:
                // The scan stops with the skill; a pending scan would merge once more after the end.
                CancelInvoke(DetectTimer);
                break;
        }
    }

    private const string HeroAnimationPath = "oldman/Animation";

    private void setHeroRunSpeed(float speed)
    {
        G.heroGroup.Require(HeroAnimationPath).RequireComponent<Animator>().SetFloat("heroRunSpeed", speed);
    }
}
