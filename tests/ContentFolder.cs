/*
 * Writes the given files into a new temporary folder, opens a ContentLibrary on it, and deletes
 * the folder with all it holds on Dispose.
 */
namespace QHelper.Tests;

/// <summary>A temporary folder of content files.</summary>
internal sealed class ContentFolder : IDisposable
{
    private readonly string _path = Directory.CreateTempSubdirectory("seedwall-content-").FullName;

    public ContentFolder(params (string File, string Text)[] files)
    {
        foreach (var (file, text) in files)
        {
            var path = Path.Combine(_path, file);
            // A file name may contain subfolders, which must exist before the write.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        Library = new ContentLibrary(_path);
    }

    public ContentLibrary Library { get; }

    public void Dispose() => Directory.Delete(_path, recursive: true);
}
