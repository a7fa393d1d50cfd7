namespace QHelper.DevTools;

/// <summary>A developer has asked for the usual player speed again.</summary>
public readonly record struct DebugPlayerSpeedResetSignal;
