namespace QHelper.DevTools;

/// <summary>What became of a message for the chat.</summary>
public enum PostResult
{
    Sent,
    NothingToSend,
    NoAddress,
    UnsafeAddress,
    Failed,
}
