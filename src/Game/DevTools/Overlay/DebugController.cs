using System.Text.Json;

namespace QHelper.DevTools;

/// <summary>Puts the overlay over every scene, and fills it in from the build's file.</summary>
public sealed class DebugController(Template<DebugCanvas> canvas) : IInitializable
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private DebugCanvas? _currentCanvas;
    private BuildInfo? _buildInfo;

    public void Initialize() => ShowOverlay().Forget();

    /// <summary>Null, after a warning, when the file cannot be read.</summary>
    public async Task<BuildInfo?> LoadBuildInfo()
    {
        // The first picture does not wait for the file.
        await Wait.NextFrame();
        try
        {
            var text = File.ReadAllText(Path.Combine(Runtime.Current.Content.Folder, BuildInfo.FILE_NAME));
            return JsonSerializer.Deserialize<BuildInfo>(text, Json);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Failed to load build info: {failure.Message}");
            return null;
        }
    }

    public void UpdateBuildInfo()
    {
        if (_buildInfo is { } info)
            _currentCanvas?.textBuild.Text = $"build: {info.buildNo}\nversion: {info.version}\ndate: {info.date}";
    }

    private async Task ShowOverlay()
    {
        _currentCanvas = canvas();
        Runtime.Current.Scenes.Persistent.Add(_currentCanvas.Owner);
        _buildInfo = await LoadBuildInfo();
        UpdateBuildInfo();
    }
}
