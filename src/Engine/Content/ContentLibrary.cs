using System.Reflection;
using System.Text.Json;

namespace QHelper.Engine;

/// <summary>
/// Loads the designer's data, art and sound by name, each once. A load goes on past a fault, and ends with one
/// <see cref="ContentException"/> that lists them all.
/// </summary>
public sealed class ContentLibrary
{
    /// <summary>
    /// Comments and trailing commas are allowed, but a key given twice is a fault; otherwise the
    /// later value would silently win.
    /// </summary>
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    /// <summary>
    /// Entry is null for a whole file, and the entry's name for one out of a table. The type is no
    /// part of the key, so a file or entry must be asked for as one type throughout.
    /// </summary>
    private readonly Dictionary<(string File, string? Entry), object> _loaded = [];
    /// <summary>
    /// Null marks a file that could not be read, so that it is neither read nor reported again
    /// during the load.
    /// </summary>
    private readonly Dictionary<string, JsonElement?> _documents = [];
    private readonly List<string> _faults = [];
    private readonly ContentReader _reader;
    private int _openLoads;

    public ContentLibrary(string folder) => (Folder, _reader) = (folder, new ContentReader(this));

    public string Folder { get; }

    /// <summary>The data in the JSON file of a path such as "Settings/Audio".</summary>
    public T Load<T>(string path) where T : class => Together(() =>
        (T)(FindFile(typeof(T), $"{path}.json") ?? Missing($"{path}.json", typeof(T))));

    /// <summary>The asset of a name, from where its type's <see cref="ContentSourceAttribute"/> says.</summary>
    public T Named<T>(string name) where T : Asset => Together(() =>
        (T)FindNamed(typeof(T), name, At(SourceOf(typeof(T))!.Location)));

    /// <summary>Every asset of a type, whether or not other data names it.</summary>
    public IReadOnlyList<T> All<T>() where T : Asset => Together(() =>
        NamesIn(SourceOf(typeof(T))!).Select(Named<T>).ToList());

    /// <summary>
    /// A sprite that is already loaded is returned without opening a load.
    /// </summary>
    public Sprite Sprite(string name) => _loaded.GetValueOrDefault((SpriteFile(name), null)) as Sprite
        ?? Together(() => FindSprite(name) ?? (Sprite)Missing(SpriteFile(name), typeof(Sprite)));

    /// <summary>Runs several loads as one, so that the faults of them all are reported together.</summary>
    public T Together<T>(Func<T> loads)
    {
        T result;
        // The count must stay up while anything is read, so loads has to finish its work before it
        // returns. All calls ToList for this reason: a lazy sequence would load its assets one by
        // one afterwards, each throwing for itself.
        _openLoads++;
        try
        {
            result = loads();
        }
        finally
        {
            _openLoads--;
        }

        if (_openLoads > 0 || _faults.Count == 0)
            return result;

        // One fault can be reported twice, for instance when two loads ask for the same missing
        // file. Both caches go as well, since they may hold half-filled data; the next load reads
        // the files afresh.
        string[] faults = [.. _faults.Distinct()];
        _faults.Clear();
        _loaded.Clear();
        _documents.Clear();
        throw new ContentException(faults);
    }

    internal static ContentSourceAttribute? SourceOf(Type type) => type.GetCustomAttribute<ContentSourceAttribute>();

    internal Sprite? FindSprite(string name) => FindMedia(SpriteFile(name), path => Engine.Sprite.Read(name, path));

    internal AudioClip? FindClip(string name) => FindMedia($"Sounds/{name}.wav", path => AudioClip.Read(name, path));

    /// <summary>
    /// The fault for an unknown name goes to namedAt, the place that names the asset. A folder's
    /// Location is put before the name as it stands, so it needs its closing slash.
    /// </summary>
    internal object FindNamed(Type type, string name, ContentCheck namedAt)
    {
        var source = SourceOf(type)!;
        var asset = source.IsTable
            ? FindEntry(type, source.Location, name)
            : FindFile(type, $"{source.Location}{name}.json");
        if (asset is null)
            namedAt.Fault($"no {source.Noun} named \"{name}\"");
        return asset ?? ContentReader.StandIn(type);
    }

    private static string SpriteFile(string name) => $"Art/{name}.svg";

    /// <summary>
    /// These become faults in the list. Missing files and folders are covered, as their exceptions
    /// derive from IOException; other kinds pass on to the caller.
    /// </summary>
    private static bool IsBadFile(Exception exception) =>
        exception is JsonException or InvalidDataException or IOException or UnauthorizedAccessException;

    private ContentCheck At(string file) => new(_faults, file);

    private void Report(string file, Exception exception) => At(file).Fault(exception switch
    {
        FileNotFoundException => "the file is missing",
        DirectoryNotFoundException => "the folder is missing",
        _ => exception.Message,
    });

    private object Missing(string file, Type type)
    {
        At(file).Fault("the file is missing");
        return ContentReader.StandIn(type);
    }

    private IEnumerable<string> NamesIn(ContentSourceAttribute source)
    {
        if (source.IsTable)
            return Table(source.Location)?.EnumerateObject().Select(entry => entry.Name) ?? [];
        try
        {
            // GetFiles returns a finished array, so a missing folder fails inside this try and not
            // later. Sorting by ordinal gives the same order on every system.
            return Directory.GetFiles(Path.Combine(Folder, source.Location), "*.json")
                .Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal);
        }
        catch (Exception exception) when (IsBadFile(exception))
        {
            Report(source.Location, exception);
            return [];
        }
    }

    private object? FindFile(Type type, string file)
    {
        if (!File.Exists(Path.Combine(Folder, file)))
            return null;

        return Document(file) is { } json
            ? Read(type, json, (file, null), Path.GetFileNameWithoutExtension(file), At(file))
            : ContentReader.StandIn(type);
    }

    private object? FindEntry(Type type, string file, string name)
    {
        if (Table(file) is not { } table)
            return ContentReader.StandIn(type);

        return table.TryGetProperty(name, out var json)
            ? Read(type, json, (file, name), name, At(file).Field(name))
            : null;
    }

    private object Read(Type type, JsonElement json, (string, string?) key, string name, ContentCheck at)
    {
        if (_loaded.TryGetValue(key, out var known))
            return known;

        // It is known before it is filled, so that data which leads back to it ends.
        var data = _loaded[key] = ContentReader.Blank(type, json, at);
        if (data is Asset asset)
            asset.AssetName = name;
        _reader.Fill(data, json, at);
        return data;
    }

    /// <summary>
    /// Null is returned for an unreadable file, which Document has reported, and for JSON that is
    /// not an object, which is reported here.
    /// </summary>
    private JsonElement? Table(string file)
    {
        var json = Document(file);
        if (json is null or { ValueKind: JsonValueKind.Object })
            return json;

        At(file).Fault("is not a table of named entries");
        return null;
    }

    private JsonElement? Document(string file)
    {
        if (_documents.TryGetValue(file, out var known))
            return known;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, file)), Lenient);

            // Parsing lets a broken escape in a text pass; writing the document out does not.
            JsonSerializer.Serialize(Stream.Null, document);
            // The clone is needed because the document is disposed on return, and its elements
            // with it.
            return _documents[file] = document.RootElement.Clone();
        }
        catch (Exception exception) when (IsBadFile(exception) || exception is InvalidOperationException)
        {
            // InvalidOperationException is caught here because writing out a broken escape throws
            // it.
            Report(file, exception);
            return _documents[file] = null;
        }
    }

    private T? FindMedia<T>(string file, Func<string, T> read) where T : class
    {
        if (_loaded.TryGetValue((file, null), out var known))
            return (T)known;

        var path = Path.Combine(Folder, file);
        try
        {
            return File.Exists(path) ? (T)(_loaded[(file, null)] = read(path)) : null;
        }
        catch (Exception exception) when (IsBadFile(exception))
        {
            Report(file, exception);
            return (T)ContentReader.StandIn(typeof(T));
        }
    }
}
