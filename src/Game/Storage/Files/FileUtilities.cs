using System.Text;

namespace QHelper.Storage;

/// <summary>Text files in the data folder, by their bare names. Failures are logged, never thrown.</summary>
public static class FileUtilities
{
    private static UnwritableFiles Unwritable => PerRun<UnwritableFiles>.Value ??= [];

    public static string PathOf(string filename) => Path.Combine(Runtime.Current.Platform.DataFolder, filename);

    /// <summary>Replaces a file in one step, so that a failure leaves the earlier one whole.</summary>
    public static bool Write(string filename, string content) => Write(filename, Encoding.UTF8.GetBytes(content));

    /// <inheritdoc cref="Write(string, string)"/>
    /// <param name="keepEarlierAs">A name under which the earlier file stays.</param>
    public static bool Write(string filename, ReadOnlySpan<byte> content, string? keepEarlierAs = null)
    {
        try
        {
            var keepEarlierAt = keepEarlierAs is null ? null : PathOf(keepEarlierAs);
            AtomicFile.Write(PathOf(filename), content, flush: false, keepEarlierAt);
            Unwritable.Remove(filename);
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            if (Unwritable.Add(filename))
                Log.Exception(exception);
            return false;
        }
    }

    public static bool Read(string filename, out string content)
    {
        content = "";
        if (!File.Exists(PathOf(filename)))
            return false;

        try
        {
            content = File.ReadAllText(PathOf(filename));
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Exception(exception);
            return false;
        }
    }

    public static void Delete(string filename)
    {
        try
        {
            File.Delete(PathOf(filename));
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Log.Exception(exception);
        }
    }

    internal static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The files whose last write failed. That has been logged, and every coin would log it again.</summary>
    private sealed class UnwritableFiles : HashSet<string>;
}
