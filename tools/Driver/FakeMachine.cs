using Microsoft.Extensions.Time.Testing;

namespace QHelper.Driver;

/// <summary>
/// A machine without a window or a sound device, which notes what the game asks of it. Its data folder and its clock
/// last until it is disposed, so a second run on the same machine is a restart.
/// </summary>
public sealed class FakeMachine : IDisplay, IDevice, IAudioOutput, IDisposable
{
    private readonly bool _ownsDataFolder;

    public FakeMachine()
        : this(Directory.CreateTempSubdirectory("seedwall-").FullName) => _ownsDataFolder = true;

    /// <summary>A machine on a data folder that outlives it, such as one that another process shares.</summary>
    public FakeMachine(string dataFolder)
    {
        DataFolder = dataFolder;
        Clock.SetLocalTimeZone(TimeZoneInfo.Local);
    }

    public string DataFolder { get; }
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public IGameServices GameServices { get; init; } = new LocalGameServices();

    /// <summary>The wall clock. It moves with the driver's frames, and whenever it is told to.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Stands in for the real variables, so that no test posts to a developer's own webhook.</summary>
    public Dictionary<string, string> Environment { get; } = [];

    public List<FakeVoice> Voices { get; } = [];
    public List<Vibration> Vibrations { get; } = [];
    public List<Uri> OpenedAddresses { get; } = [];
    public (int Width, int Height)? Resolution { get; private set; }
    public (Sprite? Picture, Vector2 HotSpot) Cursor { get; private set; }

    public int TargetFrameRate { get; set; }
    public bool VerticalSync { get; set; } = true;
    public bool KeepAwake { get; set; }
    public bool IsNetworkReachable { get; set; } = true;
    public string Model => "Fake machine";

    public Platform Platform => new()
    {
        ProductName = "Seedwall",
        Version = "1.0.0",
        DataFolder = DataFolder,
        ContentFolder = ContentFolder,
        Clock = Clock,
        Audio = this,
        Display = this,
        Device = this,
        GameServices = GameServices,
        EnvironmentVariable = Environment.GetValueOrDefault,
    };

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        Voices.Add(new FakeVoice(clip, pitch, loop) { Volume = volume });
        return Voices[^1];
    }

    public void SetResolution(int width, int height) => Resolution = (width, height);

    public void SetCursor(Sprite? picture, Vector2 hotSpot) => Cursor = (picture, hotSpot);

    public void Open(Uri address) => OpenedAddresses.Add(address);

    public void Vibrate(Vibration vibration) => Vibrations.Add(vibration);

    public void Dispose()
    {
        if (_ownsDataFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
