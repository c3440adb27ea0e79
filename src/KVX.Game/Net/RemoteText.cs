namespace KVX.Net;

/// <summary>Fetches the server's static documents.</summary>
public static class RemoteText
{
    /// <summary>Calls back on a later tick, with null if the transport failed.</summary>
    public static void Fetch(string address, Action<string?> arrived)
    {
        if (NetworkManager.Instance.CheckInternetUsingNative())
            Http.Get(address).Then(call => arrived(call.Failed ? null : call.Text));
        else World.Current.Post(() => arrived(null));
    }
}
