namespace QHelper.Startup;

/// <summary>Values that can be changed from afar. A key that is not set gives the caller's default.</summary>
public interface IRemoteConfig
{
    int GetInt(string key, int defaultValue);
    float GetFloat(string key, float defaultValue);
    double GetDouble(string key, double defaultValue);
    long GetLong(string key, long defaultValue);
    bool GetBoolean(string key, bool defaultValue);
    string GetString(string key, string defaultValue);
}
