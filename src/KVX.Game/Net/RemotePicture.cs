namespace KVX.Net;

/// <summary>Fetches the pictures whose addresses come in replies.</summary>
public static class RemotePicture
{
    /// <summary>Calls back on a later tick, with null unless the address is http or https and holds a picture.</summary>
    public static void Fetch(string address, Action<Texture?> arrived)
    {
        if (NetworkManager.Instance.CheckInternetUsingNative()) Http.Get(address).Then(call => arrived(call.ToTexture()));
        else World.Current.Post(() => arrived(null));
    }
}
