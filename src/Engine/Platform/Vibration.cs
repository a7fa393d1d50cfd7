namespace QHelper.Engine;

/// <summary>The kinds of haptic feedback.</summary>
public enum Vibration
{
    Selection,
    Success,
    Warning,
    Failure,
    Default,
    Light,
    Medium,
    Heavy,
}
