namespace QHelper.Engine;

/// <summary>
/// The home of a static instance. It belongs to the running game, so two runs in one process share nothing.
/// </summary>
public static class PerRun<T> where T : class
{
    public static T? Value
    {
        get => Runtime.Current.PerRun<T>();
        set => Runtime.Current.SetPerRun(value);
    }
}
