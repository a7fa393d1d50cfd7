namespace QHelper.Desktop;

/// <summary>
/// The folder of saves and logs, held against other copies of the game. The hold is the system's lock on an open
/// file, so it ends with the process however that ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private readonly BoundedFile _log;
    private FileStream? _lock;

    private DataFolder(string location) => (Location, _log) = (location, new(Path.Combine(location, "engine.log")));

    public string Location { get; }
    public bool IsWritable { get; private set; } = true;

    /// <exception cref="FatalException">Another copy of the game holds the folder.</exception>
    public static DataFolder Claim(string path)
    {
        var folder = new DataFolder(Path.GetFullPath(path));
        try
        {
            folder.LockAndTryWriting();
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new FatalException($"{Product.Name} is already running on {folder.Location}. "
                + "Close it, or choose another folder with --data-dir.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            folder.IsWritable = false;
        }

        return folder;
    }

    public void WriteLog(LogEntry entry) => _log.AppendLine($"{DateTime.Now:s} {entry}");

    public void Dispose() => _lock?.Dispose();

    /// <summary>A sharing violation on Windows; elsewhere the system's number for "would block".</summary>
    private static bool IsHeldByAnother(IOException exception) => exception.HResult ==
        (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    private void LockAndTryWriting()
    {
        Directory.CreateDirectory(Location);
        _lock = File.Open(Path.Combine(Location, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        using var probe = File.Create(Path.Combine(Location, "probe"), bufferSize: 1, FileOptions.DeleteOnClose);
        probe.WriteByte(0);
    }
}
