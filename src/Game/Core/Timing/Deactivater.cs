namespace QHelper.Core;

/// <summary>Switches its object off once, some seconds after it has started.</summary>
public sealed class Deactivater(float delay = 0) : Component
{
    protected override void Started() => Async.Delay(delay, () => Owner.IsActive = false, Lifetime);
}
