using Dunmarrow.Engine.Scenes;

namespace Dunmarrow.Game.core;

/// <summary>Holder of cloud saves. The game keeps its save on this computer only; the cloud buttons just explain that.</summary>
public sealed class mergeCloudServicesController : Component
{
}
