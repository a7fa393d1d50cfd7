using System.Text.Json.Serialization;

namespace QHelper.Storage;

/// <summary>The document's serialiser, generated at build time to keep reflection out of the start-up.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    GenerationMode = JsonSourceGenerationMode.Metadata,
    Converters = [typeof(FiniteSingleConverter), typeof(FiniteDoubleConverter), typeof(LocalDateConverter)])]
[JsonSerializable(typeof(Data))]
internal sealed partial class DataJsonContext : JsonSerializerContext;
