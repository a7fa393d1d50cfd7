/*
 * Hands back the default it is given without looking at the key, so GetInt with a default of 5
 * gives 5; it keeps no state and needs no set-up call first.
 */
namespace QHelper.Startup;

/// <summary>The remote configuration in which no key is set.</summary>
public sealed class NullRemoteConfig : IRemoteConfig
{
    public void InitializeService() { }

    public int GetInt(string key, int defaultValue) => defaultValue;

    public float GetFloat(string key, float defaultValue) => defaultValue;

    public double GetDouble(string key, double defaultValue) => defaultValue;

    public long GetLong(string key, long defaultValue) => defaultValue;

    public bool GetBoolean(string key, bool defaultValue) => defaultValue;

    public string GetString(string key, string defaultValue) => defaultValue;
}
