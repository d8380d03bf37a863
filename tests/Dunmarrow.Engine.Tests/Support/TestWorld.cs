using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Support;

/// <summary>A headless host whose boot builds the given objects into an empty scene.</summary>
internal static class TestWorld
{
    public static HeadlessHost Create(Action<GameWorld>? build = null, ulong seed = 1)
    {
        return HeadlessHost.Create(w =>
        {
            w.Scenes.Register("test", world => build?.Invoke(world));
            w.Scenes.Load("test");
        }, seed);
    }

    public static T Add<T>(GameWorld world, string name = "probe") where T : Component, new() =>
        new GameObject(world, name).AddComponent<T>();
}
