/*
 * Checks that FirstRunPath.ToMainScene gives up after a bounded number of frames and reports the
 * active scene, by loading a scene that does nothing and comparing both the message and the
 * clock's frame count.
 */
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Game.scene;

namespace Dunmarrow.Game.Tests.scene;

public sealed class FirstRunPathTests
{
    [Fact]
    public void Reaching_the_main_scene_fails_with_the_scene_it_stuck_in()
    {
        // A world whose loading scene never hands over.
        using var host = HeadlessHost.Create(w => w.Scenes.Register("stuck", _ => { }), dataFolder: null);
        host.World.Scenes.Load("stuck");
        var e = Assert.Throws<InvalidOperationException>(() => FirstRunPath.ToMainScene(host));
        Assert.Equal("The main scene did not start within 600 frames (the active scene is 'stuck').", e.Message);
        Assert.Equal(600, host.World.Clock.FrameCount);
    }
}
