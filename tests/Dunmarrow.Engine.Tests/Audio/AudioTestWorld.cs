/*
 * Builds a headless host whose world plays through the given backend, which the test keeps to
 * inspect.
 */
using Dunmarrow.Engine.Audio;
using Dunmarrow.Engine.Hosting;
using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Engine.Tests.Audio;

internal static class AudioTestWorld
{
    public static HeadlessHost Create(IAudioBackend backend) =>
        HeadlessHost.Create(new HostOptions { Platform = new PlatformServices().Register(backend) });
}
