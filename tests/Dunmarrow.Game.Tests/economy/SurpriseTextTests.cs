/*
 * Compares the surprise menu's texts with the exact words expected in English, Chinese, Japanese
 * and Korean. Both tests cut the list of offers down to one type before tapping the gift, so the
 * draw cannot land on another, and then read the title, body, accept button and ad icon. One test
 * varies the configured length, the other looks at the drawn number.
 */
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.economy;

/// <summary>The surprise menu's words in the four languages, with the length the gifts really run.</summary>
public sealed class SurpriseTextTests
{
    /// <summary>
    /// The lengths cover the wording rules: 180 s reads as 3 minutes, 60 s takes the singular "1
    /// minute", and 90 s, not a whole number of minutes, stays in seconds. An empty title means the
    /// title is not checked for that row.
    /// </summary>
    [Theory]
    [InlineData("en", ONLINE_SURPRISE_TYPE.GET_DOUBLE_ATTACK_MOVESPEED_AFTER_VIDEO, 180, "Battle fury", "After watching the Ads Video, your attack and move speed are doubled for 3 minutes.")]
    [InlineData("en", ONLINE_SURPRISE_TYPE.GET_DOUBLE_DOUBLE_MONEY_MONSTER_AFTER_VIDEO, 60, "", "After watching the Ads, you will get the effect of doubling the money dropped by monsters for 1 minute.")]
    [InlineData("en", ONLINE_SURPRISE_TYPE.GET_DOUBLE_CRITICAL_AFTER_VIDEO, 90, "", "After watching the Ads Video, your critical hit rate is doubled for 90 seconds.")]
    [InlineData("zh-Hans", ONLINE_SURPRISE_TYPE.GET_DOUBLE_DOUBLE_MONEY_MONSTER_AFTER_VIDEO, 180, "您将得到：", "在观看完广告视频后您将获取3分钟的怪物掉落金钱加倍的效果。")]
    [InlineData("zh-Hans", ONLINE_SURPRISE_TYPE.GET_DOUBLE_CRITICAL_AFTER_VIDEO, 90, "您将得到：", "在观看完广告视频后您将获取90秒的暴击概率加倍的效果。")]
    [InlineData("ja", ONLINE_SURPRISE_TYPE.GET_DOUBLE_CRITICAL_AFTER_VIDEO, 180, "次のものが得られます: ", "広告動画視聴後、3分間クリティカル確率2倍の効果が得られます。")]
    [InlineData("ko", ONLINE_SURPRISE_TYPE.GET_DOUBLE_ATTACK_MOVESPEED_AFTER_VIDEO, 120, "당신은 얻을 것이다:", "광고 영상 시청 후 2분간 공격력과 이동속도가 2배가 되는 효과를 얻을 수 있습니다.")]
    [InlineData("ko", ONLINE_SURPRISE_TYPE.GET_DOUBLE_DOUBLE_MONEY_MONSTER_AFTER_VIDEO, 180, "당신은 얻을 것이다:", "광고 영상 시청 후 3분 동안 몬스터가 드랍하는 돈이 2배가 되는 효과를 얻을 수 있습니다.")]
    [InlineData("en", ONLINE_SURPRISE_TYPE.GET_EXTRA_ABILITY, 180, "", "After watching the Ads you will be given a chance to choose a special ability.")]
    public void The_menu_says_the_gift_and_the_length_that_is_configured(string language, ONLINE_SURPRISE_TYPE type, double seconds, string title, string body)
    {
        using var f = new SurpriseFixture(language);
        f.Ads.longSurpriseDuration = seconds;
        // Has to happen before the tap, which picks from this list.
        f.Gifts.surpriseAttribs = f.Gifts.surpriseAttribs.Where(o => o.type == type).ToList();

        f.TapNextGift();

        Assert.Equal(body, f.Text("contentObj"));
        if (title.Length > 0)
        {
            Assert.Equal(title, f.Text("titleObj"));
        }
        // The rows here are all offers that ask for a video, so the ad icon must be on.
        Assert.True(f.Gifts.adsIcon.ActiveSelf);
    }

    // The drawn number is joined to the words with nothing between them.
    [Theory]
    [InlineData("ko", ONLINE_SURPRISE_TYPE.GET_DIAMOND_AFTER_VIDEO, "x{n}광고 영상을 본 후", "영상 보기")]
    [InlineData("en", ONLINE_SURPRISE_TYPE.GET_PET_FRAGMENTS, "shards x{n} after watching the Ads Video.", "Watch video")]
    [InlineData("ja", ONLINE_SURPRISE_TYPE.GET_FREE_DIAMOND, "x{n}無料で。", "受け取る")]
    [InlineData("zh-Hans", ONLINE_SURPRISE_TYPE.GET_FREE_DIAMOND, "x{n}的免费宝石", "领取")]
    public void A_counted_gift_names_its_number(string language, ONLINE_SURPRISE_TYPE type, string body, string accept)
    {
        using var f = new SurpriseFixture(language);
        f.Gifts.surpriseAttribs = f.Gifts.surpriseAttribs.Where(o => o.type == type).ToList();

        f.TapNextGift();

        // Known only after the tap, because the number is drawn. With 3 drawn, the English row
        // expects "shards x3 after watching the Ads Video."
        var n = (int)f.Gifts.currSurpriseValue;
        Assert.Equal(body.Replace("{n}", n.ToString(System.Globalization.CultureInfo.InvariantCulture)), f.Text("contentObj"));
        Assert.Equal(accept, f.Text("acceptBtn/txt"));
        // The icon must follow the same rule as the payout, on for a video offer and off for a
        // free one.
        Assert.Equal(SurpriseRules.isVideoOffer(type), f.Gifts.adsIcon.ActiveSelf);
    }
}
