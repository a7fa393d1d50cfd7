/*
 * Copies the content folder beside the test assembly into a new temporary folder, lets a test
 * change single JSON fields there, and deletes the folder on disposal.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace QHelper.Tests;

/// <summary>A copy of the shipped content, there to be broken.</summary>
public sealed class ContentCopy : IDisposable
{
    /// <summary>
    /// Lets Set read files with comments or trailing commas. Both are gone from a file once Set has
    /// written it back.
    /// </summary>
    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public ContentCopy()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content");
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(Path.Combine(Folder, Path.GetRelativePath(shipped, file)));
            // File.Copy does not create folders, so the target's folder has to exist first.
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    /// <summary>
    /// The initializer runs before the constructor's body, which already copies into this folder.
    /// </summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("seedwall-content-").FullName;

    /// <summary>Sets a field such as "wavesData.0.waveData" to some JSON, or removes it.</summary>
    public void Set(string file, string field, string? value)
    {
        var path = Path.Combine(Folder, $"{file}.json");
        var json = JsonNode.Parse(File.ReadAllText(path), null, Lenient)!;
        var keys = field.Split('.');
        // Walks every key but the last: "wavesData.0.waveData" ends at element 0 of wavesData, and
        // waveData is then set on it. The last key must name a field of an object, as an array
        // index there would throw.
        var owner = keys[..^1].Aggregate(json, (node, key) => node is JsonArray ? node[int.Parse(key)]! : node[key]!);
        if (value is null)
            owner.AsObject().Remove(keys[^1]);
        else
            owner[keys[^1]] = JsonNode.Parse(value);
        File.WriteAllText(path, json.ToJsonString());
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
