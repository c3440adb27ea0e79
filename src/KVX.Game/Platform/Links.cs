namespace KVX.Platform;

/// <summary>Hands an address to the browser or the mail program. The game goes through <see cref="Links"/>.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}

/// <summary>Opens web pages and mails, and nothing else: other addresses could start a program.</summary>
public static class Links
{
    static ILinkOpener Opener => World.Current.Service<ILinkOpener>();

    public static void Open(string? address)
    {
        if (WebAddress.TryParse(address, out var page)) Opener.Open(page);
        else Log.LogWarning("Refused to open a link that is not an http or https address.");
    }

    public static void ComposeMail(string recipient, string subject, string body = "")
    {
        var to = Uri.EscapeDataString(recipient).Replace("%40", "@");
        var mail = $"mailto:{to}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        if (Uri.TryCreate(mail, UriKind.Absolute, out var address)) Opener.Open(address);
        else Log.LogWarning("Cannot write to a malformed e-mail address.");
    }
}
