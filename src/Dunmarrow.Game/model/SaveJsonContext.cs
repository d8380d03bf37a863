using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dunmarrow.Game.model;

/// <summary>Serialisers of the save tree, generated at build time so saving and loading stay fast.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = false, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(SaveFileModel))]
[JsonSerializable(typeof(gameSaveStatus))]
internal sealed partial class SaveJsonContext : JsonSerializerContext
{
    /// <summary>
    /// The same serialisers without NaN and infinities written by name: writing takes the generated code
    /// straight through (names allowed send it through the metadata instead), and the bytes are the same
    /// for every finite value. A NaN or infinity makes it throw an <see cref="ArgumentException"/>; only
    /// <see cref="Default"/> writes those.
    /// </summary>
    public static SaveJsonContext Finite => FiniteHolder.Context;

    /// <summary>
    /// Writes a fresh game's model once through <see cref="Finite"/> and drops the bytes, so the metadata of
    /// the whole save tree is built before the first real save (it takes tens of milliseconds, a visible
    /// stall inside a merge).
    /// </summary>
    public static void WarmWriting()
    {
        using var writer = new Utf8JsonWriter(System.IO.Stream.Null);
        JsonSerializer.Serialize(writer, new SaveFileModel { gameData = gameSaveData.CreateFresh() }, Finite.SaveFileModel);
    }

    // Made on first use: the generated settings it is checked against are a static of the generated part,
    // set after this file's statics; made before them it would never take the generated way.
    private static class FiniteHolder
    {
        public static readonly SaveJsonContext Context =
            new(new JsonSerializerOptions(Default.Options) { NumberHandling = JsonNumberHandling.Strict });
    }
}
