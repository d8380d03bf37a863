using Dunmarrow.Engine.Services;
using Dunmarrow.Game.economy;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.economy;

/// <summary>
/// A game past its first run at level 10 with the battle off, the monster's full life at 1000 (a normal
/// monster then is worth 120.2 money) and, when given, only the listed offers.
/// </summary>
internal sealed class SurpriseFixture : IDisposable
{
    public const string Gift = "flyingSurpriseObj";
    public const string Notice = "MainCanvas/battleHud/surpriseInforBtn";
    public const string Menu = "MainCanvas/surpriseMenu";

    public SurpriseFixture(string language = "en", params ONLINE_SURPRISE_TYPE[] offers)
    {
        A = new AdsFixture(language);
        A.S.SetLevel(10);
        DismissNotices();
        A.Game.currMonster!.monsterAttri.maxCurrLife = 1000;
        if (offers.Length > 0)
        {
            Ads.surpriseMenuAttris.surpriseAttribs = offers.Select(t => Offer(t, 1)).ToList();
        }
        // The wait for the next gift starts now (below the pet level every status refresh restarts it).
        Ads.startInvokeSurprise();
    }

    public AdsFixture A { get; }

    /// <summary>Taps away the unlock pop-ups that a jump in level brings up (each covers the whole screen).</summary>
    public void DismissNotices()
    {
        A.S.Refresh();
        var group = Host.World.Require("MainCanvas/mergeNoticeGroup");
        for (var i = 0; i < 20 && group.Children.Any(c => c.ActiveSelf); i++)
        {
            Host.Click(group.Children.First(c => c.ActiveSelf).Path);
            Host.Advance(1);
        }
        Assert.DoesNotContain(group.Children, c => c.ActiveSelf);
    }

    public mergeSuppriseController Ads => A.Ads;

    public surpriseMenuAttri Gifts => Ads.surpriseMenuAttris;

    public Engine.Hosting.HeadlessHost Host => A.S.F.Host;

    public heroAttribute Hero => A.S.Hero;

    public void Dispose() => A.Dispose();

    public bool Shown(string path) => A.S.F.IsShown(path);

    public string Text(string path) => A.S.F.TextAt(Menu + "/panel/" + path);

    /// <summary>Waits out the interval until the gift flies, then taps it as a player would.</summary>
    public void TapNextGift()
    {
        Host.Advance(Ads.invokeSurpriseInterval + 0.5);
        Assert.True(Shown(Gift), "no gift flew in");
        Host.Click(Gift);
        Host.Step();
        Assert.True(Shown(Menu), "the tap opened no menu");
    }

    public void Accept()
    {
        Host.Click(Menu + "/panel/acceptBtn");
        Host.Step();
    }

    public int SurpriseQuest => A.Game.dailyQuestController!.dailyQuests.First(q => q.type == DAILY_QUEST_TYPE.DAILY_GET_SURPRISE).currProgressNum;

    public static surpriseAttri Offer(ONLINE_SURPRISE_TYPE type, float rate) => new()
    {
        type = type,
        surpriseTitleSprite = "diamond",
        surpriseTitleText = "surprise_title_gems",
        surpriseContentText = BodyOf(type),
        surpriseShowRate = rate,
    };

    private static string BodyOf(ONLINE_SURPRISE_TYPE type) => type switch
    {
        ONLINE_SURPRISE_TYPE.GET_DIAMOND_AFTER_VIDEO => "surprise_body_gems",
        ONLINE_SURPRISE_TYPE.GET_MONEY_AFTER_VIDEO => "surprise_body_gold",
        ONLINE_SURPRISE_TYPE.GET_DOUBLE_ATTACK_MOVESPEED_AFTER_VIDEO => "surprise_body_fury",
        ONLINE_SURPRISE_TYPE.GET_DOUBLE_CRITICAL_AFTER_VIDEO => "surprise_body_keen_eye",
        ONLINE_SURPRISE_TYPE.GET_DOUBLE_DOUBLE_MONEY_MONSTER_AFTER_VIDEO => "surprise_body_golden_hunt",
        ONLINE_SURPRISE_TYPE.GET_FREE_MONEY => "surprise_body_free_gold",
        ONLINE_SURPRISE_TYPE.GET_FREE_DIAMOND => "surprise_body_free_gems",
        ONLINE_SURPRISE_TYPE.GET_PET_FRAGMENTS => "surprise_body_pet_shards",
        _ => "surprise_body_ability",
    };

    public void SetOutcome(AdOutcome outcome) => Host.SetAdOutcome(outcome);
}
