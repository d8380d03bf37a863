/*
 * Checks that a destroyed component is left out when services deliver callbacks, both for events
 * it subscribed to and for an answer it had asked for. Two identical listeners share the same ad
 * events; one destroys itself while the video runs, the other stays as the control. Each listener
 * records what reaches it, so the test compares an empty list with a complete one.
 */
using Dunmarrow.Engine.Scenes;
using Dunmarrow.Engine.Services;

namespace Dunmarrow.Engine.Tests.Services;

public sealed class DestroyedListenerTests
{
    [Fact]
    public void A_destroyed_component_hears_no_ad_callbacks_and_no_queued_completions()
    {
        using var folder = new ServiceWorld();
        var world = folder.Start();
        var services = world.Services;
        services.Ads.Init("key");
        var gone = new GameObject(world, "old").AddComponent<Listener>();
        var kept = new GameObject(world, "new").AddComponent<Listener>();
        foreach (var listener in new[] { gone, kept })
        {
            services.Ads.OnRewarded += listener.Rewarded;
            services.Ads.OnRewardedVideoClosed += listener.Closed;
        }
        // The video opens in the next frame, while both listeners are alive; its reward and close
        // fall due after one of them is gone.
        services.Ads.ShowRewardedVideo("p");
        ServiceWorld.Step(world);

        // Within one frame the doomed component asks for a fetch and is destroyed; the answer comes a frame later.
        gone.FetchThenDie = true;
        kept.FetchThenDie = false;
        services.RemoteConfig.Fetch(kept.Fetched);
        // With the frame already stepped this passes the 180 frames of the video, so reward and
        // close are due as well as the fetch answers.
        ServiceWorld.Step(world, 200);

        Assert.True(gone.IsDestroyed);
        Assert.Empty(gone.Heard);
        // The surviving listener proves that the callbacks were really sent; otherwise the empty
        // list above would prove nothing.
        Assert.Equal(["fetched", "rewarded:p", "closed"], kept.Heard);
    }

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = new();

        public bool FetchThenDie { get; set; }

        public void Rewarded(string placement) => Heard.Add("rewarded:" + placement);

        public void Closed() => Heard.Add("closed");

        public void Fetched(RemoteFetchResult result) => Heard.Add("fetched");

        protected internal override void Update()
        {
            if (FetchThenDie)
            {
                // Cleared first, so a further Update before the removal would not ask a second
                // time.
                FetchThenDie = false;
                // The request goes out while the component is still alive, so its answer is
                // already pending when the destruction follows.
                World.Services.RemoteConfig.Fetch(Fetched);
                World.Destroy(GameObject);
            }
        }
    }
}
