namespace KVX.Server.Accounts;

/// <summary>Writes each mail as a file, for the player to read or for the host to pass on.</summary>
sealed class Outbox(ServerSettings settings, PublicAddress address)
{
    public string LinkTo(string path) => address.Of(path);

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
}
