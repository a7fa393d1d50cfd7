using System.Buffers;

namespace QHelper.Storage;

/// <summary>A copy of the last good save, a few seconds behind it, which another thread flushes to the disk.</summary>
internal sealed class BackupFile : IDisposable
{
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(3);

    private readonly string _path;
    private readonly ITimer _timer;
    private readonly ArrayBufferWriter<byte> _pending = new();

    // Two locks, so that offering a document never waits for a write that is under way.
    private readonly Lock _pendingLock = new();
    private readonly Lock _diskLock = new();

    private volatile Exception? _failure;
    private bool _hasReportedFailure;

    public BackupFile(string path, TimeProvider clock)
    {
        _path = path;

        // A manual clock fires its timers on the thread that moves it.
        _timer = clock.CreateTimer(_ => Task.Run(Flush), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Makes a document the one that the next refresh writes.</summary>
    public void Offer(ReadOnlySpan<byte> document)
    {
        lock (_pendingLock)
        {
            if (_pending.WrittenCount == 0)
                _timer.Change(Delay, Timeout.InfiniteTimeSpan);
            _pending.ResetWrittenCount();
            _pending.Write(document);
        }

        ReportFailure();
    }

    /// <summary>Drops what was offered. Nothing is being written when this returns.</summary>
    public void Cancel()
    {
        lock (_diskLock)
            TakePending();
    }

    public void Dispose()
    {
        _timer.Dispose();
        Flush();
        ReportFailure();
    }

    private void Flush()
    {
        lock (_diskLock)
        {
            try
            {
                if (TakePending() is { Length: > 0 } document)
                    AtomicFile.Write(_path, document, flush: true);
            }
            catch (Exception exception) when (FileUtilities.IsFileFailure(exception))
            {
                _failure = exception;
            }
        }
    }

    private byte[] TakePending()
    {
        lock (_pendingLock)
        {
            var document = _pending.WrittenSpan.ToArray();
            _pending.ResetWrittenCount();
            return document;
        }
    }

    /// <summary>Only the game's thread can reach the log, so it speaks for the other.</summary>
    private void ReportFailure()
    {
        if (_hasReportedFailure || _failure is not { } failure)
            return;

        _hasReportedFailure = true;
        Log.Warning($"The backup of the save cannot be written: {failure.Message}");
    }
}
