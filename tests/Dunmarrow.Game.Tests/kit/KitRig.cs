using Dunmarrow.Engine.Hosting;
using Dunmarrow.Game.kit;

namespace Dunmarrow.Game.Tests.kit;

/// <summary>A rig and the host it lives on; disposing it removes the host's data folder.</summary>
internal sealed class KitRig(HeadlessHost host, Character rig) : IDisposable
{
    public HeadlessHost Host { get; } = host;

    public Character Rig { get; } = rig;

    public void Deconstruct(out HeadlessHost host, out Character rig) => (host, rig) = (Host, Rig);

    public void Dispose() => Host.Dispose();
}
