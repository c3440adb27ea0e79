using System.Net;

namespace KVX.Server.Hosting;

/// <summary>
/// Where players reach this server. A reply or a mail never takes the host that a request named, since whoever asks
/// chooses that, and a picture's address is passed on to other players.
/// </summary>
/// <param name="listening">Where the server listens, once it has started.</param>
sealed class PublicAddress(ServerSettings settings, Func<string> listening)
{
    string? root;

    /// <summary>The address of one of the server's own paths.</summary>
    public string Of(string path) => Root + path;

    string Root => root ??= (settings.PublicAddress is { Length: > 0 } address ? address : Reachable(listening())).TrimEnd('/');

    /// <summary>A server that listens on every interface is reached by the machine's name.</summary>
    static string Reachable(string address)
    {
        var uri = new UriBuilder(address.Replace("://*", "://0.0.0.0").Replace("://+", "://0.0.0.0"));
        if (uri.Host is "0.0.0.0" or "[::]" or "::") uri.Host = Dns.GetHostName();
        return uri.Uri.GetLeftPart(UriPartial.Authority);
    }
}
