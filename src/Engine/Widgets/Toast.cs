namespace QHelper.Engine;

/// <summary>A short message to the player. The latest one waits for a <see cref="ToastDisplay"/>.</summary>
public sealed class Toast
{
    private readonly string _message;
    private bool _wasShown;

    private Toast(string message) => _message = message;

    /// <summary>The message that was sent last in this run.</summary>
    public static string? Latest => PerRun<Toast>.Value?._message;

    public static void Show(string message) => PerRun<Toast>.Value = new Toast(message);

    /// <summary>The latest message, once.</summary>
    internal static string? Take()
    {
        if (PerRun<Toast>.Value is not { _wasShown: false } toast)
            return null;

        toast._wasShown = true;
        return toast._message;
    }
}
