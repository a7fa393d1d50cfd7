namespace QHelper.Storage;

/// <summary>Holds the saved document. Each feature changes its own section in place and then saves.</summary>
public abstract class IStorage : IDisposable
{
    public const string LOG_AREA = nameof(IStorage);

    protected IStorage() => Load();

    /// <summary>The document. <see cref="Load"/> and <see cref="Clear"/> put another in its place.</summary>
    public Data Data { get; protected set; } = null!;

    public virtual void Dispose() => Save();

    /// <summary>Writes the whole document before it returns.</summary>
    public abstract void Save();

    public abstract void Load();

    /// <summary>Deletes what is stored and starts a fresh document, without saving it.</summary>
    public abstract void Clear();
}
