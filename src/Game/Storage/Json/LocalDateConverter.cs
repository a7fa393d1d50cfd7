using System.Text.Json;
using System.Text.Json.Serialization;

namespace QHelper.Storage;

/// <summary>Stores dates as local times with their offset, and a date that was never set without one.</summary>
internal sealed class LocalDateConverter : JsonConverter<DateTime>
{
    // At the very ends of the calendar, applying an offset or adding a season overflows.
    private static readonly DateTime Earliest = new(1, 1, 3);
    private static readonly DateTime Latest = new(9000, 1, 1, 0, 0, 0, DateTimeKind.Local);

    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        ToLocal(reader.GetDateTime());

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(ToLocal(value));

    private static DateTime ToLocal(DateTime date)
    {
        var local = date.Kind == DateTimeKind.Utc ? date.ToLocalTime() : DateTime.SpecifyKind(date, DateTimeKind.Local);
        return local < Earliest ? DateTime.MinValue : local > Latest ? Latest : local;
    }
}
