/*
 * Checks that the main screen has no blank text in four languages. The test raises the level and
 * triggers the treasure box and the boss warning, so that their texts have been set, then walks
 * the named parts of the screen. It ends with the first queued skill notice, whose type caption
 * must match the language.
 */
using Dunmarrow.Engine.UI;

namespace Dunmarrow.Game.Tests.ui;

public class ScreenLanguageTests
{
    [Theory]
    [InlineData("en", "SKILL")]
    [InlineData("zh-Hans", "新技能")]
    [InlineData("ja", "新しいスキル")]
    [InlineData("ko", "새로운 기술")]
    public void Every_text_of_the_main_screen_is_filled_in_each_language(string language, string skillCaption)
    {
        using var s = new ScreenFixture(language);
        s.SetLevel(45);
        s.Refresh();
        s.Hub.showMonsterBossDieBoxDropEffect(1);
        s.Hub.startBossWarningEffect();

        foreach (var part in new[] { "statusBar", "featureBar", "skillGroup", "battleHud/bossWarningGroup", "battleHud/treasureBoxUI" })
        {
            var texts = new List<Text>();
            // Hidden texts are checked too, so a part need not be on show to fail.
            s.Find(part).GetComponentsInChildren(texts, includeInactive: true);
            foreach (var text in texts)
            {
                // Cool-down timers stay blank until a skill runs.
                if (text.GameObject.Name is "intervalTimer" or "durationTimer")
                {
                    continue;
                }
                Assert.False(string.IsNullOrWhiteSpace(text.Value), text.GameObject.Path + " is empty in " + language);
            }
        }
        var notice = s.Hub.unlockShowList[0];
        Assert.Equal(skillCaption, notice.Find("unlock_item_type_txt")!.GetComponent<Text>()!.Value);
        Assert.NotEqual("", notice.Find("unlock_item_name_txt")!.GetComponent<Text>()!.Value);
    }
}
