/*
 * Save serialises the document, replaces the main file and only then offers the same bytes to the
 * backup. Load reads the main file, and Recover takes over when that cannot be read or parsed.
 * Recover picks the best document left and saves it at once, while _setAsideAs makes that save
 * keep the damaged file under another name.
 */
namespace QHelper.Storage;

/// <summary>Keeps the document in a JSON file, and goes on from a backup when that file is damaged.</summary>
public sealed class JsonStorage : IStorage
{
    public const string FILENAME_DATA = "data_storage.dat";
    public const string FILENAME_BACKUP = "data_storage.bak";

    /// <summary>
    /// Field initialisers run before the base constructor, whose Load may already need these fields
    /// to recover.
    /// </summary>
    private readonly DataJson _json = new();
    private readonly BackupFile _backup = new(FileUtilities.PathOf(FILENAME_BACKUP), Runtime.Current.Platform.Clock);

    /// <summary>Where a damaged file must go before anything takes its place.</summary>
    private string? _setAsideAs;

    public JsonStorage() => DataJson.WarmUp();

    public string Path { get; } = FileUtilities.PathOf(FILENAME_DATA);

    public override void Save()
    {
        var document = _json.Write(Data);
        // After two failed tries _setAsideAs stays set, so a later save still moves the damaged
        // file aside.
        if (!Write(document) && !Write(document))
            return;

        _setAsideAs = null;
        _backup.Offer(document);
    }

    public override void Load()
    {
        // A missing file is not treated as damage: a document in memory stays, and the backup is
        // not read.
        if (!File.Exists(Path))
            Data ??= new Data();
        else if (Read(FILENAME_DATA) is { } saved)
            Data = saved;
        else
            Recover();
    }

    public override void Clear()
    {
        FileUtilities.Delete(FILENAME_DATA);
        // Cancelling first stops a pending refresh from recreating the backup after its deletion.
        _backup.Cancel();
        FileUtilities.Delete(FILENAME_BACKUP);
        Data = new Data();
    }

    public override void Dispose()
    {
        // The base saves and thereby offers a last document, which disposing the backup then
        // flushes.
        base.Dispose();
        _backup.Dispose();
    }

    private static Data? Read(string filename)
    {
        if (!FileUtilities.Read(filename, out var text))
            return null;
        if (!DataJson.TryRead(text, out var data, out var fault))
            Log.Warning($"{filename} is damaged: {fault}");
        return data;
    }

    private static string UnusedDamagedName() => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"data_storage.damaged-{number}.dat")
        .First(name => !System.IO.Path.Exists(FileUtilities.PathOf(name)));

    private bool Write(ReadOnlySpan<byte> document) => FileUtilities.Write(FILENAME_DATA, document, _setAsideAs);

    private void Recover()
    {
        // On a reload the document in memory wins, as the backup may lag behind it; during
        // construction Data is still null.
        var lastGood = Data ?? Read(FILENAME_BACKUP);
        Data = lastGood ?? new Data();
        _setAsideAs = UnusedDamagedName();
        var outcome = lastGood is null ? "starts afresh" : "goes on from the last good save";
        Log.Warning($"{FILENAME_DATA} is set aside as {_setAsideAs}, and the game {outcome}.");
        Save();
    }
}
