/*
 * Lists for the report the references the game controller depends on. checkWiring passes each one
 * with a label to the WiringReport and decides nothing itself, so the outcome rests with the
 * report. Plain references come with their member name, while some entries look further, for named
 * children or for a component on the referenced object. A new scene reference needs its own entry
 * here to be covered.
 */
namespace Dunmarrow.Game.core;

// What the scene must give the game controller; the scene check asks after the build.
public sealed partial class mergeGameController : IWiringChecked
{
    public void checkWiring(WiringReport report)
    {
        report.Require(this, UIController, nameof(UIController));
        report.Require(this, surpriseController, nameof(surpriseController));
        report.Require(this, shopController, nameof(shopController));
        report.Require(this, amunitionController, nameof(amunitionController));
        report.Require(this, dailyQuestController, nameof(dailyQuestController));
        report.Require(this, cloudServicesController, nameof(cloudServicesController));
        report.Require(this, petManager, nameof(petManager));
        report.Require(this, abilityController, nameof(abilityController));
        report.Require(this, heroSkill, nameof(heroSkill));
        report.Require(this, audioController, nameof(audioController));
        report.Require(this, soundEffectController, nameof(soundEffectController));
        report.Require(this, heroGroup, nameof(heroGroup));
        report.RequireChildren(this, heroGroup, "oldman");
        report.Require(this, monsterGroup, nameof(monsterGroup));
        report.Require(this, petGroup, nameof(petGroup));
        report.Require(this, BgController, nameof(BgController));
        report.RequireChildren(this, BgController, "ground");
        // Asks for the component on BgController's object, not just the object, so the label is
        // written out by hand.
        report.Require(this, BgController.GetComponent<monsters.battleCameraShake>(), "BgController's battleCameraShake");
        report.Require(this, m_poisonDotHitTextPrefab, nameof(m_poisonDotHitTextPrefab));
        foreach (var (library, name) in new[]
        {
            (HeroSpriteCollection, nameof(HeroSpriteCollection)), (mergeMonsterSpriteCollection, nameof(mergeMonsterSpriteCollection)),
            (mergeMonsterExtraBossSpriteCollection, nameof(mergeMonsterExtraBossSpriteCollection)),
        })
        {
            // The conditional access hands Require a null both when the library is unassigned and
            // when it lacks the component, so one entry covers both cases. The label reads, for
            // example, "HeroSpriteCollection's SpriteCollection".
            report.Require(this, library?.GetComponent<kit.SpriteCollection>(), name + "'s SpriteCollection");
        }
        report.Require(this, currMonster, nameof(currMonster));
        report.Require(this, storyBoard, nameof(storyBoard));
        report.Require(this, tutorialManager, nameof(tutorialManager));
        report.Require(this, m_normalHitTextPrefab, nameof(m_normalHitTextPrefab));
        report.Require(this, m_criticalHitTextPrefab, nameof(m_criticalHitTextPrefab));
        report.Require(this, m_tripleHitTextPrefab, nameof(m_tripleHitTextPrefab));
        report.Require(this, m_missHitTextPrefab, nameof(m_missHitTextPrefab));
        report.Require(this, m_petHitTextPrefab, nameof(m_petHitTextPrefab));
        report.Require(this, kit, nameof(kit));
        // Looked up on the controller's own object, so the balance component must sit there and
        // not on a child or another object.
        report.Require(this, GameObject.GetComponent<model.STGDataController>(), "the balance component beside it");
    }
}
