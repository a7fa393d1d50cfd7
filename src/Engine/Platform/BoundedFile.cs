namespace QHelper.Engine;

/// <summary>
/// A file of lines that never outgrows its limit: a full one replaces its predecessor, "name.old", and starts anew.
/// </summary>
public sealed class BoundedFile(string path, long limit = 512 * 1024)
{
    /// <summary>Adds a line. One that cannot be written is dropped: this is where failures would be told.</summary>
    public void AppendLine(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= limit)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }
}
