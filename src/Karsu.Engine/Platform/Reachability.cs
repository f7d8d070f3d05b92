using System.Net.NetworkInformation;

namespace Karsu.Engine.Platform;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>
/// Whether the machine has a network. A desktop has no carrier data network, so it reports a local
/// network whenever an interface other than loopback is up.
/// </summary>
public static class Reachability
{
    /// <summary>Replaces the check (tests, a setting that forces a state).</summary>
    public static Func<NetworkReachability>? Probe { get; set; }

    public static NetworkReachability Current => (Probe ?? Detect)();

    private static NetworkReachability Detect()
    {
        try
        {
            if (!NetworkInterface.GetIsNetworkAvailable()) return NetworkReachability.NotReachable;
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                // Linux reports some working links (tunnels, containers) as Unknown rather than Up.
                if (nic.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown
                    && nic.NetworkInterfaceType != NetworkInterfaceType.Loopback)
                    return NetworkReachability.ReachableViaLocalAreaNetwork;
            }
            return NetworkReachability.NotReachable;
        }
        catch (NetworkInformationException)
        {
            // Some sandboxes hide the interfaces; better to try the network than to refuse to start.
            return NetworkReachability.ReachableViaLocalAreaNetwork;
        }
    }
}
