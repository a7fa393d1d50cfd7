using System.Text.Json;
using System.Text.Json.Serialization;

namespace QHelper.Storage;

/// <summary>Reads and writes only finite floats: 1e99 would read as infinity, which no save could write.</summary>
internal sealed class FiniteSingleConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        FiniteNumber.Of(reader.GetSingle());

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(FiniteNumber.Of(value));
}
