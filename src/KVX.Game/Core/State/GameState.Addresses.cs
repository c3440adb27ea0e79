namespace KVX.Core.State;

// The community server's addresses, all below the one base address of the settings.
public sealed partial class GameState
{
    /// <summary>The app-version document of this store, chosen at start-up.</summary>
    public string updateAppXMLLink = "";

    /// <summary>Takes every account, challenge, gang, points and community form.</summary>
    public string PHPChallengeURL => OnServer("/community/challenge.php");

    public string UploadImagePHP => OnServer("/community/upload.php");
    public string SharePointsUrl => OnServer("/community/appversionxml/KVX_Variables.xml");
    public string ContestUrl => OnServer("/community/appversionxml/Contest.xml");
    public string ContestDataUrl => OnServer("/community/appversionxml/ContestData.xml");
    public string defaultBannerAdLink => OnServer("/");
    public string KVXFAQLink => OnServer("/faq");

    /// <summary>The remote flag file.</summary>
    public string isServerValueURL => OnServer("/config/kvx-v1.json");

    /// <summary>The web edition's game script, until its hosting page names another.</summary>
    public string PHPBaseURL { get => field ?? OnServer("/web/game.php"); set; }

    public string OnServer(string path) => Settings.Server.TrimEnd('/') + path;
}
