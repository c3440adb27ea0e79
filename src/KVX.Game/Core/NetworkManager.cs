namespace KVX.Core;

/// <summary>Answers whether the game is online, which it is unless told otherwise: its server may be on this machine.</summary>
/// <remarks>
/// The phone's bridge answered here; the device's memory now comes with the machine's details. Its spare probe of a public
/// address, which nothing started, is left out: the game contacts no host but its own server.
/// </remarks>
public sealed class NetworkManager
{
    public static NetworkManager Instance => Launch.Current.Hub<NetworkManager>();

    /// <summary>Starts as the opposite of the offline setting.</summary>
    public bool IsNetworkConnected { get; set; } = !Settings.Offline;

    public bool CheckInternetUsingNative() => IsNetworkConnected;
}
