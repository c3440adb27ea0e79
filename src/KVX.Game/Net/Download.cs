namespace KVX.Net;

/// <summary>Fetches static documents and pictures. Each call answers on a later tick, with null when offline.</summary>
public static class Download
{
    /// <summary>Null if the transport failed.</summary>
    public static void Text(string address, Action<string?> arrived) =>
        Fetch(address, call => call.Failed ? null : call.Text, arrived);

    /// <summary>Null unless the address is http or https and holds a picture.</summary>
    public static void Picture(string address, Action<Texture?> arrived) => Fetch(address, call => call.ToTexture(), arrived);

    static void Fetch<T>(string address, Func<HttpCall, T?> read, Action<T?> arrived) where T : class
    {
        if (NetworkManager.Instance.CheckInternetUsingNative()) Http.Get(address).Then(call => arrived(read(call)));
        else World.Current.Post(() => arrived(null));
    }
}
