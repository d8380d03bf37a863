/*
 * Tests effects that play when their object is shown and report their end, driven by sprite frames
 * or by a bone clip, and the plain sprite sequence that is started with Play. Build makes a hidden
 * effect under an owner; a test configures the component, activates the effect and steps the host.
 * The end is seen through the Finished callback or through FailNotice, a component on the owner
 * that is reached by method name.
 */
using Dunmarrow.Engine.Animation;
using Dunmarrow.Engine.Graphics;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Animation;

public sealed class EffectAnimationTests : IDisposable
{
    private static readonly List<Sprite> Splat = [new("splat0", 8, 8), new("splat1", 8, 8), new("splat2", 8, 8), new("splat3", 8, 8)];

    /// <summary>
    /// xUnit creates the class anew for each test, so no objects carry over from one world to the
    /// next.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.Create(_ => { });

    public void Dispose() => _host.Dispose();

    private (GameObject Owner, GameObject Effect, SpriteRenderer Renderer) Build()
    {
        var owner = new GameObject(_host.World, "Game");
        var effect = new GameObject(_host.World, "failBloodEffect", owner);
        // Hidden before any component is added, so that playing starts at the test's own
        // SetActive(true), after the frames and callbacks have been set.
        effect.SetActive(false);
        var renderer = effect.AddComponent<SpriteRenderer>();
        return (owner, effect, renderer);
    }

    [Fact]
    public void Frame_effect_shows_its_frames_then_calls_back_once_and_hides()
    {
        var (_, effect, renderer) = Build();
        var anim = effect.AddComponent<EffectAnimation>();
        anim.Frames = Splat;
        anim.FramesPerSecond = 12f; // 4 frames: 1/3 s, 20 steps
        var ends = 0;
        anim.Finished = () => ends++;

        effect.SetActive(true);
        // No step has run yet: activation itself must put up the first sprite, or the effect would
        // show a stale one for a frame.
        Assert.Equal("splat0", renderer.Sprite?.Name);
        // Five steps are 5/60 s, which at 12 frames a second is exactly frame 1. After 19 steps
        // the position is 3.8, still the last frame, and step 20 ends the effect.
        _host.StepFrames(5);
        Assert.Equal("splat1", renderer.Sprite?.Name);
        _host.StepFrames(14);
        Assert.Equal("splat3", renderer.Sprite?.Name);
        Assert.Equal(0, ends);
        _host.StepFrames(1);
        Assert.Equal(1, ends);
        Assert.False(effect.ActiveSelf);
        _host.StepFrames(60);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Showing_the_effect_again_plays_it_again()
    {
        var (_, effect, _) = Build();
        var anim = effect.AddComponent<EffectAnimation>();
        anim.Frames = Splat;
        var ends = 0;
        anim.Finished = () => ends++;

        effect.SetActive(true);
        // The frame rate is left at its default, which must get through four frames within these
        // 30 steps. The effect hides itself at the end, so the next SetActive(true) is a fresh
        // activation.
        _host.StepFrames(30);
        effect.SetActive(true);
        _host.StepFrames(30);

        Assert.Equal(2, ends);
    }

    [Fact]
    public void Named_end_method_reaches_the_parents_components_and_a_missing_one_fails_at_show()
    {
        var (owner, effect, _) = Build();
        var notice = owner.AddComponent<FailNotice>();
        var anim = effect.AddComponent<EffectAnimation>();
        anim.Frames = Splat;
        // Keeps the effect visible after its end, so the test can tell the callback apart from the
        // hiding.
        anim.DeactivateOnEnd = false;
        anim.FinishedMethod = "failedNotice";

        effect.SetActive(true);
        _host.StepFrames(40);

        Assert.Equal(1, notice.Calls);
        Assert.True(effect.ActiveSelf);
        anim.FinishedMethod = "noSuchMethod";
        // The bad name must fail as soon as playing starts, not when the effect ends, so no step
        // is needed.
        var e = Assert.Throws<InvalidOperationException>(anim.Play);
        Assert.Contains("noSuchMethod", e.Message);
    }

    [Fact]
    public void Bone_clip_effect_moves_its_bones_raises_events_and_ends_at_the_clip_length()
    {
        var (owner, effect, _) = Build();
        var notice = owner.AddComponent<FailNotice>();
        var rocket = new GameObject(_host.World, "rocket1", effect);
        var anim = effect.AddComponent<EffectAnimation>();
        // The clip is marked as looping, yet the effect must end after one pass. The event sits
        // exactly on the clip's end, step 30, and must still be raised, once.
        anim.Clip = new AnimationClip("Fly", 0.5f, loop: true,
            [new BoneCurve("rocket1", CurveProperty.PositionY, [new(0, 0), new(0.5f, 5)])],
            [new AnimationEvent(0.5f, "explordMissileExtraAid")]);
        var ends = 0;
        anim.Finished = () => ends++;

        effect.SetActive(true);
        _host.StepFrames(15);
        Assert.Equal(2.5f, rocket.Transform.LocalPosition.Y, 3);
        _host.StepFrames(15);

        // The final pose is kept at 5; a looped time would have wrapped to the start and put the
        // rocket back at 0.
        Assert.Equal(5f, rocket.Transform.LocalPosition.Y, 3);
        Assert.Equal(1, notice.Landings);
        Assert.Equal(1, ends);
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void A_copied_effect_calls_back_on_the_copy_of_its_component()
    {
        var (owner, effect, _) = Build();
        var notice = owner.AddComponent<FailNotice>();
        var anim = effect.AddComponent<EffectAnimation>();
        anim.Frames = Splat;
        // The delegate is bound to the original's FailNotice. Copying the owner must point it at
        // the copy's own component, or the original's count would rise instead.
        anim.Finished = notice.failedNotice;

        var copy = _host.World.Instantiate(owner);
        copy.Require("failBloodEffect").SetActive(true);
        _host.StepFrames(30);

        Assert.Equal(0, notice.Calls);
        Assert.Equal(1, copy.RequireComponent<FailNotice>().Calls);
    }

    [Theory]
    [InlineData(true, 31, "splat1")]    // 10 fps, 4 frames: step 31 is 0.516 s, frame 5, wrapped to 1
    [InlineData(false, 25, "splat3")]   // holds the last frame
    [InlineData(false, 5, "splat0")]
    public void Frame_sequence_swaps_sprites_at_its_rate(bool loop, int frames, string expected)
    {
        var coin = new GameObject(_host.World, "coin");
        var renderer = coin.AddComponent<SpriteRenderer>();
        var seq = coin.AddComponent<SpriteFrameAnimation>();
        seq.Frames = Splat;
        seq.FramesPerSecond = 10f;
        seq.Loop = loop;
        seq.Play();

        _host.StepFrames(frames);

        Assert.Equal(expected, renderer.Sprite?.Name);
        // Four frames at 10 a second last 0.4 s, or 24 steps. A sequence that does not loop has
        // stopped by then, while a looping one goes on.
        Assert.Equal(loop || frames < 24, seq.IsPlaying);
    }

    /// <summary>
    /// Effects and clip events find these methods by name, so renaming one means changing the
    /// matching string in the tests too.
    /// </summary>
    private sealed class FailNotice : Component
    {
        public int Calls;

        public int Landings;

        public void failedNotice() => Calls++;

        /// <summary>
        /// Private on purpose of the test: an event must reach it all the same.
        /// </summary>
        private void explordMissileExtraAid() => Landings++;
    }
}
