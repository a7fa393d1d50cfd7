/*
 * Loads the whole dictionary on first use, answers from memory after that, and rewrites the file
 * on each change.
 */
namespace QHelper.Engine;

/// <summary>Whole numbers stored by key, apart from the saved game.</summary>
public sealed class Preferences(string path)
{
    private readonly JsonFile<Dictionary<string, int>> _file = new(path);

    private Dictionary<string, int> Values => field ??= _file.Read();

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Values.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value)
    {
        // Memory changes first, so this instance keeps the new value even when the file cannot be
        // written.
        Values[key] = value;
        _file.Write(Values);
    }

    public void DeleteAll()
    {
        Values.Clear();
        _file.Write(Values);
    }
}
