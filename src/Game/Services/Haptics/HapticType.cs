namespace QHelper.Services;

/// <summary>The kinds of vibration, each of which is the device's <see cref="Vibration"/> of the same name.</summary>
public enum HapticType
{
    Selection = Vibration.Selection,
    Success = Vibration.Success,
    Warning = Vibration.Warning,
    Failure = Vibration.Failure,
    Default = Vibration.Default,
    Light = Vibration.Light,
    Medium = Vibration.Medium,
    Heavy = Vibration.Heavy,
}
