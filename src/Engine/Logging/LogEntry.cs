namespace QHelper.Engine;

/// <summary>One message of the engine's log. Only errors and exceptions carry a stack trace.</summary>
public readonly record struct LogEntry(LogType Type, string Message, string StackTrace, object? Context)
{
    public bool IsError => Type is LogType.Error or LogType.Exception;

    public override string ToString() => $"{Type}: {Message}\n{StackTrace}".TrimEnd();
}
