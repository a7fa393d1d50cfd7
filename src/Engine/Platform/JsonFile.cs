/*
 * Keeps one value as a whole JSON file, and turns file and parsing errors into logged warnings so
 * that callers carry on.
 */
using System.Text.Json;

namespace QHelper.Engine;

/// <summary>A small file that the game can do without: one that cannot be read counts as empty.</summary>
internal sealed class JsonFile<T>(string path) where T : new()
{
    public T Read()
    {
        try
        {
            // A missing file, or one that holds just the JSON word null, gives a new T without a
            // warning.
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path)) ?? new T() : new T();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be read: {exception.Message}");
            return new T();
        }
    }

    public void Write(T value)
    {
        try
        {
            // Replaces the file's whole text. The caller is not told of a failed write.
            File.WriteAllText(path, JsonSerializer.Serialize(value));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be written: {exception.Message}");
        }
    }
}
