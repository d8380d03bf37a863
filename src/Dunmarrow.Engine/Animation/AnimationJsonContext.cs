using System.Text.Json.Serialization;

namespace Dunmarrow.Engine.Animation;

/// <summary>
/// Serializer metadata of clip files, generated at build time: a rig's clips are read at every start, and
/// building this metadata by reflection (with its emitted accessors) cost more than reading the file.
/// </summary>
[JsonSerializable(typeof(List<AnimationClipData>))]
[JsonSerializable(typeof(AnimationClipData))]
internal sealed partial class AnimationJsonContext : JsonSerializerContext
{
}
