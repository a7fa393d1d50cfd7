namespace QHelper.Desktop;

/// <summary>
/// The folder of saves and logs, held against other copies of the game. The hold is the system's lock on an open
/// file, so it ends with the process however that ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private readonly BoundedFile _log;
    private FileStream? _lock;

    private DataFolder(string path) => (Path, _log) = (path, new BoundedFile(System.IO.Path.Combine(path, "engine.log")));

    public string Path { get; }

    /// <param name="notices">Is told if the folder cannot be written.</param>
    /// <exception cref="FatalException">Another copy of the game holds the folder.</exception>
    public static DataFolder Claim(string path, TextWriter notices)
    {
        var folder = new DataFolder(System.IO.Path.GetFullPath(path));
        try
        {
            folder.LockAndTryWriting();
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new FatalException(
                $"{Product.Name} is already running on {folder.Path}. Close it, or choose another folder with --data-dir.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            notices.WriteLine(
                $"{folder.Path} cannot be written, so progress will not be saved. Choose another folder with --data-dir.");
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
        Directory.CreateDirectory(Path);
        _lock = File.Open(System.IO.Path.Combine(Path, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        using var probe = File.Create(System.IO.Path.Combine(Path, "probe"), bufferSize: 1, FileOptions.DeleteOnClose);
        probe.WriteByte(0);
    }
}
