namespace QHelper.DevTools;

/// <summary>A developer has asked for another player speed.</summary>
public readonly record struct DebugPlayerSpeedChangedSignal(float SpeedValue);
