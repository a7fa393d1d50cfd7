using System.Text.Json;

namespace QHelper.Engine;

/// <summary>Whole numbers stored by key, apart from the saved game. A file that cannot be read counts as empty.</summary>
public sealed class Preferences(string path)
{
    private Dictionary<string, int>? _values;

    private Dictionary<string, int> Values => _values ??= Read();

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Values.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        Values[key] = value;
        Write();
    }

    public void DeleteAll()
    {
        Values.Clear();
        Write();
    }

    private Dictionary<string, int> Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences cannot be read: {exception.Message}");
            return [];
        }
    }

    private void Write()
    {
        try
        {
            File.WriteAllText(path, JsonSerializer.Serialize(Values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences cannot be written: {exception.Message}");
        }
    }
}
