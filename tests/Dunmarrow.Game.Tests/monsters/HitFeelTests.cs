/*
 * Runs the hit flash and the camera shake alone in small headless worlds, stepping frame by frame.
 * Each component is expected to disable itself once its effect is over and to be enabled again by
 * the next Flash or Shake call. Both tests therefore repeat the cycle twice, which would expose
 * state left over from the first round.
 */
using System.Numerics;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Game.monsters;

namespace Dunmarrow.Game.Tests.monsters;

/// <summary>The hit flash and the camera shake run only while they show something, and again at the next hit.</summary>
public class HitFeelTests
{
    [Fact]
    public void A_hit_flash_fades_to_nothing_and_rests_until_the_next_hit()
    {
        monsterHitFlash flash = null!;
        SpriteRenderer body = null!;
        using var host = HeadlessHost.Create(w =>
        {
            var monster = new GameObject(w, "monster");
            flash = monster.AddComponent<monsterHitFlash>();
            body = new GameObject(w, "body", monster).AddComponent<SpriteRenderer>();
        });
        host.StepFrames(2);
        Assert.False(flash.Enabled);

        for (var hit = 0; hit < 2; hit++)
        {
            flash.Flash();
            Assert.True(flash.Enabled);
            Assert.Equal(0.8f, body.FlashAmount, 3);
            host.Step();
            // 0.12 s of fade: a frame takes off a seventh or so.
            Assert.Equal(0.8f * (1 - (1 / 60f) / 0.12f), body.FlashAmount, 3);
            // Nine frames in total make 0.15 s, past the 0.12 s fade. The amount is zero by now,
            // and Enabled is checked one frame later.
            host.StepFrames(8);
            Assert.Equal(0f, body.FlashAmount);
            host.Step();
            Assert.False(flash.Enabled);
        }
        // The tint shows at once, without a step, although the component has just gone to rest.
        flash.setTint(monsterHitFlash.PoisonTint, 0.45f);
        Assert.Equal(monsterHitFlash.PoisonTint, body.FlashColor);
        Assert.Equal(0.45f, body.FlashAmount, 3);
    }

    [Fact]
    public void A_camera_shake_moves_the_camera_and_puts_it_back_where_it_rested_each_time()
    {
        battleCameraShake shake = null!;
        using var host = HeadlessHost.Create(w => shake = new GameObject(w, "bg").AddComponent<battleCameraShake>());
        var camera = host.World.Camera;
        // A resting place away from the origin catches a shake that puts the camera back at zero.
        camera.Position = new Vector2(1.5f, -2f);
        host.StepFrames(2);
        Assert.False(shake.Enabled);

        for (var round = 0; round < 2; round++)
        {
            shake.Shake(1f);
            host.Step();
            Assert.NotEqual(new Vector2(1.5f, -2f), camera.Position);
            Assert.InRange(Vector2.Distance(camera.Position, new Vector2(1.5f, -2f)), 0.001f, shake.amplitude * 1.5f);
            host.StepFrames(12); // 0.18 s
            // Thirteen frames are about 0.217 s, beyond the shake's length. The match is exact, so
            // no drift can build up over repeated shakes.
            Assert.Equal(new Vector2(1.5f, -2f), camera.Position);
            host.Step();
            Assert.False(shake.Enabled);
        }
    }
}
