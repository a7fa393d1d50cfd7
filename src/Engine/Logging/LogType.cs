namespace QHelper.Engine;

/// <summary>How grave an entry of the log is.</summary>
public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}
