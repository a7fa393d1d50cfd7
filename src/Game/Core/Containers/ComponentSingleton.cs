namespace QHelper.Core;

/// <summary>A component of which one is published. A second one destroys its own object.</summary>
public abstract class ComponentSingleton<T> : Component where T : Component
{
    public static T? Instance => PerRun<T>.Value;

    protected override void Created()
    {
        if (Instance is not { IsDestroyed: false })
            PerRun<T>.Value = Runtime.Current.Scenes.Find<T>();
        else if (Instance != this)
            Owner.Destroy();
    }
}
