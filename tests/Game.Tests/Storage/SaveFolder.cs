using QHelper.Storage;

namespace QHelper.Tests;

/// <summary>A machine whose data folder a test can read and damage between runs.</summary>
internal sealed class SaveFolder : IDisposable
{
    public FakeMachine Machine { get; } = new();

    public string SavePath => Path.Combine(Machine.DataFolder, JsonStorage.FILENAME_DATA);
    public string BackupPath => Path.Combine(Machine.DataFolder, JsonStorage.FILENAME_BACKUP);

    public string Text
    {
        get => File.ReadAllText(SavePath);
        set => File.WriteAllText(SavePath, value);
    }

    /// <summary>The texts of the damaged files that were set aside, oldest first.</summary>
    public string[] SetAside =>
        [.. Directory.GetFiles(Machine.DataFolder, "*.damaged-*").Order().Select(File.ReadAllText)];

    public static void InstallStorage(Binder binder) => binder.Bind<JsonStorage>().As<IStorage>().Eager();

    /// <summary>Starts a run that has nothing but the storage.</summary>
    public GameDriver Start(out IStorage storage)
    {
        var run = GameDriver.Empty(InstallStorage, Machine);
        storage = run.Resolve<IStorage>();
        return run;
    }

    /// <summary>Runs once from start to exit, and returns the document.</summary>
    public Data Run(Action<Data>? change = null)
    {
        using var run = Start(out var storage);
        change?.Invoke(storage.Data);
        return storage.Data;
    }

    public void Dispose() => Machine.Dispose();
}
