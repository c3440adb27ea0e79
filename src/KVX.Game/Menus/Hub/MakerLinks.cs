namespace KVX.Menus.Hub;

/// <summary>The "Links" section of the settings. A page that is not set is the community server's own.</summary>
public sealed record LinkSettings
{
    public string? Faq { get; init; }
    public string? FirstPromotion { get; init; }
    public string? SecondPromotion { get; init; }
}

/// <summary>The ways from the game to its maker: mail, web pages and a review.</summary>
public static class MakerLinks
{
    static LinkSettings Addresses => Launch.Current.SettingsOf<LinkSettings>("Links");

    public static void sendFeedback() => WriteAbout("Feedback");

    public static void WriteAbout(string topic) =>
        Links.ComposeMail(Settings.FeedbackAddress, $"KVX-Free-V{CONTROLLER.VersionString.Split(' ')[1]}-{topic}");

    public static void OpenQuestions() => Links.Open(Addresses.Faq ?? CONTROLLER.KVXFAQLink);

    public static void OpenPromotion(int index) =>
        Links.Open((index == 0 ? Addresses.FirstPromotion : Addresses.SecondPromotion) ?? CONTROLLER.OnServer("/download"));

    public static void RateThisApp()
    {
        if (CONTROLLER.STORE is "android" or "kindle")
            Device.Review.Ask("Do you like this game?", "Please rate and review the game!", CONTROLLER.STORE == "kindle");
    }
}
