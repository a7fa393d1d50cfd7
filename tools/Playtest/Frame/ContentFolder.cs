namespace QHelper.Playtest;

/// <summary>The content that a command works on.</summary>
public static class ContentFolder
{
    /// <summary>The folder that "--content" names, or else the copy that the build put beside the tool.</summary>
    public static string Of(Arguments arguments)
    {
        var folder = arguments.Text("--content") ?? Path.Combine(AppContext.BaseDirectory, "content");
        return Directory.Exists(folder) ? folder : throw new UsageException($"There is no folder \"{folder}\".");
    }
}
