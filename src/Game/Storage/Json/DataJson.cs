using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace QHelper.Storage;

/// <summary>Turns the document into compact JSON and back.</summary>
internal sealed class DataJson
{
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private readonly Utf8JsonWriter _writer;

    public DataJson() => _writer = new Utf8JsonWriter(_buffer);

    /// <summary>Prepares the serialiser in the background, so that the first save does not stall a frame.</summary>
    public static void WarmUp() => Task.Run(static () => { new DataJson().Write(new Data()); });

    /// <summary>Reads a document. Unknown keys are ignored, and what is missing or null takes its default.</summary>
    public static bool TryRead(string text, [NotNullWhen(true)] out Data? data, [NotNullWhen(false)] out string? fault)
    {
        try
        {
            var document = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("It is not a JSON object.");
            ReplaceNulls(document);
            (data, fault) = (document.Deserialize(DataJsonContext.Default.Data)!, null);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            // The last two are a repeated key and a broken escape.
            (data, fault) = (null, exception.Message);
            return false;
        }
    }

    /// <summary>The document in UTF-8, good until the next call: every coin saves, so the buffer is reused.</summary>
    public ReadOnlySpan<byte> Write(Data data)
    {
        _buffer.ResetWrittenCount();
        _writer.Reset();
        JsonSerializer.Serialize(_writer, data, DataJsonContext.Default.Data);
        return _buffer.WrittenSpan;
    }

    private static void ReplaceNulls(JsonObject record)
    {
        foreach (var (key, value) in record.ToList())
        {
            if (value is null)
                record.Remove(key);
            else if (value is JsonObject inner)
                ReplaceNulls(inner);
            else if (value is JsonArray list)
                ReplaceNulls(list, holdsNumbers: key == nameof(CurrencyStorage.unlimiteds));
        }
    }

    private static void ReplaceNulls(JsonArray list, bool holdsNumbers)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is JsonObject entry)
                ReplaceNulls(entry);
            else
                list[i] ??= holdsNumbers ? JsonValue.Create(0) : new JsonObject();
        }
    }
}
