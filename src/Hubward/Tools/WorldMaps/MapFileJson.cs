using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hubward.Tools;

/// <summary>How a <see cref="MapFile"/> is written. The reader is generated, because reflection would slow the launch.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    GenerationMode = JsonSourceGenerationMode.Metadata,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(MapFile))]
[JsonSerializable(typeof(string))]
internal sealed partial class MapFileJson : JsonSerializerContext;
