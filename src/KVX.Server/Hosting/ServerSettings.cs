namespace KVX.Server.Hosting;

/// <summary>The "Community" section of the settings.</summary>
public sealed class ServerSettings
{
    public const string Section = "Community";

    /// <summary>Holds the database and the outbox. Every profile on the machine shares the default.</summary>
    public string DataFolder { get; set; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "kvx-cricket-server");

    /// <summary>What links in mail start with. Unset, it is the address that the server listens on.</summary>
    public string? PublicAddress { get; set; }

    /// <summary>
    /// The reverse proxies whose forwarded headers say who is asking. Anybody else can write those headers, so with none
    /// named each request is taken to come from where its connection does, and so it counts in that address's limits.
    /// </summary>
    public string[] TrustedProxies { get; set; } = [];

    /// <summary>For development only: believes whoever claims a social network's id.</summary>
    public bool TrustSocialSignIn { get; set; }

    /// <summary>False sends no promotion popup, welcome reward or full-screen picture.</summary>
    public bool Promotions { get; set; } = true;

    /// <summary>With promotions, also the sponsor's picture before a match and between overs. Off, a match begins at once.</summary>
    public bool FullScreenPromotions { get; set; }

    /// <summary>How many balls of an innings pass between two full-screen adverts of a match; 0 shows none.</summary>
    public int BallsBetweenAdverts { get; set; }

    public bool SendsFullScreenPictures => Promotions && FullScreenPromotions;

    public int PasswordIterations { get; set; } = 210_000;

    /// <summary>Logins, registrations, searches by address, pictures and mails a minute for one network address.</summary>
    public int AttemptsPerMinute { get; set; } = 60;

    /// <summary>How many players must report a message before it is removed and its author blocked.</summary>
    public int ReportsToBlock { get; set; } = 3;

    /// <summary>The length of the web edition's matches.</summary>
    public int WebOvers { get; set; } = 3;

    /// <summary>What the rewards routes accept as "x-api-key". The players' remote configuration must name the same.</summary>
    public string RewardsApiKey { get; set; } = "local-rewards-key";

    public string RewardsDevApiKey { get; set; } = "local-rewards-dev-key";

    /// <summary>The largest single award of the players' rewards programme: its biggest milestone or its final reward.</summary>
    public int RewardsLargestAward { get; set; } = 50;

    /// <summary>What the programme awards in a day: every milestone and the final reward.</summary>
    public int RewardsDailyAwards { get; set; } = 120;

    /// <summary>What the web edition's hosting page signs its tokens with.</summary>
    public string HostingPageKey { get; set; } = KVX.Protocol.VisitTokens.DevelopmentKey;

    /// <summary>Lets a server that listens beyond loopback run the web edition with the published development key.</summary>
    public bool AllowDevelopmentHostingPageKey { get; set; }

    public string OutboxFolder => Path.Combine(DataFolder, "outbox");
}
