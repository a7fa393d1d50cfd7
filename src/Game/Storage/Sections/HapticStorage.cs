namespace QHelper.Storage;

/// <summary>The vibration switch.</summary>
public sealed class HapticStorage
{
    public bool isEnabled = true;
}
