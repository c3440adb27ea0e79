namespace KVX.StandIns.Machine;

/// <summary>Shows and records an address instead of opening it. Only the real window replaces it with the browser.</summary>
public sealed class LocalLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public void Open(Uri address)
    {
        Opened.Add(address.AbsoluteUri);
        Toast.Say($"Link: {address.AbsoluteUri}");
    }
}
