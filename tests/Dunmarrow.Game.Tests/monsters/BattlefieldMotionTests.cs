/*
 * Measures two time-driven effects by advancing the headless host a known number of seconds and
 * comparing positions, offsets and alpha with worked values. The scrolling test drives the ground
 * through the hero's status. The hit number test deals one pet hit and follows the pooled text
 * until it is despawned. Both kill the monster's tweens first, so its own movement cannot disturb
 * the measurements.
 */
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Game.hero;
using Dunmarrow.Game.model;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.Tests.monsters;

/// <summary>The ground scrolling behind the running hero, and the floating hit numbers.</summary>
public class BattlefieldMotionTests
{
    [Fact]
    public void The_ground_scrolls_only_while_the_hero_runs_at_the_skill_and_shop_speed()
    {
        using var b = new BattleFixture();
        // Keep the monster away so the hero runs as long as the test says.
        b.Game.Host.World.Tweens.Kill(b.Monster.Transform);
        b.Monster.Transform.Position = new System.Numerics.Vector2(50, b.Monster.Transform.Position.Y);
        var ground = b.Game.Host.World.FindObjectsOfType<mergeBattleBackground>().Single();
        Assert.Equal(0.1f, ground.m_speed);
        b.Skill(0, true, 2);
        b.Data.shopAmunitionAttri.moveSpeedAdd.value = 0.5f;
        // Starts the scroll clock at zero, so the offset below depends only on the four seconds of
        // running.
        ground.scrollTime = 0;
        var hero = b.Controller.heroCharacter!;

        hero.heroStatus = HERO_STATUS.RUN;
        b.Game.Host.Advance(4);
        // 2 (skill) x 4 s x 0.1 widths a second x 1.5 (shop) = 1.2 widths: the offset shows the fraction.
        Assert.Equal(0.2f, ground.textureOffset.X, 3);
        Assert.Equal(0.2f, ground.GameObject.GetComponent<SpriteRenderer>()!.UvOffset.X, 3);

        // Leaving RUN freezes the offset where it stands; it neither advances nor snaps back to
        // zero, in a fight or after death.
        hero.heroStatus = HERO_STATUS.FIGHT;
        b.Game.Host.Advance(1);
        Assert.Equal(0.2f, ground.textureOffset.X, 3);
        hero.heroStatus = HERO_STATUS.DEAD;
        b.Game.Host.Advance(1);
        Assert.Equal(0.2f, ground.textureOffset.X, 3);
    }

    [Fact]
    public void A_hit_number_rises_half_a_unit_and_fades_to_three_tenths_over_its_time_then_goes_back_to_the_pool()
    {
        using var b = new BattleFixture();
        b.SetLife(1000);
        b.Game.Host.World.Tweens.Kill(b.Monster.Transform);
        var template = b.Controller.m_normalHitTextPrefab!;
        var seconds = template.GetComponent<stgNormaHitEffect>()!.moveTime;
        Assert.Equal(0.9f, seconds);

        b.Monster.monsterGetPetHit(10);

        var text = b.Monster.lastHitTextTrans!;
        var label = text.GameObject.GetComponent<WorldText>()!;
        var start = text.Position.Y;
        // Two thirds up the monster's 1.25 high box.
        Assert.Equal(b.Monster.Transform.Position.Y + 0.8333333f, start, 4);
        Assert.Equal(1f, label.Color.A);

        // Half of the 0.9 s move time, so half of the 0.5 rise is done: 0.25. The alpha is only
        // held between its two ends here, leaving the shape of the fade open.
        b.Game.Host.Advance(0.45);
        Assert.Equal(start + 0.25f, text.Position.Y, 2);
        Assert.InRange(label.Color.A, 0.31f, 0.99f);
        Assert.True(b.Game.Host.World.Pool.IsSpawned(text.GameObject));

        b.Game.Host.Advance(0.45);
        // The despawned text keeps its last position and colour, so the end values can still be
        // read after it has returned to the pool.
        Assert.Equal(start + 0.5f, text.Position.Y, 3);
        Assert.Equal(0.3f, label.Color.A, 3);
        Assert.False(b.Game.Host.World.Pool.IsSpawned(text.GameObject));
    }
}
