/*
 * Passes doubles through FiniteNumber in both directions, because Utf8JsonWriter throws on NaN and
 * infinities: positive infinity is stored as double.MaxValue and NaN as 0.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace QHelper.Storage;

/// <summary>Does for doubles what <see cref="FiniteSingleConverter"/> does for floats.</summary>
internal sealed class FiniteDoubleConverter : JsonConverter<double>
{
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        FiniteNumber.Of(reader.GetDouble());

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(FiniteNumber.Of(value));
}
