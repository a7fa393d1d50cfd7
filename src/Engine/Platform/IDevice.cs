namespace QHelper.Engine;

/// <summary>The machine's own services.</summary>
public interface IDevice
{
    string Model { get; }

    /// <summary>False only when the system reports that no network can be reached.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>Hands an address to the system's browser. The caller vouches for it.</summary>
    void Open(Uri address);

    void Vibrate(Vibration vibration);
}
