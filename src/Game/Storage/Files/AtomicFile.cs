namespace QHelper.Storage;

/// <summary>Replaces a file by way of a temporary one, so that it is never seen half written.</summary>
internal static class AtomicFile
{
    /// <param name="flush">Waits until the content is on the disk, where it outlasts a power cut.</param>
    /// <param name="keepEarlierAt">Where the earlier file is kept, once its successor is ready.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, bool flush, string? keepEarlierAt = null)
    {
        var temporary = path + ".tmp";
        var size = content.Length;

        // Unless its space was reserved, ext4 sends a file to the disk when it is renamed over another.
        using (var file = File.OpenHandle(temporary, FileMode.Create, FileAccess.Write, preallocationSize: size))
        {
            RandomAccess.Write(file, content, fileOffset: 0);
            if (flush)
                RandomAccess.FlushToDisk(file);
        }

        if (keepEarlierAt is not null && File.Exists(path))
            ReplaceAndKeep(temporary, path, keepEarlierAt);
        else
            File.Move(temporary, path, overwrite: true);
    }

    // The earlier file gets its second name before it loses its first, so a kill never leaves the path empty.
    private static void ReplaceAndKeep(string temporary, string path, string keepEarlierAt)
    {
        try
        {
            File.Replace(temporary, path, keepEarlierAt);
        }
        catch (UnauthorizedAccessException)
        {
            // Another user's unreadable file can be neither linked nor copied, but it can be moved.
            File.Move(path, keepEarlierAt);
            File.Move(temporary, path);
        }
    }
}
