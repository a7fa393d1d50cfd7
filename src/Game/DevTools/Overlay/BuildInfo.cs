using System.Globalization;

namespace QHelper.DevTools;

/// <summary>Which build is running, as the build itself wrote it down.</summary>
public sealed class BuildInfo
{
    public const string FILE_NAME = "build_info.json";

    public string identifier = "";
    public string version = "";
    public string buildNo = "";
    public string date = Time.LocalNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
