/*
 * Answers the game's questions about the computer through .NET, and opens addresses through SDL.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace QHelper.Desktop;

/// <summary>The computer's own services.</summary>
internal sealed class Device : IDevice
{
    public string Model => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    public bool IsNetworkReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                // When the system cannot tell, the network counts as reachable, so a failed query
                // does not pass for being offline.
                return true;
            }
        }
    }

    /// <summary>
    /// The address must be absolute, or AbsoluteUri throws; a failure in SDL is only logged.
    /// </summary>
    public void Open(Uri address)
    {
        if (Sdl.OpenURL(address.AbsoluteUri) != 0)
            Log.Warning($"{address} cannot be opened: {Sdl.Error}");
    }

    public void Vibrate(Vibration vibration)
    {
        // A computer has nothing to vibrate with.
    }
}
