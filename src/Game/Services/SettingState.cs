namespace QHelper.Services;

/// <summary>A designer's switch of a feature.</summary>
public enum SettingState
{
    Enabled,
    Disabled,
}
