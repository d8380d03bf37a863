using System.Text.Json.Serialization;

namespace Dunmarrow.Engine.Tests.Storage;

[JsonSerializable(typeof(SavePoint))]
internal sealed partial class TestJsonContext : JsonSerializerContext
{
}
