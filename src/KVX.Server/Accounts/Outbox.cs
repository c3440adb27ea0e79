using System.Net;

namespace KVX.Server.Accounts;

/// <summary>Writes each mail as a file, for the player to read or for the host to pass on.</summary>
/// <param name="listening">Where the server listens, once it has started.</param>
sealed class Outbox(ServerSettings settings, Func<string> listening)
{
    /// <summary>A link in mail never takes the host that a request named, since whoever asks for the mail chooses that.</summary>
    public string LinkTo(string path) =>
        (settings.PublicAddress is { Length: > 0 } address ? address : Reachable(listening())).TrimEnd('/') + path;

    public void Send(Call call, string to, string subject, string body)
    {
        var date = DateTimeOffset.FromUnixTimeSeconds(call.Now);
        string mail = $"To: {to}\nSubject: {subject}\nDate: {date:r}\nContent-Type: text/plain; charset=utf-8\n\n{body}\n";
        try
        {
            OwnerOnly.CreateFolder(settings.OutboxFolder);
            OwnerOnly.WriteFile(Path.Combine(settings.OutboxFolder, $"{DateTime.UtcNow.Ticks}.eml"), mail);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new DataNotSavedException(settings.OutboxFolder, failure);
        }
    }

    /// <summary>A server that listens on every interface is reached by the machine's name.</summary>
    static string Reachable(string address)
    {
        var uri = new UriBuilder(address.Replace("://*", "://0.0.0.0").Replace("://+", "://0.0.0.0"));
        if (uri.Host is "0.0.0.0" or "[::]" or "::") uri.Host = Dns.GetHostName();
        return uri.Uri.GetLeftPart(UriPartial.Authority);
    }
}
