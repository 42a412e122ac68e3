using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hubward.Tools;

/// <summary>
/// Reads a terrace's surface by its name, in any case. The framework's own converter for enumerations would be compiled for
/// this one small use at every launch, and would bring a regular expression engine along.
/// </summary>
internal sealed class SurfaceJsonConverter : JsonConverter<MapFile.Surface>
{
    public override MapFile.Surface Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var name = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
        return string.Equals(name, "land", StringComparison.OrdinalIgnoreCase) ? MapFile.Surface.Land
            : string.Equals(name, "water", StringComparison.OrdinalIgnoreCase) ? MapFile.Surface.Water
            : throw new JsonException("A surface is land or water.");
    }

    public override void Write(Utf8JsonWriter writer, MapFile.Surface value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString().ToLowerInvariant());
}
