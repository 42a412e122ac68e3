using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hubward.UI;

/// <summary>How <see cref="LinkSettings"/> is read. Generated, because reflection would build a reader at run time.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, GenerationMode = JsonSourceGenerationMode.Metadata, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(LinkSettings))]
internal sealed partial class LinkSettingsJson : JsonSerializerContext;
