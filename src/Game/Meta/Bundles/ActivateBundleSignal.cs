namespace QHelper.Meta;

/// <summary>Asks for the rewards of this very record to be granted.</summary>
public readonly record struct ActivateBundleSignal(BundleSettings settings);
