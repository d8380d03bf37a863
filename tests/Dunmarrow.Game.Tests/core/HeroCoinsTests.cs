/*
 * Follows pickups from the pool to the hero's purse: a HeroCoins is spawned, given a value, sent
 * flying, and credits money or diamonds on arrival. Setup makes one coin and one diamond template,
 * and Spawn starts a single flight from either. The tests advance the host's clock and compare the
 * hero's balance before, during and after the flight, including a pause halfway.
 */
using System.Numerics;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.Tests.Support;
using Dunmarrow.Game.core;
using Dunmarrow.Game.model;

namespace Dunmarrow.Game.Tests.core;

public sealed class HeroCoinsTests : TestScope
{
    private (GameFixture F, GameObject Coin, GameObject Diamond) Setup()
    {
        var f = Own(new GameFixture().ThroughFirstRun());
        f.Game.finishTutorial();
        var coin = f.Host.World.CreatePrefab("testCoin");
        coin.AddComponent<HeroCoins>();
        var diamond = f.Host.World.CreatePrefab("testDiamond");
        diamond.AddComponent<HeroCoins>().isDiamond = true;
        return (f, coin, diamond);
    }

    /// <summary>
    /// The value has to be set after the spawn and before the flight starts. A null value leaves
    /// the component as the pool handed it out, which is how the default credit is tested.
    /// </summary>
    private static HeroCoins Spawn(GameFixture f, GameObject template, double? value, bool delayed)
    {
        var o = f.Host.World.Pool.Spawn(template, new Vector3(1, 3, 0), 0);
        var c = o.GetComponent<HeroCoins>()!;
        if (value is { } v)
        {
            c.currCoinValue = v;
        }
        if (delayed)
        {
            c.startDelayFly();
        }
        else
        {
            c.startInstantFly();
        }
        return c;
    }

    [Fact]
    public void Twenty_delayed_coins_arrive_within_a_little_over_a_second_and_credit_exactly_their_values()
    {
        var (f, coin, _) = Setup();
        var hero = f.Game.currentHeroAttribute!;
        var start = hero.moneyNum;
        var audio = f.Host.World.Audio;
        var sounds = audio.EffectRequests;
        // The values run from 0.5 to 19.5 and add up to 200, so a lost or doubled coin changes the
        // total.
        for (var i = 0; i < 20; i++)
        {
            Spawn(f, coin, 0.5 + i, delayed: true);
        }
        f.Host.Advance(0.6);
        // After 0.6 seconds no coin has arrived yet; 0.7 seconds later all twenty have, with one
        // sound request each.
        Assert.Equal(start, hero.moneyNum);
        f.Host.Advance(0.7);
        Assert.Equal(start + Enumerable.Range(0, 20).Sum(i => 0.5 + i), hero.moneyNum, 9);
        Assert.Equal(20, audio.EffectRequests - sounds);
        // Two more seconds show that a coin which has landed does not pay again.
        f.Host.Advance(2);
        Assert.Equal(start + Enumerable.Range(0, 20).Sum(i => 0.5 + i), hero.moneyNum, 9);
    }

    /// <summary>
    /// Diamonds lose their fraction without rounding, so 2.9 credits 2, while money keeps it. A
    /// pickup without a value credits 1.
    /// </summary>
    [Theory]
    [InlineData(true, 2.9, 2)]
    [InlineData(false, 2.9, 2.9)]
    [InlineData(false, null, 1)]
    public void A_pickup_credits_diamonds_whole_and_money_as_it_is(bool isDiamond, double? value, double expected)
    {
        var (f, coin, diamond) = Setup();
        var hero = f.Game.currentHeroAttribute!;
        var before = isDiamond ? hero.diamondNum : hero.moneyNum;
        Spawn(f, isDiamond ? diamond : coin, value, delayed: false);
        f.Host.Advance(0.8);
        var after = isDiamond ? hero.diamondNum : hero.moneyNum;
        Assert.Equal(expected, after - before, 9);
    }

    [Fact]
    public void A_reused_pickup_without_a_new_value_credits_one()
    {
        var (f, coin, _) = Setup();
        var hero = f.Game.currentHeroAttribute!;
        var first = Spawn(f, coin, 50, delayed: false);
        f.Host.Advance(0.8);
        var before = hero.moneyNum;
        var again = Spawn(f, coin, null, delayed: false);
        // The pool must have returned the first coin's object; otherwise the check below would not
        // show that its old value of 50 is gone.
        Assert.Same(first, again);
        f.Host.Advance(0.8);
        Assert.Equal(before + 1, hero.moneyNum);
    }

    [Fact]
    public void Pickups_in_flight_are_credited_before_the_pause_saves_and_not_again_on_arrival()
    {
        var (f, coin, _) = Setup();
        var hero = f.Game.currentHeroAttribute!;
        var start = hero.moneyNum;
        Spawn(f, coin, 100, delayed: false);
        // The flight is still under way at this point, so the credit below can only come from the
        // pause.
        f.Host.Advance(0.2);
        f.Host.Pause(true);
        Assert.Equal(start + 100, hero.moneyNum);
        // The save is read back from storage: had the game saved before crediting, the hero would
        // have the 100 and the file would not.
        var saved = f.Host.World.Storage.Load<SaveFileModel>("tolvaneGameData201811", SaveJsonContext.Default.SaveFileModel, "tolvaneGameDataFile201811.es3");
        Assert.Equal(start + 100, saved.gameData.heroGameAttri.moneyNum);
        f.Host.Pause(false);
        f.Host.Advance(1);
        Assert.Equal(start + 100, hero.moneyNum);
    }
}
