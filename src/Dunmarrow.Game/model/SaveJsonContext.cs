using System.Text.Json.Serialization;

namespace Dunmarrow.Game.model;

/// <summary>Serialisers of the save tree, generated at build time so saving and loading stay fast.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = false, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(SaveFileModel))]
[JsonSerializable(typeof(gameSaveStatus))]
internal sealed partial class SaveJsonContext : JsonSerializerContext
{
}
