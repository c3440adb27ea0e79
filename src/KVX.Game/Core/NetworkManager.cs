namespace KVX.Core;

/// <summary>Answers whether the game is online, which it is unless told otherwise: its server may be on this machine.</summary>
public sealed class NetworkManager
{
    public static NetworkManager Instance => Launch.Current.Hub<NetworkManager>();

    /// <summary>Starts as the opposite of the offline setting.</summary>
    public bool IsNetworkConnected { get; set; } = !Settings.Offline;

    public bool CheckInternetUsingNative() => IsNetworkConnected;
}
